/*
 * Puts small props down on a Spot through extension methods that a scene can call in any number.
 * The shapes are modelled in a callback handed to Prop, round the spot's own origin, while Solid
 * is called separately with its own sizes, so a change to a model does not reach its solid.
 * Crates, Drums and Brazier build on Crate and Drum at shifted spots and get models and solids
 * from them. Tyres, pallets, cones, rubble and the body bag add no solid.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Small things that could stand anywhere.</summary>
public static class Clutter
{
    public static void Crate(this Spot at, float size = 1, Paint? paint = null)
    {
        var boards = paint ?? Timber.Shade(1.2f);
        // Modelled with sides of 1 and scaled as a whole at the end, so shadedHeight and Solid
        // must be given the real size themselves.
        at.Prop(m => m.Group(() =>
        {
            m.Block(boards.Shade(0.8f), 0.94f, 0.97f, 0.94f);
            // The lower frame fills heights 0 to 0.13 and its copy 0.87 to 1. The darker core is
            // 0.03 narrower on each side, which lets the boards stand out from it.
            m.Block(boards, 1, 0.13f, 1).Repeat(2, y: 0.87f);
            m.Group(() =>
            {
                m.Block(boards, 0.13f, 0.99f, 0.13f).At(0.44f, 0, -0.44f);
                m.Pane(boards, 0.12f, 1.1f).Turn(0, 0, 45).At(0, 0.5f, -0.485f);
            }).Around(4);
        }).Scale(size), shadedHeight: size);
        at.Solid(size, size, size);
    }

    public static void Crates(this Spot at, Paint? paint = null)
    {
        at.At(-0.55f, 0, 4).Crate(1.1f, paint);
        at.At(0.6f, 0.1f, -9).Crate(1, paint);
        // Rests on the first crate, so y has to follow that crate's size of 1.1.
        at.At(-0.3f, 0.05f, 24, y: 1.1f).Crate(0.75f, paint);
    }

    public static void Drum(this Spot at, Paint paint)
    {
        at.Prop(m =>
        {
            m.Cylinder(paint, 0.3f, 0.9f, sides: 10).Spatter(Rust, 0.15f).Top(paint.Shade(0.7f));
            m.Cylinder(paint.Shade(0.75f), 0.318f, 0.04f, sides: 10).At(0, 0.28f, 0).Repeat(2, y: 0.3f);
        });
        at.Solid(0.55f, 0.9f, 0.55f);
    }

    public static void Drums(this Spot at, Paint paint)
    {
        at.At(-0.35f, 0).Drum(paint);
        at.At(0.33f, 0.12f).Drum(paint.Shade(0.8f));
        at.At(0, 0.66f).Drum(Steel);
    }

    public static void Brazier(this Spot at, bool lightsFigures = false)
    {
        at.Drum(Rust.Shade(0.8f));
        // The embers lie on the drum's lid at 0.9, inside its radius of 0.3, and the fire starts
        // 0.02 above them.
        at.Model(m => m.Stain(Lit(0xFF8A2A), 0.26f, 0, layer: 1).At(0, 0.9f, 0));
        at.Up(0.92f).Fire(0.45f, lightsFigures);
    }

    public static void Tyres(this Spot at, int count = 3) => at.Prop(m =>
    {
        for (int i = 0; i < count; i++) m.Torus(Rubber.Shade(1.4f), 0.29f, 0.13f, sides: 9, tubeSides: 4)
            .At(m.Random.Spread(0.06f), 0.1f + i * 0.19f, m.Random.Spread(0.06f));
    });

    public static void Pallets(this Spot at, int count = 3) => at.Prop(m =>
    {
        for (int i = 0; i < count; i++)
        {
            // Shifts and turns what is added until the using ends with this pass, so the layers'
            // turns don't add up. Runner and slat are 0.11 + 0.03 = 0.14 thick, and the step of
            // 0.15 leaves 0.01 between layers.
            using var layer = m.At(0, i * 0.15f, 0, m.Random.Spread(9));
            m.Block(OldTimber, 0.1f, 0.11f, 1).At(-0.52f, 0, 0).Repeat(3, x: 0.52f);
            m.Block(Timber.Shade(1.25f).Mottled(0.1f), 1.2f, 0.03f, 0.2f).At(0, 0.11f, -0.4f).Repeat(4, z: 0.267f);
        }
    }, shadedHeight: 0.3f);

    public static void Cone(this Spot at) => at.Prop(m =>
    {
        m.Block(Rubber, 0.4f, 0.04f, 0.4f);
        m.Cylinder(0xE2622A, 0.16f, 0.62f, sides: 7, topRadius: 0.03f);
        // The cone narrows from 0.16 to 0.03 over 0.62, which makes it about 0.101 at height 0.28
        // and 0.074 at 0.41. The band is some 0.007 wider at both ends to stay outside it; change
        // the two together.
        m.Cylinder(Chalk, 0.108f, 0.13f, sides: 7, topRadius: 0.082f).At(0, 0.28f, 0);
    }, shadedHeight: 0.2f);

    public static void Rubble(this Spot at, Paint paint, float radius = 1.5f) => at.Prop(m =>
    {
        m.Blob(paint.Shade(0.75f), radius, 0.15f, sides: 7).Scale(1, 0.3f, 1);
        for (int i = 0; i < radius * 8; i++)
        {
            var place = m.Random.InCircle() * 1.15f;
            // Pieces lie higher toward the middle: with a radius of 1.5 the centre gets 0.06 +
            // 0.42 = 0.48, halfway out 0.375. Places beyond the radius, which the factor 1.15
            // allows, would go below ground without the Max.
            m.Box((i % 3 == 0 ? Concrete : paint).Mottled(0.15f), m.Random.Between(0.25f, 0.6f), 0.18f, 0.3f)
                .Turn(m.Random.Spread(35), m.Random.Spread(180), m.Random.Spread(25))
                .At(place.X * radius, 0.06f + MathF.Max(0, 1 - place.LengthSquared()) * radius * 0.28f, place.Y * radius);
        }

        m.Bar(OldTimber, new(-radius * 0.7f, 0, 0), new(radius * 0.3f, radius * 0.6f, 0.3f), 0.14f);
    }, shadedHeight: 0.4f);

    public static void Dumpster(this Spot at, Paint paint)
    {
        at.Prop(m =>
        {
            m.Prism(paint, 1.8f, 1.05f, 0.95f, 1.9f, 1.15f, 0.04f).At(0, 0.12f, 0);
            m.Block(Rubber.Shade(1.5f), 0.93f, 0.06f, 1.2f).Turn(8, 0, 0).At(0.48f, 1.24f, 0).Mirror();
            m.Blob(Rubber.Shade(1.3f).Glossy(0.6f), 0.33f).At(1.3f, 0.24f, -0.2f).Repeat(2, x: 0.35f, z: 0.45f);
        });
        at.Solid(1.9f, 1.25f, 1.1f);
    }

    /// <summary>A shrouded body.</summary>
    public static void BodyBag(this Spot at) => at.Prop(m => m.Loft(Chalk.Shade(0.8f),
    [
        new(new(0, 0.1f, -0.9f), 0.1f, 0.08f), new(new(0, 0.13f, -0.72f), 0.16f, 0.14f), new(new(0, 0.13f, -0.4f), 0.3f, 0.16f, Paint: Iron),
        new(new(0, 0.13f, -0.34f), 0.3f, 0.16f, Paint: Chalk.Shade(0.8f)), new(new(0, 0.1f, 0.7f), 0.17f, 0.1f),
        new(new(0, 0.15f, 0.9f), 0.16f, 0.16f),
    ], sides: 6), shadedHeight: 0.2f);
}
