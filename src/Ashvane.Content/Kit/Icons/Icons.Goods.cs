/*
 * Paints goods, rewards and tools in full colour, and holds the inks that the battle icons share.
 * Later calls cover earlier ones, so the order of Solid, Fill and Stroke is part of each picture.
 * The helpers at the end draw what recurs, and Place sets a drawing or a finished sprite into
 * another at a new position and scale. A sprite that is placed in another must be declared above
 * it, since static fields start in written order.
 */
using static Ashvane.Content.Painter;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>Every icon of the game. Things that a player owns or wins are in full colour; the rest are pale symbols to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// The inks are properties because C# does not fix which part of a partial class starts its
    /// static fields first; as a field, an ink could still be unset when a battle icon is painted.
    /// </summary>
    static Ink Gilt => Ink.Down(0xFFE9A3, 0xF0BE4C, 0xC4811E);
    static Ink Silver => Ink.Down(0xF4F7FA, 0xB9C3CE, 0x77828F);
    static Ink Iron => Ink.Down(0x6C7583, 0x3A404B);
    static Ink Crimson => Ink.Down(0xF0594A, 0xA5211B);
    static Ink Flame => Ink.Down(0xFFB04F, 0xF2792B, 0xCB4710);
    static Ink Ivory => Ink.Down(0xFFFBF0, 0xCDC5B2);
    static Ink Leaf => Ink.Down(0xA9E274, 0x4C9233);
    static Ink Ice => Ink.Down(0xA5E3FF, 0x3388C6);
    static Ink Olive => Ink.Down(0x93A65C, 0x4A5A2B);

    /// <summary>Coins are silver, so that they are never taken for gold.</summary>
    public static readonly Sprite Coin = Illustration(p => p
        .Solid(Circle(32, 34, 26), Ink.Down(0x77828F, 0x4A535F)).Solid(Circle(32, 31, 26), Silver)
        .Fill(Circle(32, 31, 19.5f), Ink.Down(0x7E8A98, 0xBFC9D4)).Edge(Circle(32, 31, 19.5f), Ink.Down(0x4A535F, 0xF4F7FA), 1.4f)
        .Fill(FlameShape.Scale(0.5f).Move(0.6f, 0.4f), 0x4A535F).Fill(FlameShape.Scale(0.5f).Move(0, -1), Ink.Down(0xFFFFFF, 0xDCE3EA)));

    public static readonly Sprite Gold = Illustration(p =>
    {
        p.Place(() => Ingot(p), 32, 32, 1);
        Glint(p, 46, 18, 9);
    });

    public static readonly Sprite CoinPile = Illustration(p =>
    {
        // Seven coins from y 44 rise to 44 - 6 * 5.2 = 12.8, and five from 50 rise to 29.2. The
        // shorter stack is painted later, so it stands in front.
        CoinStack(p, 36, 44, 7);
        CoinStack(p, 16, 50, 5);
        p.Place(Coin, 45, 45, 0.56f);
    });

    public static readonly Sprite GoldPile = Illustration(p =>
    {
        // The first pair's f makes the whole array float. The upper ingot comes last, to lie on
        // the two below.
        foreach (var (x, y) in new[] { (44f, 42f), (20, 46), (33, 26) }) p.Place(() => Ingot(p), x, y, 0.64f);
        Glint(p, 44, 16, 8);
    });

    public static readonly Sprite CoinCrate = Illustration(p =>
        Crate(p, () => p.Place(Coin, 19, 27, 0.42f).Place(Coin, 45, 27, 0.42f).Place(Coin, 32, 20, 0.46f)));

    public static readonly Sprite GoldCrate = Illustration(p => Crate(p, () => p.Place(GoldPile, 32, 23, 0.8f)));

    public static readonly Sprite PvpTicket = Illustration(p => Ticket(p, Crimson, SwordsShape));
    public static readonly Sprite DefenseTicket = Illustration(p => Ticket(p, Ice, ShieldShape));

    /// <summary>
    /// The cross is moved down 4.5 from the middle at y 32 to the disc's centre at 36.5.
    /// </summary>
    public static readonly Sprite Recovery = Illustration(p => p
        .Solid(Line("M23 18V10H41V18", 4.5f, round: true), Iron).Solid(Block(5, 17, 54, 39, 6), Ivory)
        .Fill(Block(11, 17, 4, 39) + Block(49, 17, 4, 39), Ink.Black(0.16f))
        .Fill(Circle(32, 36.5f, 14.5f), Ink.Down(0x62B843, 0x2F7A28)).Fill(PlusShape.Scale(0.42f).Move(0, 4.5f), Color.White));

    public static readonly Sprite SlowTime = Illustration(p => p
        .Solid(Block(29, 7, 6, 8) + Block(25, 4, 14, 5, 1.5f), Silver).Solid(Block(28, 9, 8, 7, 1).Turn(45, 32, 37), Silver)
        .Solid(Circle(32, 37, 23), Silver).Fill(Circle(32, 37, 18), Ink.Down(0x0F2740, 0x1E5584))
        .Fill(Circle(32, 37, 18) & "M32 37V10H64V55Z", Ice).Fill(Block(31.2f, 15, 1.6f, 3.5f).Around(12).Move(0, 5), Ink.White(0.75f))
        .Stroke("M32 25V37L41 42", Color.White, 3).Fill(Circle(32, 37, 3), Color.White));

    public static readonly Sprite QuickReload = Illustration(p => p
        .Solid("M13 6H29Q35 6 38 9.5Q35 13 29 13H13Z", Gilt).Solid("M11 13H33Q33 34 43 50L24 60Q11 40 11 13Z", Ink.Down(0x98A2B1, 0x555D6B))
        .Stroke("M18 20Q19 38 27 51M26 20Q27 35 34 47", Ink.Black(0.4f), 2.2f)
        .Solid(BoltShape.Scale(0.72f).Move(14, 1), Ink.Down(0xFFF0A0, 0xF5A623)));

    public static readonly Sprite Grenade = Illustration(p =>
    {
        // The bands run from x 10 to 50, past the body's 12 to 48, and Within trims them to it.
        // The lever is painted afterwards, to lie over them.
        var body = Oval(30, 40, 18, 20);
        p.Solid(Ring(17, 14, 7, 2.6f), Gilt, 0.5f).Solid(Block(23, 9, 14, 14, 2), Iron).Solid(body, Olive)
            .Within(body, () => p.Stroke("M10 30Q30 36 50 30M10 41Q30 47 50 41M10 51Q30 57 50 51M26 20Q18 40 26 61M34 20Q42 40 34 61",
                0x252E14, 2))
            .Solid("M24 5H39Q55 16 55 41L50 42Q49 21 37 11H24Z", Silver, 0.8f);
    });

    /// <summary>
    /// 25.1 is 29 * cos 30°, so the inner corners fall on the straight lines between the tips and
    /// the star becomes a plain hexagon. 19.5 does the same for 22.5, and a new size must keep that
    /// ratio.
    /// </summary>
    public static readonly Sprite Experience = Illustration(p => p
        .Solid(Shape.Star(32, 32, 29, 25.1f, 6), Ice).Fill(Shape.Star(32, 32, 22.5f, 19.5f, 6), Ink.Down(0x123354, 0x1F5C8F))
        .Fill(ChevronsShape.Scale(0.54f), Color.White));

    /// <summary>
    /// One sliver is repeated 72 degrees apart to shade a side of each point, and Within cuts off
    /// what passes the outline.
    /// </summary>
    public static readonly Sprite Star = Illustration(p => p.Solid(StarShape, Gilt).Within(StarShape, () =>
        p.Fill(Of("M32 32V0L42 18Z").Around(5).Move(0, 2), Color.Hex(0xA85F10, 0.35f))));

    public static readonly Sprite StarEmpty = Illustration(p => p.Fill(StarShape, Ink.Black(0.55f)).Stroke(StarShape, 0x596070, 2.5f));

    /// <summary>
    /// The handles start at x 18, inside the cup's wall at 16, so the cup painted over them hides
    /// their ends.
    /// </summary>
    public static readonly Sprite Trophy = Illustration(p => p
        .Solid(Line("M18 13H8Q7 30 22 32", 4).Mirror(), Gilt, 0.7f).Solid(Of("M29 36H35Q35 46 42 50H22Q29 46 29 36Z"), Gilt)
        .Solid("M16 6H48V20Q48 36 32 40Q16 36 16 20Z", Gilt).Solid(Block(17, 50, 30, 9, 1.5f), Ink.Down(0x7A4A2A, 0x46281A))
        .Fill(StarShape.Scale(0.3f).Move(0, -11), 0xA8640F));

    public static readonly Sprite Crown = Illustration(p => p
        .Solid(Of("M11 47L6 19L21 31L32 12V47Z").Mirror() + Circle(32, 11, 4) + Circle(7, 18, 3.5f).Mirror(), Gilt)
        .Solid(Block(10, 46, 44, 9, 2), Gilt).Solid("M32 29L37 35.5L32 42L27 35.5Z", Crimson, 0.7f));

    public static readonly Sprite GoldMedal = Illustration(p => Medal(p, Gilt));
    public static readonly Sprite SilverMedal = Illustration(p => Medal(p, Silver));
    public static readonly Sprite BronzeMedal = Illustration(p => Medal(p, Ink.Down(0xF0B485, 0xBD7440, 0x84481F)));

    public static readonly Sprite Gift = Illustration(p => p
        .Solid(Of("M32 20Q26 2 16 7Q9 17 32 20Z").Mirror(), Gilt).Solid(Block(11, 30, 42, 28, 2), Crimson)
        .Solid(Block(7, 20, 50, 12, 2), Crimson)
        .Solid(Block(27, 20, 10, 38), Gilt, 0.8f));

    public static readonly Sprite Chest = Illustration(p => p
        .Solid(Block(7, 29, 50, 27, 2), Olive).Solid("M5 30V21L12 12H52L59 21V30Z", Olive)
        .Solid(Block(13, 11, 7, 46, 1).Mirror(), Iron, 0.8f).Solid("M26 24H38V36L32 41L26 36Z", Gilt, 0.8f)
        .Fill(Block(30.5f, 28, 3, 7, 1.5f), 0x46281A));

    /// <summary>
    /// Crossing the page with its top 25 units lets the red header keep the page's rounded corners.
    /// </summary>
    public static readonly Sprite Attendance = Illustration(p => p
        .Solid(Block(8, 11, 48, 47, 5), Ivory).Solid(Block(8, 11, 48, 47, 5) & Block(0, 0, 64, 25), Crimson)
        .Solid(Block(17, 5, 6, 13, 3).Mirror(), Silver, 0.6f)
        .Fill(CheckShape.Scale(0.56f).Move(0, 10), Leaf));

    public static readonly Sprite Film = Illustration(p => p
        .Solid(Block(5, 12, 54, 40, 6), Ice).Fill(Block(10, 17, 44, 30, 3), Ink.Down(0x0F2740, 0x1E5584))
        .Fill(PlayShape.Scale(0.46f), Color.White));

    public static readonly Sprite NoAds = Illustration(p =>
        p.Place(Film, 32, 32, 0.72f).Solid(Ring(32, 32, 26, 6) + Line("M14 50L50 14", 6), Crimson, 0.9f));

    public static readonly Sprite Done = Illustration(p => p.Solid(Circle(32, 32, 26), Leaf).Fill(CheckShape.Scale(0.62f), Color.White));

    public static readonly Sprite Alert = Illustration(p =>
        p.Solid(Circle(32, 32, 27), Crimson).Fill(ExclamationShape.Scale(1.15f), Color.White));

    /// <summary>A tutorial's arrow; it points right.</summary>
    public static readonly Sprite Pointer = Illustration(p => p.Solid("M6 23H30V8L59 32L30 56V41H6Z", Flame));

    /// <summary>
    /// The three faces share the corner at 26,34 and take the rest from the outline, so a corner
    /// moved in one path must be moved in the others too.
    /// </summary>
    static void Ingot(Painter p) => p
        .Solid("M4 40L10 26L40 12L56 18L61 32L25 53Z", 0xC4811E, 0)
        .Fill("M10 26L26 34L25 53L4 40Z", Ink.Down(0xD99A2B, 0x9C5F12)).Fill("M26 34L56 18L61 32L25 53Z", Ink.Across(0xFFD45E, 0xDB9622))
        .Fill("M10 26L40 12L56 18L26 34Z", Ink.Across(0xFFF6CF, 0xFFD966)).Stroke("M11 26.5L26 34L55 18.5M26 34L25 51", Ink.White(0.7f), 1)
        .Fill("M21 25.5L40 16.5L46 19L27 28.5Z", Color.Hex(0xC4811E, 0.45f));

    static void Glint(Painter p, float x, float y, float size) => p.Fill(Shape.Star(x, y, size, size / 5, 4), Color.White);

    static void CoinStack(Painter p, float x, float foot, int coins)
    {
        // Builds from the foot up, so that each coin covers part of the one below and only the
        // last shows its whole face. A count of zero paints nothing.
        for (int coin = 0; coin < coins; coin++)
        {
            float y = foot - coin * 5.2f;
            p.Solid(Oval(x, y + 3, 12, 5.5f), Ink.Across(0x77828F, 0xDCE3EA, 0x66717E), 0).Fill(Oval(x, y, 12, 5.5f), Silver)
                .Stroke(Oval(x, y, 8, 3.2f), 0x8793A1, 1);
        }
    }

    static void Crate(Painter p, Action contents)
    {
        // The contents go first, and the crate hides what falls below its rim at y 31: a coin
        // placed at y 27 with scale 0.42 reaches to nearly 39, so its foot is covered.
        contents();
        p.Solid(Block(7, 35, 50, 24, 2), Olive).Solid(Block(4, 31, 56, 8, 1.5f), Olive).Solid(Block(12, 31, 6, 28, 1).Mirror(), Iron, 0.8f)
            .Fill(StarShape.Scale(0.24f).Move(0, 17), Palette.Bone);
    }

    /// <summary>
    /// Mirror binds to the circle alone, so a notch is cut at x 3 and at 61. The emblem sits 5 left
    /// of the middle, clear of the dashes at x 47, and the outer Place tilts all the layers as one.
    /// </summary>
    static void Ticket(Painter p, Ink ink, Shape emblem) => p.Place(() => p
        .Solid(Block(4, 16, 56, 32, 3) - Circle(3, 32, 5.5f).Mirror(), ink).Stroke("M47 20v3M47 27v3M47 34v3M47 41v3", Ink.White(0.7f), 1.6f)
        .Fill(emblem.Scale(0.44f).Move(-5, 0), Color.White), 32, 32, 0.96f, -18);

    /// <summary>
    /// The ribbons run down to y 28, past the disc's top at 41 - 19 = 22, so the metal painted
    /// after them covers their ends.
    /// </summary>
    static void Medal(Painter p, Ink metal) => p
        .Solid("M36 4H52L38 28H24Z", Ice, 0.7f).Solid("M12 4H28L40 28H26Z", Crimson, 0.7f).Solid(Circle(32, 41, 19), metal)
        .Fill(Circle(32, 41, 14), Ink.Black(0.25f)).Fill(StarShape.Scale(0.42f).Move(0, 8.5f), metal);
}
