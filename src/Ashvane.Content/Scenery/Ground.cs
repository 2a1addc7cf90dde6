using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The ground, and all that lies flat on it.</summary>
public static class Ground
{
    const float KerbHeight = 0.14f;

    /// <summary>Level ground out to the fog, in facets near the player.</summary>
    public static void Land(this Spot at, Paint paint, Paint patches)
    {
        const float near = 120, far = 420;
        at.Model(m => m.Terrain(paint.Mottled(0.06f), near, near, cell: 5).Spatter(patches.Mottled(0.06f), 0.25f).At(0, -0.02f, 0));
        at.Model(m => m.Polygon(paint, new(-near / 2, 0, near / 2), new(-far, 0, far), new(far, 0, far), new(near / 2, 0, near / 2))
            .Around(4).At(0, -0.02f, 0));
        at.Up(-1).Solid(near * 2, 1, near * 2);
    }

    /// <summary>A made surface round the spot: tarmac, a yard, a track.</summary>
    public static void Paving(this Spot at, Paint paint, float width, float depth, float cell = 3) =>
        at.Model(m => m.Terrain(paint.Mottled(0.045f), width, depth, cell));

    /// <summary>Square slabs with dark joints between them.</summary>
    public static void Slabs(this Spot at, Paint paint, float width, float depth, float size) => at.Model(m =>
    {
        m.Decal(paint.Shade(0.68f), width, depth, layer: 0);
        for (float x = (size - width) / 2; x < width / 2; x += size)
        {
            for (float z = (size - depth) / 2; z < depth / 2; z += size) m.Decal(paint.Mottled(0.07f), size - 0.05f, size - 0.05f).At(x, 0, z);
        }
    });

    public static void Pavement(this Spot at, float width, float depth)
    {
        at.Model(m => m.Block(Concrete.Shade(0.95f), width, KerbHeight - 0.01f, depth, bevel: 0.03f));
        at.Up(KerbHeight).Slabs(Concrete.Shade(0.86f), width - 0.5f, depth - 0.5f, (width - 0.5f) / MathF.Max(1, MathF.Round(width / 1.8f)));
        at.Solid(width, KerbHeight, depth);
    }

    /// <summary>A worn line from the spot along +Z, broken when the gap is more than 0.</summary>
    public static void Line(this Spot at, Paint paint, float length, float dash = 3, float gap = 0, float width = 0.16f) => at.Model(m =>
    {
        for (float z = dash / 2; z < length; z += dash + gap) m.Decal(paint.Shade(0.85f).Mottled(0.16f), width, dash, layer: 2).At(0, 0, z);
    });

    public static void Crossing(this Spot at, float width) => at.Model(m =>
    {
        for (float x = 0.7f - width / 2; x < width / 2; x += 1.15f) m.Decal(Chalk.Shade(0.8f).Mottled(0.2f), 0.6f, 2.6f, layer: 2).At(x, 0, 0);
    });

    /// <summary>Words painted on the ground, to be read from -Z.</summary>
    public static void Marking(this Spot at, Paint paint, string words, float height) =>
        at.Model(m => m.Lettering(paint.Shade(0.8f), words, height).Scale(1, 1.8f, 1).OnGround(layer: 2));

    /// <summary>The cracks, stains, ash and litter of a hard surface of that colour.</summary>
    public static void Wear(this Spot at, Paint surface, float width, float depth)
    {
        int amount = (int)(width * depth / 60);
        at.Scatter(amount, width, depth, spot => spot.Crack(surface.Shade(0.55f)));
        at.Scatter(amount, width, depth, spot => spot.Patch(surface.Shade(spot.Random.Between(0.84f, 0.93f)), spot.Random.Between(0.3f, 0.9f)));
        at.Scatter(amount / 2, width, depth, spot => spot.Patch(Color.Lerp(surface.Color, Ash.Color, 0.14f), spot.Random.Between(0.5f, 1.2f)));
        at.Scatter(amount / 4, width, depth, Bloodstain);
        at.Scatter(amount * 2, width, depth, spot => spot.Model(m => m.Decal(Chalk.Shade(0.8f).Mottled(0.2f), 0.21f, 0.29f, layer: 5).Turn(5, 0, 4)));
        at.Scatter(amount * 2, width, depth, spot => spot.Pebble(surface.Shade(1.15f)));
    }

