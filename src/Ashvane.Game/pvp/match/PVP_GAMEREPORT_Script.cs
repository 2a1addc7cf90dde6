namespace Ashvane.Game;

/// <summary>One side's column of the match report. A figure that this client was never told shows as a dash.</summary>
public sealed class ReportColumn
{
    const string Unknown = "-";

    public required Label Nickname_Text, Remain_HP_Value_Text, Kill_Value_Text, Head_Shot_Value_Text;
    public required Label Total_Win_Value_Text, Total_Lose_Value_Text, Win_Strick_Value_Text;
    public required SceneObject Icon_Winner;

    public void Show(string nickname, ENEMY_INFO_DATA? side, bool won)
    {
        Icon_Winner.Active = won;
        Nickname_Text.Text = nickname == "" ? Unknown : nickname;
        Remain_HP_Value_Text.Text = side is null ? Unknown : Showing.Whole(side.Remain_HP);
        Kill_Value_Text.Text = Figure(side?.Kill);
        Head_Shot_Value_Text.Text = Figure(side?.Head_Shot);
        Total_Win_Value_Text.Text = Figure(side?.Total_Win_Count);
        Total_Lose_Value_Text.Text = Figure(side?.Total_Lose_Count);
        Win_Strick_Value_Text.Text = Figure(side?.Win_Strick);
    }

    static string Figure(int? value) => value?.ToString() ?? Unknown;
}

/// <summary>Sets the two sides of a finished match next to each other.</summary>
public sealed class PVP_GAMEREPORT_Script : Panel
{
    public required ReportColumn My, Enemy;

    Delegate_Void? Game_Result_Del;

    public void UI_Init(GAMEPLAY_Script controller, Delegate_Void? close)
    {
        Game_Result_Del = close;
        var (hub, own) = (Link_Script.i, controller.OwnReport());
        My.Show(own.Nickname, own, hub.bPVP_Game_Win);
        Enemy.Show(hub.PVP_Enemy_InfoData?.Nickname ?? controller.Opponent.Nickname, hub.PVP_Enemy_InfoData, !hub.bPVP_Game_Win);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Close(Game_Result_Del);
    }
}
