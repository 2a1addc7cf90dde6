/*
 * Models trunk garments in two ways: patches laid on the trunk between rows of level and angle,
 * and lofts of rings that hang from the waist or shoulders. Angles are in degrees from the middle
 * of the front, and lift is the gap to the body, so a garment with a larger lift lies over one
 * with a smaller. Apron and Coattails are cut out of a finished Skirt, so a change to Skirt
 * reaches both.
 */
namespace Ashvane.Content;

// What is worn on the trunk, or hangs from it.
public sealed partial class Tailor
{
    /// <summary>A patch down the middle of the front, so many degrees to either side.</summary>
    public Piece Front(Paint paint, float from, float bottomHalf, float to, float topHalf, float lift = 0.008f) =>
        Patch(paint, (from, -bottomHalf, bottomHalf), (to, -topHalf, topHalf), lift);

    /// <summary>Two straps over the shoulders, front and back.</summary>
    public void Straps(Paint paint, float from, float lift = 0.012f)
    {
        // The edges are sideways distances, not angles, so a strap keeps its width of 0.04 while
        // the trunk widens and narrows beneath it.
        float inner = 0.082f * physique.Shoulders, outer = inner + 0.04f;
        float[] levels = [.. Stops(trunk, from, 1.06f)];
        foreach (var (low, high) in levels.Zip(levels[1..]))
        {
            // The topmost row is stretched to 90 degrees, the very side. Behind maps 90 to 180 -
            // 90 = 90, so the front and back halves meet there and leave no gap on the shoulder.
            var (below, above) = (Between(low), high == levels[^1] ? Between(high) with { To = 90 } : Between(high));
            Patch(paint, below, above, lift).Mirror();
            Patch(paint, Behind(below), Behind(above), lift).Mirror();
        }

        (float Level, float From, float To) Between(float level) => (level, AngleAt(inner, level), AngleAt(outer, level));

        // A point on the ring lies at x = Width * sin(angle), solved here for the angle: x 0.08 on
        // a Width of 0.16 gives 30 degrees. The clamp turns an x beyond the ring into 90 degrees,
        // where Asin would give NaN.
        float AngleAt(float x, float level) => float.RadiansToDegrees(MathF.Asin(Maths.Clamp01(x / TrunkRing(level, lift).Width)));

        // From and To trade places so that the row still runs from the smaller angle to the
        // larger: 30 to 48 becomes 132 to 150.
        static (float, float, float) Behind((float Level, float From, float To) row) => (row.Level, 180 - row.To, 180 - row.From);
    }

    public void Lapels(Paint paint) => Patch(paint, (0.86f, 20, 22), (Collar, 40, 100), lift: 0.026f).Mirror();

    /// <summary>A roll of cloth round the neck.</summary>
    public void Scarf(Paint paint) =>
        m.Torus(paint.Mottled(0.1f), 0.066f, 0.03f, 8, 4).Turn(16, 0, 0)
            .At(physique.OnSpine(Collar) + new Vector3(0, 0.008f, 0.008f)).Bone(Bones.Chest);

    public void Belt(Paint paint, Paint buckle, float lift = 0.018f)
    {
        // The buckle's level, 0.17, is the middle of this band; move them together.
        Wrap(paint, 0.12f, 0.22f, lift);
        using (OnTrunk(0.17f, 0)) m.Box(buckle.Glossy(), 0.06f, 0.05f, 0.03f).At(0, 0, lift);
    }

    public void Pouch(Paint paint, float level, float angle, float size = 1)
    {
        using (OnTrunk(level, angle))
        {
            m.Box(paint, 0.07f, 0.09f, 0.06f).Scale(size).At(0, 0, 0.035f);
            // The flap's own offset comes before Scale and grows with the pouch, while the last At
            // matches the one above and stays fixed at any size.
            m.Box(paint.Shade(0.75f), 0.076f, 0.03f, 0.068f).At(0, 0.035f, 0).Scale(size).At(0, 0, 0.035f);
        }
    }

    /// <summary>Cloth that hangs from the waist and swings with the thighs; a length of 1 reaches the knees.</summary>
    public Piece Skirt(Paint paint, float length, float flare = 1.35f, float lift = 0.016f)
    {
        Ring waist = TrunkRing(Waist, lift), hips = TrunkRing(0.02f, lift);
        float drop = length * body.LegLength / 2;
        // A point's share of its thigh grows from nothing at the hips to 0.85 at 0.18 below them,
        // so the cloth swings but keeps some hold on the hips. Points at X = 0 go to the right
        // thigh.
        return Frayed(m.Loft(paint, [waist, hips, Lower(0.5f), Lower(1)], TrunkSides), hips.Centre.Y - drop, 0.1f * length)
            .Also(lining => lining.InsideOut().Recolor((_, color) => color.Shade(0.6f)))
            .Bones(point => Binding.Joint(
                Bones.Hips, point.X < 0 ? Bones.LeftThigh : Bones.RightThigh,
                    0.85f * Maths.Progress(hips.Centre.Y, hips.Centre.Y - 0.18f, point.Y)));

        Ring Lower(float share)
        {
            // The square root puts most of the flare near the top: halfway down, a flare of 1.35
            // has already reached about 1.25.
            float wider = float.Lerp(1, flare, MathF.Sqrt(share));
            return new Ring(hips.Centre - Vector3.UnitY * drop * share, hips.Width * wider, hips.Depth * wider * (1 + 0.2f * share));
        }
    }

    /// <summary>The front of a skirt.</summary>
    public Piece Apron(Paint paint, float length, float lift = 0.03f)
    {
        var apron = Skirt(paint, length, 1.3f, lift);
        // Keeps faces up to about 59 degrees either side of the front: at X 0.1, Z must be at
        // least 0.06.
        apron.Where((centre, _) => centre.Z < MathF.Abs(centre.X) * 0.6f).Remove();
        return apron;
    }

    /// <summary>The back and sides of a skirt.</summary>
    public Piece Coattails(Paint paint, float length, float flare = 1.4f)
    {
        var tails = Skirt(paint, length, flare, lift: 0.026f);
        // Opens a gap of about 22 degrees either side of the front.
        tails.Where((centre, _) => centre.Z > MathF.Abs(centre.X) * 2.5f).Remove();
        return tails;
    }

    /// <summary>Cloth over the shoulders and the tops of the arms, down to a level.</summary>
    public Piece Cape(Paint paint, float to)
    {
        Ring collar = TrunkRing(Collar, 0.02f), shoulders = TrunkRing(0.96f, 0.035f);
        // The extra width makes room for the tops of the arms; the hem is sized from this widened
        // ring.
        shoulders = shoulders with { Width = shoulders.Width + 0.07f, Centre = shoulders.Centre + Vector3.UnitY * 0.02f };
        var hem = new Ring(physique.OnSpine(to), shoulders.Width * 1.12f, shoulders.Depth * 1.5f);
        return Frayed(m.Loft(paint, [hem, shoulders, collar], TrunkSides), hem.Centre.Y, 0.14f)
            .Warp(ShorterInFront).BothSides().Bone(Bones.Chest);

        // Lifts low front points 55% of the way to the shoulders, so one 0.2 below ends 0.09
        // below. It runs after Frayed, so the front's ragged edge is flattened as well.
        Vector3 ShorterInFront(Vector3 point) =>
            point.Z > 0.05f && point.Y < shoulders.Centre.Y ? point with { Y = float.Lerp(point.Y, shoulders.Centre.Y, 0.55f) } : point;
    }
}
