using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>One of the two looks of a ranking row.</summary>
public sealed class RankingLayout
{
    /// <summary>The country code and its "_".</summary>
    const int PrefixLength = 3;

    const int LongestName = 32;

    public required SceneObject Ranking_UI_OJ;

    /// <summary>The medals of places 1 to 3.</summary>
    public required SceneObject[] Ranking_Img_OJ;

    public required Label Ranking_Value_Text, Name_Text, Score_Text;

    public void Show(cRankingInfo entry)
    {
        Showing.OnlyOne(Ranking_Img_OJ, entry.rank - 1);
        Ranking_Value_Text.Text = $"{entry.rank}";
        Name_Text.Text = string.Concat(entry.extra?.Skip(PrefixLength).Where(letter => !char.IsControl(letter)).Take(LongestName) ?? []);
        Score_Text.Text = $"{entry.score}";
    }
}

/// <summary>A row of the ranking panel. The player's own stands out.</summary>
public sealed class PVP_Ranking_List_Script : Component
{
    public required RankingLayout Normal, My;

    public void Init(cRankingInfo RankingInfo)
    {
        bool isOwn = RankingInfo.userId == WEB_RANK_Script.UserId.ToString();
        (Normal.Ranking_UI_OJ.Active, My.Ranking_UI_OJ.Active) = (!isOwn, isOwn);
        (isOwn ? My : Normal).Show(RankingInfo);
    }
}
