using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>A stretch of the leaderboard, a row for each entry.</summary>
public sealed class PVP_Ranking_UI_Script : Panel
{
    public required SceneObject PVP_Content_OJ;

    /// <summary>Stands in for the rows while there are none.</summary>
    public required SceneObject Empty_OJ;

    protected override string? BackButton => null;

    public void UI_Init(List<cRankingInfo> userInfos)
    {
        Empty_OJ.Active = userInfos.Count == 0;
        foreach (var entry in userInfos)
            World.Scene.Spawn(TemplateFolders.MainMenu + "PVP_Ranking_List", PVP_Content_OJ).Get<PVP_Ranking_List_Script>().Init(entry);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Close();
    }
}
