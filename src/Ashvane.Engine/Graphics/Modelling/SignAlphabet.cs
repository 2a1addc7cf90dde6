namespace Ashvane.Engine;

/// <summary>Chunky capitals for signs in the scenery, a few strokes each.</summary>
static class SignAlphabet
{
    /// <summary>From one letter to the next, for letters one unit high.</summary>
    public const float Advance = 0.88f;

    const float Width = 0.54f;

    // A glyph is strokes apart by spaces; a stroke is pairs of digits, x from 0 to 4 and y from 0 to 6.
    static readonly Dictionary<char, string> Glyphs = """
        A 000516364540 0242|B 00063645443303 3342413000|C 4536160501103041|D 00063645413000|E 46060040 0333|F 460600 0333
        G 4536160501103041 414323|H 0006 4046 0343|I 2026 1636 1030|J 4641301001|K 0006 46241303 132240|L 060040|M 0006 4046 062346
        N 0006 4046 0640|O 2010010516364541302010|P 00063645443303|Q 2010010516364541302010 2240|R 00063645443303 2340
        S 453616050413334241301001|T 0646 2620|U 060110304146|V 0620 2046|W 0600 4640 002340|X 0046 0640|Y 062346 2320|Z 0646 4600 0040
        0 2010010516364541302010|1 152620 1030|2 0516364544010040|3 05163645443323 334241301001|4 3036 060242|5 460604344341301001
        6 361605011030414233 3303|7 064610|8 130405163645443313 130201103041423313|9 103041453616050413 1343
        - 1333|+ 0343 2125|. 2020|! 2622 2020|' 2625|/ 0046|: 2121 2424|> 0343 254321|< 0343 250321|& 401415263534 34020110203142
        """.Split('|', '\n').ToDictionary(glyph => glyph[0], glyph => glyph[2..]);

    /// <summary>The strokes of a letter round the origin; none for a space or a letter that it lacks.</summary>
    public static IEnumerable<(float X, float Y)[]> Strokes(char letter, float weight)
    {
        foreach (string stroke in Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter))?.Split(' ') ?? [])
        {
            Vector2[] points =
                [.. stroke.Chunk(2).Select(pair => new Vector2(((pair[0] - '0') / 4f - 0.5f) * Width, (pair[1] - '0') / 6f - 0.5f))];
            (points[0], points[^1]) = (points[0] + Overhang(points[0] - points[1], -1), points[^1] + Overhang(points[^1] - points[^2], 1));
            yield return [.. points.Select(point => (point.X, point.Y))];
        }

        // Ends run on by half the weight so that strokes meet in square corners, and a dot becomes a square.
        Vector2 Overhang(Vector2 outward, float dotSide) => weight / 2 * (outward == Vector2.Zero
            ? new Vector2(dotSide, 0)
            : Vector2.Normalize(outward) * (outward.X == 0 || outward.Y == 0 ? 1 : 0.5f));
    }
}
