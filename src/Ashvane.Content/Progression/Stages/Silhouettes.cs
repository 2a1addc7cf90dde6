/*
 * Supplies the outlines that a vista places along its skyline, built from path text, thick lines,
 * blocks and circles. Adding joins parts and subtracting cuts openings. Each property makes its
 * shape anew on every read, so a caller that uses one repeatedly can keep it in a variable.
 * Landscape.Place scales about the origin, so a shape's ground line stays put at any scale;
 * several reach a few units below it to sink into the ground.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The landmarks of the vistas. Each stands on the origin, with Y down.</summary>
static class Silhouettes
{
    public static Shape WaterTower =>
        Line("M-18 0L-12 -70M18 0L12 -70M-17 -4L14 -38L-12 -68M17 -4L-14 -38L12 -68", 2) + "M-20 -68V-100L0 -114L20 -100V-68Z";

    public static Shape Pole => Line("M0 0L3 -90M-14 -80H20M-9 -70H15", 2.5f);

    /// <summary>
    /// The windows are cut from the body before the wheels are joined on, so the cut can't touch
    /// the wheels.
    /// </summary>
    public static Shape Wreck => Of("M-34 -4V-13L-20 -16L-12 -27H12L21 -16L35 -13V-4Z") - "M-14 -17L-9 -24H-1V-17ZM2 -17V-24H10L15 -17Z"
        + Circle(-20, -4, 6) + Circle(21, -4, 6);

    public static Shape Shambler => Circle(3, -31, 3.2f) + Line("M1 -26L-1 -14", 6, round: true)
        + Line("M-1 -14L-3 -7L-7 0M-1 -14L3 -8L3 0M1 -25L8 -22L13 -23M1 -24L6 -18L10 -17", 2.6f, round: true);

    public static Shape Crane =>
        Line("M-26 0V-92H26V0M-26 -46H26M-26 -46L26 -92M-20 -92L0 -150L20 -92", 5) + Block(-62, -102, 190, 8) + Block(-50, -116, 34, 15)
        + Line("M0 -150L120 -101M0 -150L62 -101M0 -150L-58 -101M88 -96V-62M100 -96V-62", 1.4f) + Block(76, -62, 36, 14);

    public static Shape Freighter =>
        Of("M-120 0L-132 -24H108L140 -34L118 0ZM-112 -24V-62H-102V-78H-92V-62H-76V-24ZM-66 -24V-46H-20V-54H22V-38H56V-46H88V-24Z")
        + Line("M112 -24V-58", 2);

    /// <summary>
    /// Rows of three, two and one, with slits of 1 or 2 units that let the background show between
    /// the boxes.
    /// </summary>
    public static Shape Containers =>
        Of("M-60 0V-17H-21V0ZM-19 0V-17H20V0ZM22 0V-17H61V0ZM-48 -18V-35H-9V-18ZM-7 -18V-35H32V-18ZM-26 -36V-53H13V-36Z");

    public static Shape Church => Of("M-60 8V-84H-64L-45 -150L-26 -84H-30V-62H44L62 -36V8Z") + Line("M-45 -148V-170M-52 -162H-38", 2.4f);

    public static Shape Barn => "M-44 8V-30L-32 -52L0 -64L32 -52L44 -30V8ZM46 8V-66a14 14 0 0 1 28 0V8Z";

    /// <summary>
    /// The blade's point is at 32, 32, and the move takes it to 0, -82, just above the mast's top
    /// at -80. Both have to change if the mast's height does.
    /// </summary>
    public static Shape Windmill => Line("M-12 6L0 -80L12 6M-9 -14L6 -36L-3 -56", 2) + Of("M32 32L29 10H36Z").Around(9).Move(-32, -114);

    public static Shape DeadTree => Of("M-6 4L-3 -30L-1 -62L3 -32L7 4Z")
        + Line("M-1 -26L-16 -42L-20 -60M-16 -42L-30 -46M1 -34L15 -48L17 -68M15 -48L31 -55M-1 -55L-8 -74M0 -54L7 -78", 2, round: true);

    public static Shape Grave => Line("M0 4L1 -22M-7 -15H9", 4) + "M22 4V-10a7 7 0 0 1 14 0V4Z";

    public static Shape CoolingTower => "M-52 0C-32 -50 -28 -86 -35 -124H35C28 -86 32 -50 52 0Z";

    public static Shape Chimney => "M-9 0L-5 -160H5L9 0Z";

    public static Shape Pylon => Line("M-16 0L0 -110L16 0M-22 -84H22M-28 -66H28M-14 -6L11 -32L-8 -54L6 -72M14 -6L-11 -32L8 -54L-6 -72", 1.8f);

    public static Shape Watchtower => Line("M-14 0L-9 -54M14 0L9 -54M-13 -2L10 -28L-9 -52M-12 -62V-78M12 -62V-78", 2.4f)
        + Block(-15, -65, 30, 12) + "M-19 -76L0 -88L19 -76Z";

    public static Shape Tent => "M-34 4V-12L-20 -28H20L34 -12V4Z";

    public static Shape BridgeTower =>
        Block(-22, -210, 44, 300) - Block(-11, -196, 22, 44, 8) - Block(-11, -138, 22, 52, 8) - Block(-11, -72, 22, 66, 8);
}
