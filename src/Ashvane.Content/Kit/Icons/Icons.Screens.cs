/*
 * Draws icon sprites on a 64 by 64 square, to be tinted where they are used. Each field hands over
 * a lambda that builds its outline only when there is a canvas to paint on, so nothing here
 * depends on the order in which the class initialises. Symbol gives the outline a soft shadow and
 * a pale gradient, while Spinner fills its ticks one by one. Plus joins shapes and minus cuts
 * them, from left to right, so a piece added after a cut stays whole.
 */
using static Ashvane.Content.Painter;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

// The symbols of menus and settings.
public static partial class Icons
{
    public static readonly Sprite Close = Symbol(() => Line("M13 13L51 51", 9).Mirror());
    public static readonly Sprite Check = Symbol(() => CheckShape);
    public static readonly Sprite Plus = Symbol(() => PlusShape);
    public static readonly Sprite Left = Symbol(() => Line("M42 9L19 32L42 55", 10));
    public static readonly Sprite Right = Symbol(() => Line("M22 9L45 32L22 55", 10));
    public static readonly Sprite Back = Symbol(() => Line("M31 11L10 32L31 53", 8.5f) + Block(12, 28, 46, 8));
    public static readonly Sprite Play = Symbol(() => PlayShape);
    public static readonly Sprite Retry = Symbol(() => CycleShape(7.5f));
    public static readonly Sprite Home = Symbol(() => "M32 5L61 32H53V57H38V39H26V57H11V32H3Z");
    /// <summary>
    /// The arc takes the long way round below, leaving a gap between x 20 and 44 at the top for the
    /// upright stroke.
    /// </summary>
    public static readonly Sprite Quit = Symbol(() => Line("M20 15A22 22 0 1 0 44 15M32 7V31", 7, round: true));
    public static readonly Sprite Lock = Symbol(() => Line("M20 29V20A12 12 0 0 1 44 20V29", 6.5f) + LockBodyShape);
    /// <summary>
    /// Only the left leg reaches the body; the other end stops at y 14, 13 units above it.
    /// </summary>
    public static readonly Sprite Unlock = Symbol(() => Line("M20 29V17A12 12 0 0 1 43.5 14", 6.5f) + LockBodyShape);
    /// <summary>
    /// A tooth's foot lies at y 14, inside the disc whose top is at 32 - 21 = 11, so the teeth join
    /// it without a gap.
    /// </summary>
    public static readonly Sprite Settings = Symbol(() => Circle(32, 32, 21) + Of("M27.5 4H36.5L39 14H25Z").Around(8) - Circle(32, 32, 9.5f));
    public static readonly Sprite Shop = Symbol(() =>
        Line("M3 10H12L21 44H52", 5, round: true) + "M14 16H60L54 37H20Z" + Circle(24, 54, 5) + Circle(48, 54, 5));
    public static readonly Sprite Ranking = Symbol(() =>
        Block(4, 37, 17, 21, 1) + Block(23.5f, 27, 17, 31, 1) + Block(43, 43, 17, 15, 1) + Shape.Star(32, 14, 11, 5));
    public static readonly Sprite Person = Symbol(() => PersonShape);
    /// <summary>
    /// The eyes and mouth are cut before the aerial and ears are added. Mirror keeps the drawn half
    /// as well, so the eye at x 23 gains a twin at 64 - 23 = 41.
    /// </summary>
    public static readonly Sprite Computer = Symbol(() => Block(10, 18, 44, 37, 7) - Circle(23, 33, 5).Mirror() - Block(22, 44, 20, 4)
        + Block(30, 9, 4, 10) + Circle(32, 8, 4.5f) + Block(3, 29, 5, 15, 2).Mirror());
    public static readonly Sprite Clock = Symbol(() => Ring(32, 32, 24.5f, 6) + Line("M32 17V33L43 40", 5.5f, round: true));
    public static readonly Sprite Warning = Symbol(() => Of("M32 8L58 54H6Z").Swell(3) - ExclamationShape.Scale(0.86f).Move(0, 5));
    public static readonly Sprite Info = Symbol(() => Circle(32, 32, 27) - Circle(32, 19, 4.4f) - Block(28, 27, 8, 21, 1));
    public static readonly Sprite Help = Symbol(() =>
        Circle(32, 32, 27) - Line("M23 25Q23 16 32 16T41 24Q41 29 35 32Q32 34 32 38", 6, round: true) - Circle(32, 48, 3.8f));
    /// <summary>
    /// Drawn upright from y -1 to 66, past the square, and only then turned onto the diagonal. The
    /// tip, 34 units from the middle, ends up about 24 along each axis, 8 clear of the edge.
    /// </summary>
    public static readonly Sprite Edit = Symbol(() => (Block(25, 10, 14, 40) + Block(25, -1, 14, 8, 2) + "M25 53H39L32 66Z").Turn(45));
    public static readonly Sprite Document = Symbol(() => Of("M12 5H38L52 19V59H12Z") - Line("M20 28H44M20 38H44M20 48H35", 4));
    public static readonly Sprite Mail = Symbol(() => Block(5, 13, 54, 39, 4) - Line("M4 15L32 37L60 15", 4));
    public static readonly Sprite Bell = Symbol(() =>
        Of("M7 48Q15 41 15 27Q15 10 32 9Q49 10 49 27Q49 41 57 48Z") + Circle(32, 8, 4) + "M24 51H40Q39 59 32 59T24 51Z");
    public static readonly Sprite Sound = Symbol(() =>
        Of("M5 23H16L31 9V55L16 41H5Z") + Line("M39 23Q46 32 39 41M47 14Q62 32 47 50", 5, round: true));
    public static readonly Sprite Music = Symbol(() => Of("M21 13L55 5V45H50V19L26 25V51H21Z") + Oval(16, 51, 10, 8) + Oval(45, 45, 10, 8));
    public static readonly Sprite Vibration = Symbol(() =>
        Block(19, 6, 26, 52, 5) - Block(23.5f, 12, 17, 36, 1) + Line("M12 18L6 25L12 32L6 39L12 46", 3.5f, round: true).Mirror());
    public static readonly Sprite Language = Symbol(() =>
        Ring(32, 32, 25, 4.5f) + Line(Oval(32, 32, 11, 25), 3.8f) + Line("M9 23H55M9 41H55", 3.8f));
    public static readonly Sprite Display = Symbol(() =>
        Block(4, 9, 56, 38, 4) - Block(9, 14, 46, 28) + "M12 39L25 23L33 33L39 27L52 39Z" + Block(27, 46, 10, 8) + Block(18, 53, 28, 5, 2));
    public static readonly Sprite CloudSave = Symbol(() => CloudShape - "M32 22L44 36H36V52H28V36H20Z");
    public static readonly Sprite CloudLoad = Symbol(() => CloudShape - "M32 47L44 33H36V20H28V33H20Z");

    public static readonly Sprite Offline = Symbol(() =>
        Line("M11 7L55 57", 5.5f, round: true).Over(Line("M6 24Q32 2 58 24M16 36Q32 22 48 36", 7, round: true) + Circle(32, 49, 6.5f)));

    /// <summary>A ring of ticks that fade away behind the first.</summary>
    public static readonly Sprite Spinner = Illustration(p =>
    {
        const int ticks = 12;
        // The cast keeps this from being a whole-number division, which would leave every tick
        // opaque: alpha runs 1, 0.92, 0.83 and so on down to 0.08.
        for (int tick = 0; tick < ticks; tick++) p.Fill(Of("M28.5 3H35.5L34 17H30Z")
            .Turn(-360f * tick / ticks), Ink.White(1 - (float)tick / ticks));
    });

    static Shape LockBodyShape => Block(11, 27, 42, 32, 4) - Circle(32, 39, 4.5f) - Block(30, 40, 4, 11, 1.5f);
}
