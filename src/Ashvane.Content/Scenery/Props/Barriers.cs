/*
 * Draws the map's barriers and gives most of them a collider. Each method shapes its barrier in
 * Prop and then picks how it blocks: Solid for walls and blocks, Fence for what should stop
 * walkers but not shots, and nothing for the trestle. The collider is a plain box sized apart from
 * the drawing, so a change of shape may need a matching change there. The wire, rail and iron
 * fences round their length down to whole spans, then stretch the spans to fill it, with a post or
 * pier at both ends.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Walls, fences and cover. Each runs along X, centred on its spot.</summary>
public static class Barriers
{
    /// <summary>Shots pass over and through these; they only keep walkers out when <paramref name="solid"/>.</summary>
    public static void Sandbags(this Spot at, float length, int courses = 3, bool solid = true)
    {
        const float bag = 0.62f, rise = 0.19f;
        at.Prop(m =>
        {
            for (int course = 0; course < courses; course++)
            {
                // Each course is half a bag shorter than the one that it lies on.
                float run = length - course * bag / 2;
                // Odd courses have one bag fewer, which staggers the joints. A length of 3.1 gives
                // 5, 4 and 5 bags over runs of 3.1, 2.79 and 2.48.
                int count = Math.Max(1, (int)MathF.Round(length / bag) - course % 2);
                for (int i = 0; i < count; i++)
                {
                    float x = (i + 0.5f) * run / count - run / 2;
                    // The scale fits a bag to its share of the run: 1.125 on the second course of
                    // a wall 3.1 long, 0.8 on the third. A bag is about 0.31 tall but courses rise
                    // by only 0.19, so they sink into each other, and each is thinner than the
                    // last, so the wall tapers.
                    m.Lathe(Sacking.Shade(m.Random.Between(0.82f, 1.08f)),
                        [(0.17f, -0.35f), (0.25f, -0.24f), (0.25f, 0.24f), (0.17f, 0.35f)], sides: 6)
                        .AlongX().Scale(run / count / bag, 0.62f, 0.95f - course * 0.06f).Jitter(0.015f).Turn(0, m.Random.Spread(7), 0)
                            .At(x, rise * (course + 0.55f), 0);
                }
            }
        }, shadedHeight: courses * rise);
        if (solid) at.Solid(length, courses * rise, 0.4f);
    }

    public static void RoadBlock(this Spot at)
    {
        at.Prop(m =>
        {
            m.Profile(Concrete.Shade(1.1f), [(-0.33f, 0), (-0.33f, 0.14f), (-0.13f, 0.36f), (-0.1f, 0.86f), (0.1f, 0.86f), (0.13f, 0.36f),
                (0.33f, 0.14f), (0.33f, 0)], 2.4f, 0.03f);
            // The concrete slopes back as it rises, and at -0.13 the stripe clears it over its
            // whole height, from 0.51 to 0.77.
            m.Chevrons(Chalk, Scarlet, 2.2f, 0.26f).At(0, 0.64f, -0.13f);
        }, shadedHeight: 0.6f);
        at.Solid(2.4f, 0.86f, 0.45f);
    }

    public static void Trestle(this Spot at)
    {
        at.Prop(m =>
        {
            // One leg mirrored across both axes makes four, a pair at each end that meets at the
            // top.
            m.Bar(Chalk, new(0.85f, 0, 0.32f), new(0.85f, 1, 0), 0.07f).MirrorZ().Mirror();
            m.Box(Hazard, 2.1f, 0.24f, 0.1f).At(0, 0.85f, 0);
            m.Chevrons(Hazard, Soot, 2.1f, 0.24f).At(0, 0.85f, -0.06f);
            m.Sphere(Lit(Sodium), 0.08f, sides: 5).At(0.85f, 1.08f, 0);
        }, shadedHeight: 0.5f);
        // The halo sits on the lamp drawn above, so the two positions must change together.
        at.At(0.85f, 0, y: 1.08f).Gleam(Sodium, 0.7f, flicker: 0.8f);
    }

    /// <summary>Three girders welded into a tank trap.</summary>
    public static void Hedgehog(this Spot at)
    {
        // The girder is set 0.1 off the centre, so its three turned copies pass beside each other
        // instead of through one point.
        at.Prop(m => m.Bar(Rust.Shade(0.8f), new(0.65f, 0, 0.1f), new(-0.55f, 1.05f, 0.1f), 0.12f).Around(3));
        at.Fence(1, 1);
    }

    public static void WireFence(this Spot at, float length, float height = 2.4f)
    {
        at.Prop(m =>
        {
            // A length of 10 gives 3 spans of 3.33 and 4 posts; Max keeps one span for anything
            // shorter than 3.
            int spans = Math.Max(1, (int)(length / 3));
            m.Tube(Steel, [Vector3.Zero, new(0, height, 0), new(0, height + 0.35f, -0.3f)], 0.045f, sides: 4).At(-length / 2, 0, 0)
                .Repeat(spans + 1, x: length / spans);
            m.Box(Steel, length, 0.04f, 0.04f).At(0, 0.1f, 0).Repeat(2, y: height - 0.15f);
            m.Box(Iron, length, 0.02f, 0.02f).At(0, height + 0.15f, -0.13f).Repeat(2, y: 0.18f, z: -0.15f);
            // A strand drifts sideways by half the height as it climbs, so the loop stops that far
            // short of the end. Mirror adds the strands that lean the other way.
            for (float x = -length / 2; x < length / 2 - height / 2; x += 0.45f)
                m.Stroke(Steel.Shade(0.8f), [(x, 0.1f), (x + height / 2, height)], 0.022f).Mirror().BothSides();
        });
        at.Fence(length, 0.1f);
    }

    public static void RailFence(this Spot at, float length)
    {
        at.Prop(m =>
        {
            int spans = Math.Max(1, (int)(length / 2.4f));
            float span = length / spans;
            for (int i = 0; i <= spans; i++)
            {
                float x = i * span - length / 2;
                m.Block(Timber, 0.13f, 1.25f, 0.13f).Lean(m.Random.Spread(0.08f), m.Random.Spread(0.08f)).At(x, 0, 0);
                // Rails at 0.5 and 1 run from each post to the next, so the last post starts none.
                // Now and then a rail's far end drops to 0.05, as if it had come loose.
                for (float y = 0.5f; y < 1.2f && i < spans; y += 0.5f)
                    m.Bar(Timber.Shade(1.3f), new(x, y, -0.08f),
                        new(x + span, m.Random.Chance(0.12f) ? 0.05f : y + m.Random.Spread(0.05f), -0.08f), 0.04f, 0.14f);
            }
        });
        at.Fence(length, 0.15f);
    }

    /// <summary>Spiked railings on a low stone wall, between piers.</summary>
    public static void IronFence(this Spot at, float length)
    {
        at.Prop(m =>
        {
            int spans = Math.Max(1, (int)(length / 4));
            m.Block(Stone.Shade(0.85f), length, 0.55f, 0.4f, 0.04f);
            m.Box(Iron, length, 0.05f, 0.05f).At(0, 0.75f, 0).Repeat(2, y: 0.75f);
            m.Cylinder(Iron, 0.035f, 1.35f, sides: 3, topRadius: 0).At(-length / 2, 0.55f, 0).Repeat((int)(length / 0.28f), x: 0.28f);
            m.Group(() =>
            {
                m.Block(Stone, 0.55f, 1.85f, 0.55f);
                m.Prism(Stone.Shade(1.15f), 0.72f, 0.35f, 0.72f, 0.1f, 0.1f).At(0, 1.85f, 0);
            }).At(-length / 2, 0, 0).Repeat(spans + 1, x: length / spans);
        });
        // The collider covers the low wall only, not the railings and piers that rise above 0.55.
        at.Solid(length, 0.55f, 0.4f);
    }

    /// <summary>Tall concrete slabs with a warning stripe and wire along the top.</summary>
    public static void BlastWall(this Spot at, float length, float height = 4.2f)
    {
        const float slab = 2;
        at.Prop(m =>
        {
            // Here x is the centre of a slab: a length of 6 gives -2, 0 and 2. Lengths that are
            // multiples of 2 are filled exactly.
            for (float x = (slab - length) / 2; x < length / 2; x += slab)
            {
                m.Profile(Concrete.Shade(m.Random.Between(0.85f, 1.05f)),
                    [(-0.6f, 0), (-0.6f, 0.3f), (-0.2f, 0.6f), (-0.15f, height), (0.15f, height), (0.3f, 0)], slab - 0.06f).At(x, 0, 0);
                m.Torus(Iron, 0.3f, 0.02f, sides: 7, tubeSides: 3).Turn(0, 25, 90).At(x - 0.5f, height + 0.25f, 0).Repeat(2, x: 1);
            }

            // Above 0.6 the slabs' face is no further forward than -0.2, so the stripe lies in
            // front of it on walls taller than about 1.55.
            m.Chevrons(Hazard.Shade(0.85f), Soot, length, 0.5f).At(0, height - 0.7f, -0.2f);
        }, shadedHeight: 2.5f);
        at.Solid(length, height, 0.5f);
    }

    /// <summary>An unseen strip that walkers go round and shots pass through.</summary>
    public static void Fence(this Spot at, float width, float depth) => at.Fixture(() =>
    {
        // Centred 0.75 up, the box spans 0 to 1.5 above the spot, however tall the fence is drawn.
        var fence = Collider.Box(new Vector3(width, 1.5f, depth), Vector3.UnitY * 0.75f);
        fence.OnlyBlocksWalking = true;
        return new SceneObject("Fence", fence) { Layer = Layers.Map_Player_Block_OJ };
    });
}
