namespace Ashvane.Engine;

/// <summary>
/// Finds the peaks of a stream between its samples, where a converter's smooth curve can swing past every sample it passes
/// through. Each sample is followed by the curve at a few even steps up to the next, drawn by a windowed sinc.
/// </summary>
public sealed class Interpolator
{
    readonly float[][] steps;
    readonly float[] history;
    int cursor;

    /// <param name="factor">Points drawn per sample, the sample itself included.</param>
    /// <param name="taps">Samples that each point is drawn from: more is truer and dearer.</param>
    public Interpolator(int factor, int taps)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(factor, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(taps, 4);
        taps += taps % 2;
        steps = [.. Enumerable.Range(1, factor - 1).Select(step => Weights(taps, (float)step / factor))];

        // Each sample is written twice, a window apart, so that the last window is always one unbroken run.
        history = new float[2 * taps];
    }

    /// <summary>Samples from a sample's arrival to the point where its stretch of curve can be known.</summary>
    public int Delay => history.Length / 4;

    /// <summary>
    /// Takes the next sample and gives back the one <see cref="Delay"/> samples before it, with the largest magnitude that the
    /// curve reaches from it up to the sample after it.
    /// </summary>
    public (float Sample, float Peak) Push(float sample)
    {
        int taps = history.Length / 2;
        history[cursor] = history[cursor + taps] = sample;
        cursor = (cursor + 1) % taps;

        // The oldest sample is at the cursor, so the one just before the middle is the one whose stretch is drawn.
        var window = new ReadOnlySpan<float>(history, cursor, taps);
        float middle = window[Delay - 1], peak = MathF.Abs(middle);
        foreach (var weights in steps) peak = MathF.Max(peak, MathF.Abs(Dot(weights, window)));
        return (middle, peak);
    }

    /// <summary>The largest magnitude that the curve through a whole run of samples reaches.</summary>
    public static float PeakOf(ReadOnlySpan<float> samples, int factor = 4, int taps = 48)
    {
        var interpolator = new Interpolator(factor, taps);
        float peak = 0;
        foreach (float sample in samples) peak = MathF.Max(peak, interpolator.Push(sample).Peak);
        for (int i = 0; i < interpolator.Delay; i++) peak = MathF.Max(peak, interpolator.Push(0).Peak);
        return peak;
    }

    static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        int i = 0;
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count) sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        float total = Vector.Sum(sum);
        for (; i < a.Length; i++) total += a[i] * b[i];
        return total;
    }

    // The sinc centred a fraction past the middle sample, under a Blackman window so that a short filter rings little.
    static float[] Weights(int taps, float fraction)
    {
        var weights = new float[taps];
        for (int tap = 0; tap < taps; tap++)
        {
            double x = tap - (taps / 2 - 1) - fraction, phase = (x + taps / 2.0) / taps;
            double sinc = Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
            double window = 0.42 - 0.5 * Math.Cos(2 * Math.PI * phase) + 0.08 * Math.Cos(4 * Math.PI * phase);
            weights[tap] = (float)(sinc * window);
        }

        float sum = weights.Sum();
        for (int tap = 0; tap < taps; tap++) weights[tap] /= sum;
        return weights;
    }
}
