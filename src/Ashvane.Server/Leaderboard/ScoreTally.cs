namespace Ashvane.Server;

/// <summary>
/// How many rows of the board hold each score, and each band of a hundred scores, kept by triggers in the same writes as the
/// rows themselves. A row's rank is then read from at most a few hundred tallies and the rows that tie with it, instead of
/// from every row above it, which took a read of the last of 100,000 rows some 14 ms and anyone may ask for it.
/// </summary>
static class ScoreTally
{
    // A band is a hundred whole scores, CAST(score AS INTEGER) / 100, which never falls as the score rises: the 20,001
    // scores that play reaches make 201 bands, and a rank adds up the bands above and the scores above within its own.
    const int BandWidth = 100;
    static readonly string BandOfNew = $"CAST(new.score AS INTEGER) / {BandWidth}", BandOfOld = $"CAST(old.score AS INTEGER) / {BandWidth}";

    /// <summary>Makes the tallies, counting the rows that a board kept before it had them.</summary>
    public static void Keep(Database database) => database.Atomically(() =>
    {
        bool kept = database.Query($"SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'score_tally'", row => true).Count > 0;
        // A trigger takes no parameters, so the band is written into its text.
        database.Execute(System.Runtime.CompilerServices.FormattableStringFactory.Create($"""
            CREATE TABLE IF NOT EXISTS score_tally(factor INTEGER, score REAL, held INTEGER NOT NULL, PRIMARY KEY (factor, score)) WITHOUT ROWID;
            CREATE TABLE IF NOT EXISTS score_band_tally(factor INTEGER, band INTEGER, held INTEGER NOT NULL, PRIMARY KEY (factor, band)) WITHOUT ROWID;
            CREATE TRIGGER IF NOT EXISTS score_counted AFTER INSERT ON score BEGIN
                INSERT INTO score_tally VALUES (new.factor, new.score, 1) ON CONFLICT DO UPDATE SET held = held + 1;
                INSERT INTO score_band_tally VALUES (new.factor, {BandOfNew}, 1) ON CONFLICT DO UPDATE SET held = held + 1;
            END;
            CREATE TRIGGER IF NOT EXISTS score_uncounted AFTER DELETE ON score BEGIN
                UPDATE score_tally SET held = held - 1 WHERE factor = old.factor AND score = old.score;
                UPDATE score_band_tally SET held = held - 1 WHERE factor = old.factor AND band = {BandOfOld};
            END;
            CREATE TRIGGER IF NOT EXISTS score_recounted AFTER UPDATE OF score ON score WHEN old.score IS NOT new.score BEGIN
                UPDATE score_tally SET held = held - 1 WHERE factor = old.factor AND score = old.score;
                UPDATE score_band_tally SET held = held - 1 WHERE factor = old.factor AND band = {BandOfOld};
                INSERT INTO score_tally VALUES (new.factor, new.score, 1) ON CONFLICT DO UPDATE SET held = held + 1;
                INSERT INTO score_band_tally VALUES (new.factor, {BandOfNew}, 1) ON CONFLICT DO UPDATE SET held = held + 1;
            END;
            """));
        if (!kept)
        {
            database.Execute($"""
                INSERT INTO score_tally SELECT factor, score, count(*) FROM score GROUP BY factor, score;
                INSERT INTO score_band_tally SELECT factor, CAST(score AS INTEGER) / {BandWidth}, count(*) FROM score GROUP BY 1, 2;
                """);
        }

        return kept;
    });

    /// <summary>
    /// 0 for a user without a score. Of equal scores the one reached first stands higher, and of those reached at the same
    /// moment, the lesser id.
    /// </summary>
    public static int RankOf(Database database, int factor, string user) => database.Query($"""
        SELECT 1
            + (SELECT total(held) FROM score_band_tally WHERE factor = mine.factor AND band > CAST(mine.score AS INTEGER) / {BandWidth})
            + (SELECT total(held) FROM score_tally WHERE factor = mine.factor AND score > mine.score
                AND score < (CAST(mine.score AS INTEGER) / {BandWidth} + 1) * {BandWidth}
                AND CAST(score AS INTEGER) / {BandWidth} = CAST(mine.score AS INTEGER) / {BandWidth})
            + (SELECT count(*) FROM score WHERE factor = mine.factor AND score = mine.score
                AND (reached, user) < (mine.reached, mine.user))
        FROM score mine WHERE factor = {factor} AND user = {user}
        """, row => (int)row.GetDouble(0)).FirstOrDefault();
}
