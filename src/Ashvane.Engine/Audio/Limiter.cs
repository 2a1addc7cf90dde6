namespace Ashvane.Engine;

/// <summary>
/// Keeps a stream under full scale without flattening it. It looks a little ahead, so that its gain is already down when a
/// peak arrives, eases back over a fraction of a second, and rounds off the last few percent below the ceiling.
/// </summary>
internal sealed class Limiter
{
    /// <summary>No sample leaves louder than this.</summary>
    public const float Ceiling = 0.95f;

    // Peaks are met at this level; from the knee up, what is left over is bent smoothly toward the ceiling.
    const float Threshold = 0.9f, Knee = 0.8f;

    // 1.5 ms ahead: short enough not to be heard as a delay, long enough for the gain to fall without a click.
    const int LookAhead = 64;
    const float ReleaseSeconds = 0.08f;

    readonly float[] delayed = new float[LookAhead * 2];
    readonly float[] needed = new float[LookAhead];
    readonly float[] held = new float[LookAhead];
    readonly float release = 1 / (ReleaseSeconds * Signal.SampleRate);
    int cursor;
    float holding = 1;

    public Limiter()
    {
        Array.Fill(needed, 1);
        Array.Fill(held, 1);
    }

    /// <summary>Limits the interleaved stereo in place, a look-ahead later. Returns the lowest gain that it used, and the loudest peak that it met.</summary>
    public (float LowestGain, float LoudestPeak) Process(Span<float> stereo)
    {
        float lowest = 1, loudest = 0;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            loudest = MathF.Max(loudest, peak);
            needed[cursor] = peak > Threshold ? Threshold / peak : 1;

            // The gain that every sample still in the window can bear, easing up slowly once the loudest has passed.
            float bearable = 1;
            foreach (float need in needed) bearable = MathF.Min(bearable, need);
            held[cursor] = holding = MathF.Min(bearable, holding + (1 - holding) * release);

            // Averaged over the window, the gain slopes down to each peak instead of stepping; it never exceeds what the peak needs.
            float sum = 0;
            foreach (float each in held) sum += each;
            float gain = MathF.Min(1, sum / LookAhead);
            lowest = MathF.Min(lowest, gain);

            // Out goes the oldest sample, whose need is the oldest in the window that the gain was averaged over.
            (delayed[2 * cursor], delayed[2 * cursor + 1]) = (stereo[i], stereo[i + 1]);
            cursor = (cursor + 1) % LookAhead;
            stereo[i] = Bend(delayed[2 * cursor] * gain);
            stereo[i + 1] = Bend(delayed[2 * cursor + 1] * gain);
        }

        return (lowest, loudest);
    }

    static float Bend(float sample)
    {
        float size = MathF.Abs(sample);
        if (size <= Knee) return sample;

        const float room = Ceiling - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), sample);
    }
}
