namespace Ashvane.Game;

/// <summary>One side's column of the match report. The computer keeps no record of earlier matches, so it has no totals.</summary>
public sealed record ENEMY_INFO_DATA(
    string Nickname, int Kill, int Head_Shot, int Remain_HP,
    int? Total_Win_Count = null, int? Total_Lose_Count = null, int? Win_Strick = null)
{
    /// <summary>How many numbers travel with the nickname, in the order of this record.</summary>
    public const int FigureCount = 6;

    public static ENEMY_INFO_DATA From(string nickname, int[] figures) =>
        new(nickname, figures[0], figures[1], figures[2], figures[3], figures[4], figures[5]);

    public int[] Figures() => [Kill, Head_Shot, Remain_HP, Total_Win_Count ?? 0, Total_Lose_Count ?? 0, Win_Strick ?? 0];
}
