/*
 * Builds outlines on the icons' 64 by 64 square, afresh at each use, for the lambdas of the icon
 * fields to fill, join or cut. Some are a bare path string that converts to a Shape; the rest are
 * put together from strokes, blocks and circles. As properties and a method, not fields, they need
 * no initialising before an icon uses them.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

// Outlines that several icons share.
public static partial class Icons
{
    static Shape FlameShape => "M33 3Q36 15 45 24Q53 32 52 42Q50 58 34 61Q43 54 41 45Q39 39 33 33Q33 40 28 44Q21 52 29 61Q13 58 12 42Q12 32 19 24Q20 30 24 32Q23 14 33 3Z";
    static Shape StarShape => Shape.Star(32, 34, 29, 14);
    static Shape BoltShape => "M39 3L13 36H28L23 61L51 25H35Z";
    static Shape PlusShape => Block(25.5f, 8, 13, 48, 2).Around(2) + Block(8, 25.5f, 48, 13, 2);
    static Shape CheckShape => Line("M10 33L25 48L54 16", 10);
    static Shape PlayShape => "M17 8L56 32L17 56Z";
    static Shape ExclamationShape => Of("M27.5 15H36.5L35 37H29Z") + Circle(32, 45, 4.4f);
    /// <summary>
    /// Of makes the first outline a Shape, so + joins two shapes; between two bare strings it would
    /// only run the text together.
    /// </summary>
    static Shape ChevronsShape => Of("M32 5L55 24V36L32 18L9 36V24Z") + "M32 27L55 46V58L32 40L9 58V46Z";
    static Shape ShieldShape => "M32 4Q43 11 55 11V30Q54 50 32 61Q10 50 9 30V11Q21 11 32 4Z";
    static Shape HeartShape => "M32 58Q5 39 5 23Q6 9 19 8Q28 8 32 17Q36 8 45 8Q58 9 59 23Q59 39 32 58Z";
    static Shape RoundShape => Of("M32 5Q38.5 13 38 24H26Q25.5 13 32 5Z") + "M26 26H38L39.5 31V53H24.5V31Z" + Block(24, 55, 16, 4, 1);
    static Shape PersonShape => Circle(32, 19, 12) + "M9 58Q9 36 25 34L32 40L39 34Q55 36 55 58Z";
    static Shape SightShape => Ring(32, 32, 21, 5) + Block(29.5f, 3, 5, 17).Around(4);
    /// <summary>
    /// The side circles and the block all end at y 51 (38 + 13, 39 + 12, 36 + 15), which gives a
    /// flat base.
    /// </summary>
    static Shape CloudShape => Circle(17, 38, 13) + Circle(32, 27, 17) + Circle(48, 39, 12) + Block(17, 36, 31, 15);

    static Shape SkullShape => Of("M32 5Q55 5 55 28Q55 35 51 39L52 45L44 48V58H20V48L12 45L13 39Q9 35 9 28Q9 5 32 5Z")
        - Of("M16 26L29 31Q28 39 21 38Q15 36 16 26Z").Mirror() - "M32 38L36 46H28Z" - Block(26, 51, 2.6f, 8).Mirror();

    static Shape SwordsShape
    {
        get
        {
            // The upright sword is 68 units long, more than the square; once turned, its tip lies
            // about 25 from the middle along each axis and fits.
            var sword = Of("M32 -4L37.5 4V42H45V47H35V58H37V64H27V58H29V47H19V42H26.5V4Z").Turn(45);
            return sword.Over(sword.Flip(), 2);
        }
    }

    static Shape RifleShape =>
        "M1 27H13L16 25H20V21H23V24H35V25.5H51V21H53.5V26.5H63V29.5H52V32H38Q38 39 42 44L36 47Q32 41 31.5 34H25L22 43H17L19 33H14L3 38H1Z";

    /// <summary>Two arrows that chase each other round.</summary>
    static Shape CycleShape(float width) => (Line("M9.5 28A23 23 0 0 1 48 15.5", width) + "M57 7V27H37Z").Around(2);
}
