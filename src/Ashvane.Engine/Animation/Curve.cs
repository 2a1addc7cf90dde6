namespace Ashvane.Engine;

/// <summary>Shapes over time, for writing clips.</summary>
public static class Curve
{
    /// <summary>Eases from key to key, and holds the first and last values outside them. Times ascend.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time) return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.SmoothStep(keys[i - 1].Time, keys[i].Time, t));
        }

        return keys[^1].Value;
    }

    /// <summary>A sine wave from -1 to 1 with whole <paramref name="cycles"/> in the clip; the phase is in cycles.</summary>
    public static float Wave(float t, int cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Pulse(float t, float start, float peak, float end) => Keys(t, (start, 0), (peak, 1), (end, 0));
}
