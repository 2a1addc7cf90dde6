namespace Ashvane.Desktop;

/// <summary>The point lights that reach into a view, those that matter most first.</summary>
/// <remarks>
/// A mesh shader is built for a fixed number of lamp slots, so that its loop over them is unrolled and each lamp is read from
/// a known place; in software, a loop of a length known only when drawing costs more than the light itself. The lamps that
/// reach a mesh fill the smallest number of slots that holds them, and the rest give no light.
/// </remarks>
sealed class Lamps
{
    public const int MostPerMesh = 8;

    readonly List<Lamp> lamps = [];
    readonly Vector4[] packed = new Vector4[MostPerMesh * 2];

    /// <summary>The shader variants that there are for lamps, from none upward.</summary>
    public static ReadOnlySpan<int> SlotCounts => [0, 1, 2, 4, MostPerMesh];

    /// <summary>The fewest slots that hold a number of lamps.</summary>
    public static int SlotsFor(int count)
    {
        foreach (int slots in SlotCounts)
        {
            if (slots >= count) return slots;
        }

        throw new ArgumentOutOfRangeException(nameof(count), count, $"A mesh takes at most {MostPerMesh} lamps.");
    }

    public void Gather(in View view)
    {
        lamps.Clear();
        foreach (var light in view.Visuals.Lights)
        {
            var (position, intensity) = (light.Object.Position, light.CurrentIntensity);
            if (intensity <= 0 || !view.Frustum.Touches(Bounds.Around(position, light.Range))) continue;

            // The steady intensity, or flickering lamps would keep changing places.
            float importance = light.Intensity * light.Range / (Vector3.Distance(position, view.Eye) + light.Range);
            lamps.Add(new Lamp(position, light.Range, light.Color.Linear() * intensity, importance));
        }

        lamps.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
    }

    /// <summary>Picks the lights that reach a box, and gives the number of slots that they need.</summary>
    public int Choose(in Bounds bounds, int most)
    {
        int count = 0;
        foreach (var lamp in lamps)
        {
            if (count == most || bounds.DistanceTo(lamp.Position) >= lamp.Range) continue;
            packed[count * 2] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            packed[count++ * 2 + 1] = new Vector4(lamp.Light, 0);
        }

        int slots = SlotsFor(count);
        Array.Clear(packed, count * 2, (slots - count) * 2);
        return slots;
    }

    /// <summary>Hands the shader the lights last chosen, in as many slots as it was built for.</summary>
    public void DescribeTo(Shader shader, int slots)
    {
        if (slots > 0) shader.Set("uLights", packed.AsSpan(0, slots * 2));
    }

    readonly record struct Lamp(Vector3 Position, float Range, Vector3 Light, float Importance);
}
