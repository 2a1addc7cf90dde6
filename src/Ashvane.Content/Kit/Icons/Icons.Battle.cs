/*
 * Draws the battle's badges and symbols on a 64-unit square whose y runs down. Shapes are joined
 * by +, cut by - and crossed by &. Illustration lays coloured layers, later ones on top, while
 * Symbol takes a single shape. The shared shapes near the end are properties, worked out at each
 * use. The two For methods choose among the finished sprites, and a value they do not list gets
 * Boss or Loot without an error.
 */
using static Ashvane.Content.Painter;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

// Modes, kinds of stage, statistics, gear and the controls of a battle.
public static partial class Icons
{
    /// <summary>
    /// Crest gives the five modes the same plate, so only the rim's ink and the emblem tell them
    /// apart.
    /// </summary>
    public static readonly Sprite StageMode = Illustration(p => Crest(p, Flame, SkullShape));
    public static readonly Sprite DefenseMode = Illustration(p => Crest(p, Ice, TowerShape));
    public static readonly Sprite PvpMode = Illustration(p => Crest(p, Crimson, SwordsShape));
    public static readonly Sprite BonusMode = Illustration(p => Crest(p, Gilt, StarShape));
    public static readonly Sprite TrialMode = Illustration(p => Crest(p, Leaf, RoundsShape));

    public static readonly Sprite HeadShotBoost = Illustration(p => p.Solid(SkullShape.Scale(0.86f).Move(-3, 3), Ivory)
        .Solid((SightShape.Swell(1) + Circle(32, 32, 6)).Scale(0.52f).Move(13, -13), Crimson, 0.5f));
    public static readonly Sprite PowerBoost = Illustration(p =>
        p.Solid(RoundShape.Move(-11, 0), Gilt).Solid(ChevronsShape.Scale(0.56f).Move(14, 0), Flame));
    public static readonly Sprite CriticalBoost = Illustration(p =>
        p.Solid(BurstShape, Crimson).Fill(BurstShape.Scale(0.56f), Ink.Down(0xFFF0A0, 0xF5A623)));

    public static readonly Sprite Skull = Symbol(() => SkullShape);
    public static readonly Sprite Target = Symbol(() => SightShape + Circle(32, 32, 6));
    public static readonly Sprite Protect = Symbol(() => ShieldShape - PersonShape.Scale(0.52f).Move(0, -3));
    /// <summary>
    /// The thick ticks stop at y 18 and the thin ones run on to 27, which leaves 32 - 27 - 2.2 =
    /// 2.8 units clear around the dot.
    /// </summary>
    public static readonly Sprite Sniper = Symbol(() =>
        Ring(32, 32, 26, 5) + (Block(30, 6, 4, 12) + Block(31.1f, 6, 1.8f, 21)).Around(4) + Circle(32, 32, 2.2f));
    /// <summary>
    /// Mirror binds to the path alone, before the sum, so one horn gives both.
    /// </summary>
    public static readonly Sprite Boss = Symbol(() => SkullShape.Scale(0.8f).Move(0, 6) + Of("M16 29Q0 22 6 3Q10 15 23 17Z").Mirror());
    public static readonly Sprite Tower = Symbol(() => TowerShape);
    public static readonly Sprite Swords = Symbol(() => SwordsShape);
    /// <summary>
    /// The inner brackets matter: minus binds tighter than &amp;, so without them everything left
    /// of x 32 would be lost.
    /// </summary>
    public static readonly Sprite Shield = Symbol(() => ShieldShape - (ShieldShape.Scale(0.74f) & Block(32, 0, 32, 64)));
    public static readonly Sprite Wave = Symbol(() => Block(11, 5, 5, 55, 2) + "M19 9Q28 4 37 9T57 9L51 22L57 35Q46 40 37 35T19 35Z");

