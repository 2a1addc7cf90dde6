namespace Ashvane.Engine;

/// <summary>
/// Keeps a stream under full scale without flattening it. It looks a little ahead, so that its gain is already down when a
/// peak arrives, eases back over a fraction of a second, and rounds off the last few percent below the ceiling. Peaks are
/// read between the samples too, where a converter's curve swings past them, so the ceiling holds for what is heard.
/// </summary>
/// <param name="threshold">Peaks are met at this level.</param>
/// <param name="knee">From here up, what is left over is bent smoothly toward the <paramref name="ceiling"/>.</param>
/// <param name="taps">How many samples each point between samples is drawn from: fewer is cheaper and a little less true.</param>
internal sealed class Limiter(float threshold = Limiter.Threshold, float knee = Limiter.Knee, float ceiling = Limiter.Ceiling,
    int taps = Limiter.DetectorTaps)
{
    /// <summary>No sample of the mix leaves louder than this, about 1.1 dB below full scale, and the curve between them stays under 1 dB below.</summary>
    public const float Ceiling = 0.88f;

    const float Threshold = 0.8f, Knee = 0.78f;

    // 1.5 ms ahead: short enough not to be heard as a delay, long enough for the gain to fall without a click.
    const int LookAhead = 64;
    const float ReleaseSeconds = 0.08f;

    // Four points a sample, each drawn from 64 samples, find a peak between samples to within half a decibel even near the top of
    // the range, where a shot's crack lives; the ceiling leaves room for that half.
    const int Oversampling = 4, DetectorTaps = 64;

    readonly Interpolator left = new(Oversampling, taps), right = new(Oversampling, taps);
    readonly float[] delayed = new float[LookAhead * 2];
    readonly float[] needed = Unity();
    readonly float[] held = Unity();
    readonly float release = 1 / (ReleaseSeconds * Signal.SampleRate);
    int cursor;
    float holding = 1;

    /// <summary>Limits the interleaved stereo in place, a look-ahead later. Returns the lowest gain that it used, and the loudest peak that it met.</summary>
    public (float LowestGain, float LoudestPeak) Process(Span<float> stereo)
    {
        float lowest = 1, loudest = 0;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            var (leftSample, leftPeak) = left.Push(stereo[i]);
            var (rightSample, rightPeak) = right.Push(stereo[i + 1]);
            float peak = MathF.Max(leftPeak, rightPeak);
            loudest = MathF.Max(loudest, peak);
            needed[cursor] = peak > threshold ? threshold / peak : 1;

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
            (delayed[2 * cursor], delayed[2 * cursor + 1]) = (leftSample, rightSample);
            cursor = (cursor + 1) % LookAhead;
            stereo[i] = Bend(delayed[2 * cursor] * gain);
            stereo[i + 1] = Bend(delayed[2 * cursor + 1] * gain);
        }

        return (lowest, loudest);
    }

    static float[] Unity()
    {
        var gains = new float[LookAhead];
        Array.Fill(gains, 1);
        return gains;
    }

    float Bend(float sample)
    {
        float size = MathF.Abs(sample);
        if (size <= knee) return sample;

        float room = ceiling - knee;
        return MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), sample);
    }
}
