/*
 * Supplies the vocabulary in which the guns are written: extension methods on MeshBuilder that add
 * one recognisable part each. Slab, Pipe and Marks turn ranges along the gun into placed shapes,
 * and the larger parts are mostly built from them. Outlines given to Profile are (z, height)
 * pairs, while those given to Lathe are radius and distance along the axis. Parts are layered by
 * millimetres, so that a detail stands proud of the surface under it; a width passed to a detail
 * must be that of the body it sits on.
 */
namespace Ashvane.Content;

/// <summary>The parts that guns are put together from. Metres; the muzzle is toward +Z and the origin at the top of the grip.</summary>
static class GunParts
{
    /// <summary>The height of the barrel's axis.</summary>
    public const float Bore = 0.045f;

    public static readonly Paint Dark = new Paint(Color.Hex(0x33363E)).Glossy(0.4f), Brass = new Paint(Color.Hex(0xD0A040)).Glossy();

    /// <summary>A bevelled box along the gun, between two lengths and two heights.</summary>
    public static Piece Slab(this MeshBuilder m, Paint paint, float from, float to, float low, float high, float width) =>
        m.Box(paint, width, high - low, to - from, bevel: 0.006f).At(0, (low + high) / 2, (from + to) / 2);

    /// <summary>
    /// The cylinder grows from its base, so it is placed at from, whereas Slab's box is centred and
    /// goes to the midpoint.
    /// </summary>
    public static Piece Pipe(this MeshBuilder m, Paint paint, float from, float to, float radius, float y = Bore) =>
        m.Cylinder(paint, radius, to - from).AlongZ().At(0, y, from);

    /// <summary>Marks on both flanks: vents, grooves, a painted stripe.</summary>
    public static Piece Marks(this MeshBuilder m, Paint paint, float from, int count, float step, float y, float width,
        float length = 0.016f, float height = 0.01f) =>
        m.Box(paint, width + 0.002f, height, length).At(0, y, from).Repeat(count, z: step);

    public static void Receiver(this MeshBuilder m, Paint metal, float from, float to, float height = 0.075f, float width = 0.046f)
    {
        m.Slab(metal, from, to, -0.005f, height, width);
        m.Slab(metal.Shade(0.78f), from + 0.02f, to - 0.01f, -0.012f, 0.022f, width + 0.005f);
        // A count of 1 makes the step irrelevant. Marks adds 2 mm to the width, which brings the
        // port 1 mm out of each flank.
        m.Marks(Dark, (from + to) / 2, 1, 0, Bore + 0.004f, width, length: 0.075f, height: 0.014f);
        m.Rod(metal.Shade(1.3f), new(-width / 2 - 0.018f, Bore + 0.004f, (from + to) / 2 + 0.025f),
            new(0, Bore + 0.004f, (from + to) / 2 + 0.025f), 0.006f);
        // The step is chosen so that the second pin lands at to - 0.03: for -0.07 to 0.21 the pins
        // are at -0.03 and 0.18.
        m.Marks(metal.Shade(1.35f), from + 0.04f, 2, to - from - 0.07f, 0.008f, width + 0.006f, length: 0.007f, height: 0.007f);

        // The player looks at this end all through a battle: a ribbed cover, a back plate and a selector with its red mark.
        m.Slab(metal.Shade(0.62f), from + 0.012f, to - 0.02f, height - 0.012f, height + 0.003f, width * 0.6f);
        m.Box(metal.Shade(0.85f), width + 0.004f, height - 0.02f, 0.008f, bevel: 0.003f).At(0, height / 2 + 0.012f, from + 0.028f)
            .Repeat(3, z: 0.018f);
        m.Slab(Dark, from - 0.006f, from + 0.008f, 0.004f, height - 0.008f, width - 0.01f);
        m.Marks(Dark, from + 0.085f, 1, 0, 0.012f, width + 0.01f, length: 0.036f, height: 0.006f);
        m.Marks(Finish.Scarlet, from + 0.112f, 1, 0, 0.012f, width + 0.005f, length: 0.006f, height: 0.006f);
        // Half a millimetre further out than the dark port on each side, so the brass shows within
        // it.
        m.Marks(Brass, (from + to) / 2 - 0.008f, 1, 0, Bore + 0.004f, width + 0.001f, length: 0.034f, height: 0.006f);
    }

    /// <summary>The steel works let into a moulded body, with their port, pins and cocking handle.</summary>
    public static void Inset(this MeshBuilder m, Paint metal, float from, float to, float high, float width)
    {
        m.Slab(metal, from, to, -0.012f, high, width + 0.006f);
        m.Marks(Dark, (from + to) / 2, 1, 0, high - 0.016f, width + 0.006f, length: 0.07f, height: 0.012f);
        m.Marks(metal.Shade(1.6f), from + 0.02f, 2, to - from - 0.04f, 0.004f, width + 0.008f, length: 0.007f, height: 0.007f);
        m.Marks(metal.Shade(1.4f), (from + to) / 2 + 0.025f, 1, 0, high - 0.016f, width + 0.03f, length: 0.009f, height: 0.009f);
    }