    public static readonly Sprite Power = Symbol(() => RoundShape.Scale(1.12f).Turn(45) + Line("M10 30L22 18M34 54L46 42", 3.5f, round: true));
    public static readonly Sprite Critical = Symbol(() => BurstShape - BurstShape.Scale(0.36f));
    public static readonly Sprite FireRate = Symbol(() => ChevronsShape.Turn(90));
    public static readonly Sprite Ammo = Symbol(() => RoundsShape);
    public static readonly Sprite HeadShot = Symbol(() => SkullShape.Scale(0.56f) + Ring(32, 32, 24, 4) + Block(30, 2, 4, 11).Around(4));

    public static readonly Sprite Health = Symbol(() => HeartShape - Line("M4 31H21L26 21L35 42L40 31H60", 3.6f));
    public static readonly Sprite Burn = Symbol(() => FlameShape);
    /// <summary>
    /// Shape.Star is written in full because Star alone would mean this class's own sprite.
    /// </summary>
    public static readonly Sprite Stun = Symbol(() => BoltShape + Shape.Star(12, 13, 9, 2.6f, 4) + Shape.Star(51, 49, 10, 3, 4));
    public static readonly Sprite Pierce = Symbol(() =>
        (Block(3, 29, 44, 6) + "M43 19L62 32L43 45Z").Over(Block(13, 8, 8, 48, 2) + Block(28, 8, 8, 48, 2)));
    public static readonly Sprite LevelUp = Symbol(() => ChevronsShape);
    public static readonly Sprite Loot = Symbol(() => Circle(32, 32, 27) - Ring(32, 32, 21, 2.5f) - FlameShape.Scale(0.52f));

    /// <summary>
    /// Sums run from left to right, so a cut touches only what stands before it: the slot is taken
    /// from the dome, not from the parts added later.
    /// </summary>
    public static readonly Sprite Helmet = Symbol(() =>
        Of("M8 37Q8 9 32 9T56 37Z") - Block(24, 19, 16, 8, 2) + Block(3, 39, 58, 6, 2) + Line("M15 46Q18 57 32 57T49 46", 3.5f));
    public static readonly Sprite Vest = Symbol(() =>
        Of("M16 5H24Q25 16 31 18V59H9V30Q17 25 16 5Z").Mirror() - Block(14, 38, 12, 3).Mirror() - Block(14, 46, 12, 3).Mirror());
    public static readonly Sprite Trousers = Symbol(() => Block(16, 5, 32, 6, 1) + "M16 13H48L53 59H38L32 27L26 59H11Z");
    public static readonly Sprite Rifle = Symbol(() => RifleShape.Scale(1.04f).Turn(-28));

    public static readonly Sprite Turret = Symbol(() =>
        Block(7, 13, 30, 19, 4) - Block(12, 18, 10, 4) + Block(38, 16, 22, 5) + Block(38, 24, 22, 5) + Block(19, 34, 10, 7)
            + Line("M9 58L24 40L39 58M24 40V58", 4.5f));

    public static readonly Sprite Fire = Symbol(() => RoundShape.Scale(1.12f).Turn(45));
    public static readonly Sprite Zoom = Symbol(() =>
        Ring(27, 27, 19, 6) + Line("M41 41L56 56", 9, round: true) + PlusShape.Scale(0.38f).Move(-5, -5));
    public static readonly Sprite Reload = Symbol(() => CycleShape(5.5f) + RoundShape.Scale(0.52f));
    public static readonly Sprite Swap = Symbol(() => (Block(8, 16, 34, 7) + "M39 6L58 19.5L39 33Z").Around(2));
    /// <summary>
    /// The bar from x 14 to 27 is mirrored about x 32 to 37 to 50, which leaves a gap of 10.
    /// </summary>
    public static readonly Sprite Pause = Symbol(() => Block(14, 10, 13, 44, 2).Mirror());

    public static readonly Sprite Summon = Symbol(() =>
        Line("M22 34L13 17M28 30L23 9M35 30L36 7M41 33L47 14M41 42L54 33", 6, round: true) + "M18 33L27 26L44 30L43 45L38 53H25L24 44Z"
            + Block(8, 55, 48, 5, 2));

