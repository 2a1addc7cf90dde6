namespace Ashvane.Game;

/// <summary>Where some rank points stand among the rank levels.</summary>
/// <param name="Band">The row that holds the points, or -1 above the last.</param>
/// <param name="Next">The level being worked towards; at the top, the top level itself.</param>
public readonly record struct RankStanding(int Band, int Points, int Floor, int Top, PVP_RANKLEVEL_REWARD_CLASS Next)
{
    public float Fill => Maths.Progress(Floor, Top, Points);

    public static RankStanding Of(int points)
    {
        var rows = ALLDATA.PVP_RANKLEVEL_REWARD_DATA;
        int band = rows.FindIndex(row => points <= row.Pvprank_Point_Max), summit = rows[^1].Pvprank_Point_Max;
        if (band < 0) return new RankStanding(band, summit, 0, summit, rows[^1]);

        int floor = band == 0 ? 0 : rows[band - 1].Pvprank_Point_Max;
        return new RankStanding(band, points, floor, rows[band].Pvprank_Point_Max, rows[Math.Min(band + 1, rows.Count - 1)]);
    }
}

/// <summary>The bar of matches played, with a reward at the end of each equal stretch.</summary>
public static class PlayCountTrack
{
    public const float Length = 2000;

    const int Stretch = 250, FullAbove = 2000;

    /// <summary>Null when no row holds the count.</summary>
    public static float? Fill(int played)
    {
        if (played > FullAbove) return 1;

        var rows = ALLDATA.PVP_PLAYCOUNT_REWARD_DATA;
        int stretch = rows.FindIndex(row => played <= row.Pvpplay_Count_Max);
        if (stretch <= 0) return stretch == 0 ? 0 : null;

        return (stretch - 1 + Maths.Progress(rows[stretch].Pvpplay_Count_Min, rows[stretch].Pvpplay_Count_Max, played)) * Stretch / Length;
    }
}