    /// <summary>A rubber pad behind a moulded stock, and the grooves before it.</summary>
    public static void ButtPad(this MeshBuilder m, float z, float low, float high, float width)
    {
        // Here z is the stock's rear end, and the pad straddles it, from 18 mm behind to 8 mm
        // inside.
        m.Slab(Dark, z - 0.018f, z + 0.008f, low, high, width);
        m.Marks(Dark, z + 0.035f, 3, 0.018f, (low + high) / 2 + 0.012f, width, length: 0.006f, height: (high - low) * 0.45f);
    }

    public static void Grip(this MeshBuilder m, Paint paint)
    {
        // The top edge is centred on the origin and the foot is set back, which gives the lean
        // that the right hand follows.
        m.Profile(paint, [(-0.025f, 0), (0.025f, 0), (0.018f, -0.04f), (-0.004f, -0.115f), (-0.054f, -0.108f)], 0.034f, 0.006f);
        m.Tube(Dark, [new(0, -0.045f, 0.016f), new(0, -0.048f, 0.06f), new(0, -0.01f, 0.078f)], 0.004f, sides: 4);
        m.Bar(Dark, new(0, -0.01f, 0.038f), new(0, -0.034f, 0.044f), 0.005f);
    }

    public static void Barrel(this MeshBuilder m, Paint metal, float from, float to, float radius = 0.011f)
    {
        m.Pipe(metal, from, to, radius);
        // A thicker collar over the last 4 cm. It passes the barrel's end by 2 mm so that its dark
        // face hides the metal one.
        m.Pipe(Dark, to - 0.04f, to + 0.002f, radius + 0.004f);
    }

    public static void Brake(this MeshBuilder m, Paint metal, float muzzle, float width = 0.045f)
    {
        // Reaches back 8 cm from the muzzle, so a barrel may end anywhere within that length.
        m.Slab(metal, muzzle - 0.08f, muzzle + 0.004f, Bore - 0.02f, Bore + 0.02f, width);
        m.Marks(Dark, muzzle - 0.06f, 3, 0.022f, Bore, width, length: 0.011f, height: 0.024f);
    }

    public static void Handguard(this MeshBuilder m, Paint paint, float from, float to, Paint? vents = null, float width = 0.052f)
    {
        m.Box(paint, width, 0.064f, to - from, bevel: 0.014f).At(0, 0.037f, (from + to) / 2);
        // The count is cut down to a whole number so that vents don't run off the front: a guard
        // from 0.21 to 0.39 gives 0.15 / 0.036 = 4.17, so 4 vents, the last at 0.348. Without a
        // vents paint they take a darker shade of the guard.
        m.Marks(vents ?? paint.Shade(0.55f), from + 0.03f, (int)((to - from - 0.03f) / 0.036f), 0.036f, Bore, width, length: 0.022f);
    }

    public static void SolidStock(this MeshBuilder m, Paint paint, float from, float length = 0.25f)
    {
        // The stock runs backward from its joint, and its outline starts 1 cm inside the receiver.
        // Keep length well above 0.08, or the butt would pass the upper point at from - 0.08 and
        // the outline would cross itself.
        float butt = from - length;
        m.Profile(paint, [(from + 0.01f, 0.055f), (from + 0.01f, 0), (from - 0.06f, -0.014f), (butt, -0.085f), (butt, 0.036f),
            (from - 0.08f, 0.044f)], 0.04f, 0.009f);
        m.Slab(Dark, butt - 0.014f, butt + 0.004f, -0.088f, 0.039f, 0.043f);
    }

    public static void TubeStock(this MeshBuilder m, Paint paint, float from)
    {
        m.Pipe(Dark, from - 0.2f, from, 0.015f, y: 0.04f);
        m.Profile(paint, [(from - 0.08f, 0.062f), (from - 0.08f, 0.014f), (from - 0.17f, 0), (from - 0.21f, -0.07f), (from - 0.24f, -0.07f),
            (from - 0.24f, 0.062f)], 0.042f, 0.008f);
    }

    public static void WireStock(this MeshBuilder m, Paint metal, float from) =>
        m.Tube(metal, [new(0, 0.05f, from), new(0, 0.045f, from - 0.19f), new(0, 0.03f, from - 0.21f), new(0, -0.06f, from - 0.21f),
            new(0, 0.005f, from)], 0.007f);

    public static void IronSights(this MeshBuilder m, float rear, float front, float top = 0.075f)
    {
        // One post set off centre and mirrored, which leaves a notch to aim through.
        m.Block(Dark, 0.008f, 0.018f, 0.014f).At(0.009f, top, rear).Mirror();
        // Stands on the bore and is sized to end at top + 0.018, whatever top is.
        m.Prism(Dark, 0.012f, top - Bore + 0.018f, 0.03f, 0.006f, 0.008f).At(0, Bore, front);
    }

    /// <summary>
    /// Teeth are 11 mm long at a 20 mm pitch. The count is truncated, so a rail can stop short of
    /// to.
    /// </summary>
    public static void Rail(this MeshBuilder m, float from, float to, float top = 0.075f) =>
        m.Block(Dark, 0.022f, 0.008f, 0.011f).At(0, top, from).Repeat((int)((to - from) / 0.02f), z: 0.02f);

