namespace Ashvane.Desktop;

/// <summary>The point lights that reach into a view, those that matter most first.</summary>
sealed class Lamps
{
    public const int MostPerMesh = 8;

    readonly List<Lamp> lamps = [];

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

    /// <summary>Hands the shader the lights that reach a box.</summary>
    public void DescribeTo(Shader shader, in Bounds bounds, int most)
    {
        Span<Vector4> packed = stackalloc Vector4[MostPerMesh * 2];
        int count = 0;
        foreach (var lamp in lamps)
        {
            if (count == most || bounds.DistanceTo(lamp.Position) >= lamp.Range) continue;
            packed[count * 2] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            packed[count++ * 2 + 1] = new Vector4(lamp.Light, 0);
        }

        shader.Set("uLightCount", count);
        if (count > 0) shader.Set("uLights", packed[..(count * 2)]);
    }

    readonly record struct Lamp(Vector3 Position, float Range, Vector3 Light, float Importance);
}
