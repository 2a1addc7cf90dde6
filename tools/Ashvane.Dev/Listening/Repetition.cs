using System.Numerics;

namespace Ashvane.Dev;

/// <summary>
/// How closely a stretch of sound matches itself some seconds later. A loop shows as a lag at which the samples match
/// almost exactly; events laid at the same moments of every loop show in the swell of the level even where the samples differ.
/// </summary>
static class Repetition
{
    /// <summary>Lags shorter than this are the sound's own texture, such as a gust or a chirping, and not a repeat.</summary>
    public const float ShortestLag = 4;

    // A quarter of the rate is enough to find a loop, and keeps the transform to a few million points.
    const int Decimation = 4;
    const float EnvelopeFrameSeconds = 0.05f, DriftSeconds = 1;

    /// <summary>The best match of the samples, and of their level in 50 ms frames, over lags from <see cref="ShortestLag"/> to half the stretch.</summary>
    public static (double Samples, float SamplesLag, double Level, float LevelLag) Of(ReadOnlySpan<float> stereo)
    {
        var mono = new double[stereo.Length / 2 / Decimation];
        for (int i = 0; i < mono.Length; i++)
        {
            for (int j = 0; j < Decimation; j++) mono[i] += stereo[2 * (i * Decimation + j)] + stereo[2 * (i * Decimation + j) + 1];
        }

        float rate = (float)Signal.SampleRate / Decimation;
        var (samples, samplesLag) = Best(Correlations(mono), rate);

        int frame = (int)(EnvelopeFrameSeconds * rate);
        var level = new double[mono.Length / frame];
        for (int i = 0; i < level.Length; i++)
            level[i] = 10 * Math.Log10(mono.AsSpan(i * frame, frame).ToArray().Average(sample => sample * sample) + 1e-12);
        // Less its drift over a couple of seconds, so that a gust that merely lasts is not taken for a repeat.
        int drift = (int)(DriftSeconds / EnvelopeFrameSeconds);
        double[] swing = [.. level.Select((each, i) => each - level[Math.Max(0, i - drift)..Math.Min(level.Length, i + drift)].Average())];
        var (envelope, envelopeLag) = Best(Correlations(swing), 1 / EnvelopeFrameSeconds);
        return (samples, samplesLag, envelope, envelopeLag);
    }

    static (double Best, float LagSeconds) Best(double[] correlations, float rate)
    {
        int from = (int)(ShortestLag * rate), to = correlations.Length / 2;
        if (from >= to) return (double.NaN, float.NaN);
        int best = from;
        for (int lag = from; lag < to; lag++) best = correlations[lag] > correlations[best] ? lag : best;
        return (correlations[best], best / rate);
    }

    /// <summary>For each lag, the correlation of the overlapping parts, each scaled by its own energy.</summary>
    static double[] Correlations(double[] x)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * x.Length));
        var bins = new Complex[size];
        for (int i = 0; i < x.Length; i++) bins[i] = x[i];
        Spectrum.Transform(bins);
        for (int i = 0; i < size; i++) bins[i] = Complex.Conjugate(bins[i] * Complex.Conjugate(bins[i]));
        Spectrum.Transform(bins);

        var running = new double[x.Length + 1];
        for (int i = 0; i < x.Length; i++) running[i + 1] = running[i] + x[i] * x[i];
        var correlations = new double[x.Length];
        for (int lag = 0; lag < x.Length; lag++)
        {
            double early = running[x.Length - lag], late = running[x.Length] - running[lag];
            correlations[lag] = bins[lag].Real / size / Math.Sqrt(Math.Max(early * late, 1e-30));
        }

        return correlations;
    }
}
