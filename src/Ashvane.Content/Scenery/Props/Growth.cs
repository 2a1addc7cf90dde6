/*
 * Grows trees, bushes, rocks and maize out of simple shapes varied by the mesh builder's random
 * numbers. Sizes mostly follow from one height or radius, so a plant keeps its proportions when
 * scaled. DeadTree is the one that recurses, through Bough, which adds a limb and then calls
 * itself for the limbs at its end. Trees and boulders add a solid smaller than their outline;
 * bushes and maize add none.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Trees, crops and rocks.</summary>
public static class Growth
{
    public static void DeadTree(this Spot at, float height = 6)
    {
        // The height is a scale rather than an exact top. The trunk takes 0.42 of it, and the
        // limbs above add random lengths and lean outward.
        at.Prop(m => Bough(m, Vector3.Zero, Vector3.UnitY, height * 0.42f, height * 0.04f, forks: 3));
        at.Solid(height * 0.06f, height * 0.4f, height * 0.06f);
    }

    public static void Pine(this Spot at, Paint needles, float height = 9)
    {
        at.Prop(m =>
        {
            m.Cylinder(Bark, height * 0.025f, height * 0.3f, sides: 5);
            for (int tier = 0; tier < 4; tier++)
            {
                // Each tier is 0.34 of the height tall but starts only 0.175 above the last, so
                // they overlap. The top one ends at 0.14 + 3 * 0.175 + 0.34 = 1.005 of the height.
                // The radius shrinks by 0.048 a tier and would turn negative at tier 6.
                m.Cylinder(needles.Mottled(0.12f), height * (0.25f - tier * 0.048f), height * 0.34f, sides: 7, topRadius: 0)
                    .Grounded(0.6f).Jitter(height * 0.015f).Turn(0, tier * 25, 0).At(0, height * (0.14f + tier * 0.175f), 0);
            }
        });
        at.Solid(0.5f, height / 2, 0.5f);
    }

    public static void Bush(this Spot at, Paint leaves) => at.Prop(m =>
    {
        for (int i = 0; i < 3; i++) m.Blob(leaves.Mottled(0.14f), m.Random.Between(0.4f, 0.65f), sides: 5)
            .At(m.Random.Spread(0.55f), 0.3f, m.Random.Spread(0.4f));
    });

    public static void Boulder(this Spot at, float radius)
    {
        at.Prop(m => m.Blob(Stone.Mottled(0.1f), radius, 0.22f).Scale(1, 0.7f, 0.85f).At(0, radius * 0.3f, 0));
        at.Solid(radius * 1.4f, radius * 0.8f, radius * 1.2f);
    }

    /// <summary>Dry maize, taller than a man, in a rectangle round the spot. Zombies walk through it.</summary>
    public static void Maize(this Spot at, float width, float depth) =>
        at.Scatter((int)(width * depth * 0.9f), width, depth, stalk => stalk.Model(m => m.Group(() =>
    {
        var dry = Straw.Shade(m.Random.Between(0.7f, 1));
        m.Cylinder(dry, 0.045f, 2.3f, sides: 3, topRadius: 0);
        for (int leaf = 0; leaf < 4; leaf++)
            m.Polygon(dry, new(0, 0, 0), new(0.3f, 0.42f, 0.05f), new(0.75f, 0.2f, 0)).BothSides().Turn(0, leaf * 140, 0)
                .At(0, 0.5f + leaf * 0.38f, 0);
    }).Grounded(0.5f).Lean(m.Random.Spread(0.25f), 0)));

    /// <summary>
    /// Each call lowers forks by one and the limbs at 0 end the recursion. Starting from 3 gives 1
    /// + 3 + 6 + 12 = 22 limbs, so one more level would double the last and largest group.
    /// </summary>
    static void Bough(MeshBuilder m, Vector3 from, Vector3 direction, float length, float radius, int forks)
    {
        var end = from + direction * length;
        var knee = (from + end) / 2 + m.Random.InSphere() * length * 0.12f;
        // A limb ends at 0.65 of its radius and its children start at 0.6, so the joint hides
        // their ends. Thinner limbs get fewer sides, and the last ones taper almost to a point.
        m.Tube(Bark, [from, knee, end], radius, forks == 0 ? 0.005f : radius * 0.65f, sides: forks >= 2 ? 5 : 3);
        if (forks == 0) return;

        int count = forks == 3 ? 3 : 2;
        float turn = m.Random.Between(0f, 360);
        for (int i = 0; i < count; i++)
        {
            // Children are spread evenly round the vertical axis from a random start. On an
            // upright trunk the outward part of 0.45 to 0.95 against 1.15 upward makes them lean
            // about 21 to 40 degrees.
            var outward = Rotations.FromAngles(0, turn + i * 360f / count, 0).Apply(Vector3.UnitX) * m.Random.Between(0.45f, 0.95f);
            Bough(m, end, (direction + outward + Vector3.UnitY * 0.15f)
                .Normalized(), length * m.Random.Between(0.58f, 0.8f), radius * 0.6f, forks - 1);
        }
    }
}