    /// <summary>An open frame with a glowing dot.</summary>
    public static void DotSight(this MeshBuilder m, Paint dot, float z, float top = 0.08f)
    {
        m.Slab(Dark, z - 0.03f, z + 0.03f, top, top + 0.014f, 0.032f);
        // Stretching the ring along its own axis before AlongZ makes the frame deeper along the
        // gun, not taller.
        m.Torus(Dark, 0.02f, 0.005f, sides: 6, tubeSides: 4).Scale(1, 2.4f, 1).AlongZ().At(0, top + 0.032f, z + 0.012f);
        m.Sphere(dot.Glowing(), 0.004f, sides: 4).At(0, top + 0.032f, z + 0.012f);
    }

    public static void Scope(this MeshBuilder m, Paint lens, float from, float length, float radius = 0.016f, float top = 0.075f)
    {
        // The axis is 2.1 radii above top and the wide end is 1.5 radii, which leaves 0.6 of a
        // radius clear beneath it.
        float y = top + radius * 2.1f, wide = radius * 1.5f;
        m.Lathe(Dark.Shade(1.25f), [(wide * 0.9f, 0), (wide * 0.9f, length * 0.16f), (radius, length * 0.24f), (radius, length * 0.66f),
            (wide, length * 0.8f), (wide, length)], sides: 10)
            .AlongZ().At(0, y, from);
        // The glass is one glowing rod through the whole tube; it is 1 mm longer at each end, so
        // only its end faces are seen.
        m.Pipe(lens.Shade(0.6f).Glowing(0.6f), from - 0.001f, from + length + 0.001f, radius * 0.92f, y);
        m.Torus(Dark, radius * 1.15f, radius * 0.27f, sides: 10, tubeSides: 4).AlongZ().At(0, y, from).Repeat(2, z: length);
        // The pane and a copy turned a quarter make the cross-hair. It lies 2 mm behind the eye
        // end, in front of the glass as the player sees it.
        m.Pane(Dark, radius * 2, radius * 0.09f).Also(upright => upright.Turn(0, 0, 90)).At(0, y, from - 0.002f);
        m.Cylinder(Dark, 0.009f, radius + 0.014f, sides: 6).Also(side => side.Turn(0, 0, 90)).At(0, y, from + length * 0.45f);
        // The two mounts, at 0.3 and 0.6 of the length, are y - top high to bridge the gap up to
        // the axis.
        m.Block(Dark, 0.02f, y - top, 0.016f).At(0, top, from + length * 0.3f).Repeat(2, z: length * 0.3f);
    }

    public static void Bipod(this MeshBuilder m, float z) => m.Rod(Dark, new(0.01f, 0.02f, z), new(0.045f, -0.13f, z + 0.05f), 0.006f).Mirror();

    public static void CarryHandle(this MeshBuilder m, Paint paint, float from, float to, float top) =>
        m.Profile(paint, [(from, top), (from + 0.015f, top + 0.05f), (to - 0.03f, top + 0.045f), (to, top), (to - 0.025f, top),
            (to - 0.042f, top + 0.028f), (from + 0.03f, top + 0.03f), (from + 0.025f, top)], 0.018f);

    public static void BoxMagazine(this MeshBuilder m, Paint paint, float z, float length, float depth = 0.06f, float curve = 0)
    {
        // Four points down the rear edge, moved forward by the square of t so that the bend grows
        // toward the foot. With z 0.095, length 0.18 and curve 0.07, they go from (0.095, 0) to
        // (0.165, -0.18).
        var rings = Enumerable.Range(0, 4).Select(i => i / 3f).Select(t => (Z: z + curve * t * t, Y: -length * t)).ToArray();
        // Goes down the rear edge and back up the front, hence the reversal, which leaves rings
        // itself in order. The front is shortened by twice the curve: 0.18 becomes 0.155, tilting
        // the foot.
        m.Profile(paint, [.. rings.Select(ring => (ring.Z, ring.Y)), .. Enumerable.Reverse(rings)
            .Select(ring => (ring.Z + depth, ring.Y * (1 - curve * 2)))], 0.028f, 0.004f);
        // Ribs go on the two inner points only. Their height uses one times the curve, midway
        // between the rear and front edges.
        foreach (var ring in rings[1..3]) m.Box(paint.Shade(0.7f), 0.031f, 0.006f, depth * 0.7f).At(0, ring.Y * (1 - curve), ring.Z + depth / 2);
    }

    /// <summary>A drum whose axis runs across the gun.</summary>
    public static Piece Drum(this MeshBuilder m, Paint paint, Paint hub, float radius, float thickness) => m.Group(() =>
    {
        // Lowered by half its thickness to centre it on the origin, so that callers can turn the
        // drum without shifting it.
        m.Cylinder(paint, radius, thickness, sides: 12, bevel: 0.008f).At(0, -thickness / 2, 0);
        m.Cylinder(hub, radius * 0.35f, thickness + 0.008f).At(0, -thickness / 2 - 0.004f, 0);
    }).AlongX();
}