    /// <summary>The tufts, stones and bare patches of open country.</summary>
    public static void Meadow(this Spot at, Paint grass, float width, float depth)
    {
        int amount = (int)(width * depth / 40);
        at.Scatter(amount * 7, width, depth, spot => spot.Tuft(grass));
        at.Scatter(amount, width, depth, spot => spot.Pebble(Stone));
        at.Scatter(amount / 2, width, depth, spot => spot.Patch(grass.Shade(spot.Random.Between(0.62f, 0.8f)), spot.Random.Between(0.7f, 1.6f)));
    }

    // Patches lie at slightly different heights, so that where two overlap one of them wins.
    public static void Patch(this Spot at, Paint paint, float radius) =>
        at.Model(m => m.Stain(paint, radius, 0.28f, sides: 11, layer: 3).Scale(1, m.Random.Between(0.8f, 1.3f), m.Random.Between(0.55f, 1)));

    /// <summary>Water that mirrors the sky's colour.</summary>
    public static void Puddle(this Spot at, Color sky, float radius) => at.Model(m =>
        m.Stain(new Paint(sky.Shade(0.66f), Glow: 0.18f, Gloss: 1), radius, 0.2f, sides: 13, layer: 5).Scale(1, 1, 0.6f));

    public static void Bloodstain(this Spot at) => at.Model(m =>
    {
        m.Stain(Gore, 0.3f, 0.35f, sides: 16, layer: 5);
        for (int i = 1; i < 5; i++) m.Stain(Gore, 0.1f / i + 0.02f, sides: 6, layer: 5).At(m.Random.Spread(0.3f), 0, 0.35f + i * 0.27f);
    });

    public static void Manhole(this Spot at) => at.Model(m =>
    {
        m.Stain(Steel.Shade(0.8f), 0.48f, 0, sides: 12, layer: 5);
        m.Stain(Iron, 0.4f, 0, sides: 12, layer: 6);
        m.Decal(Soot, 0.5f, 0.05f, layer: 7).At(0, 0, -0.18f).Repeat(4, z: 0.12f);
    });

    /// <summary>A pair of wheel tracks from the spot along +Z, curving to the right by so much at their end.</summary>
    public static void Tracks(this Spot at, Paint paint, float length, float curve, float width = 0.26f) => at.Model(m =>
        m.Trail(paint, [.. Enumerable.Range(0, 9).Select(i => i / 8f).Select(t => (curve * t * t - 0.8f, length * t))], width, layer: 2)
            .Repeat(2, x: 1.6f));

    public static void Tuft(this Spot at, Paint grass) => at.Model(m =>
    {
        for (int blade = 0; blade < 3; blade++)
        {
            float height = m.Random.Between(0.18f, 0.42f);
            m.Polygon(grass.Mottled(0.15f), new(-0.05f, 0, 0), new(m.Random.Spread(0.16f), height, 0.1f), new(0.05f, 0, 0))
                .Grounded().Turn(0, blade * 120, 0).BothSides();
        }
    });

    static void Pebble(this Spot at, Paint paint) => at.Model(m => m.Cylinder(paint, 0.11f, 0.08f, sides: 4, topRadius: 0).Jitter(0.035f));

    static void Crack(this Spot at, Paint paint) => at.Model(m =>
    {
        (float X, float Z)[] path = [.. Enumerable.Range(0, 6).Select(i => (m.Random.Spread(0.22f), i * 0.55f))];
        m.Trail(paint, path, 0.035f, layer: 4);
        m.Trail(paint, [path[2], (0.5f, 1.35f), (0.75f, 1.9f)], 0.025f, layer: 4);
    });
}