    public static readonly Sprite Mouse = Symbol(() => MouseShape);
    public static readonly Sprite MouseLeft = Illustration(p => MouseWith(p, MouseButtonShape));
    /// <summary>
    /// Flip, unlike Mirror, drops the original, so only the right button is lit. The button's edge
    /// at x 30.5 lands on 33.5, the far side of the gap.
    /// </summary>
    public static readonly Sprite MouseRight = Illustration(p => MouseWith(p, MouseButtonShape.Flip()));

    static Shape BurstShape => "M33 2L38 20L54 9L46 26L62 31L46 37L56 55L38 45L32 62L26 45L9 54L18 37L2 30L19 26L11 9L27 19Z";
    /// <summary>
    /// Minus has no meaning between two strings, so Of makes the first path a Shape; the second
    /// then converts by itself.
    /// </summary>
    static Shape TowerShape => Of("M12 6H21V13H27.5V6H36.5V13H43V6H52V22L46 27L49 52H54V59H10V52H15L18 27L12 22Z")
        - "M26 59V44Q32 34 38 44V59Z";
    /// <summary>
    /// Mirror applies only to the moved copy, so the rounds stand at -19, 0 and 19 from the middle.
    /// </summary>
    static Shape RoundsShape => RoundShape + RoundShape.Move(-19, 0).Mirror();
    static Shape MouseBodyShape => Block(13, 4, 38, 56, 19);
    static Shape MouseShape => MouseBodyShape - Block(30.5f, 0, 3, 29) - Block(0, 28, 64, 3);
    /// <summary>
    /// Ends at x 30.5 and y 28, just where the gaps cut in MouseShape begin, so the numbers must
    /// change together.
    /// </summary>
    static Shape MouseButtonShape => MouseBodyShape & Block(0, 0, 30.5f, 28);

    /// <summary>
    /// The dark body is filled first and shows through the gaps of the ivory mouse. The pressed
    /// button goes last, since the ivory has already covered it.
    /// </summary>
    static void MouseWith(Painter p, Shape pressed) =>
        p.Stroke(MouseBodyShape, Palette.Soot, 5).Fill(MouseBodyShape, Palette.Soot).Fill(MouseShape, Ivory).Fill(pressed, Flame);

    /// <summary>The symbol of a kind of stage.</summary>
    public static Sprite For(STAGE_MODE mode) => mode switch
    {
        STAGE_MODE.DESTROY => Skull,
        STAGE_MODE.TARGET => Target,
        STAGE_MODE.PROTECT_1 or STAGE_MODE.PROTECT_2 => Protect,
        STAGE_MODE.SNIPER_PROTECT_1 or STAGE_MODE.SNIPER_PROTECT_2 => Sniper,
        STAGE_MODE.DEFENSE_MODE => Tower,
        _ => Boss,
    };

    /// <summary>The symbol of what a piece of gear does.</summary>
    public static Sprite For(GEAR_SKILL_TYPE skill) => skill switch
    {
        GEAR_SKILL_TYPE.HP_UP => Health,
        GEAR_SKILL_TYPE.FIRE => Burn,
        GEAR_SKILL_TYPE.STUN => Stun,
        GEAR_SKILL_TYPE.THROUGH => Pierce,
        GEAR_SKILL_TYPE.EXP_UP => LevelUp,
        _ => Loot,
    };

    /// <summary>
    /// The dark emblem lies 1.5 units below the ivory one and reads as its shadow. The blur in the
    /// rim's ink is centred near the plate's foot, and Within keeps it inside the inner plate.
    /// </summary>
    static void Crest(Painter p, Ink rim, Shape emblem)
    {
        // Typed as Shape so that the path converts; var would leave a string, which has no Scale.
        Shape plate = "M32 3L57 12V40L32 61L7 40V12Z";
        p.Solid(plate, rim).Fill(plate.Scale(0.82f), Ink.Down(0x343945, 0x121419)).Edge(plate.Scale(0.82f), Ink.Black(0.6f))
            .Within(plate.Scale(0.82f), () => p.Blur(Circle(32, 54, 10), rim, 7))
            .Fill(emblem.Scale(0.52f).Move(0, -1), Ink.Black(0.7f)).Fill(emblem.Scale(0.52f).Move(0, -2.5f), Ivory);
    }
}
