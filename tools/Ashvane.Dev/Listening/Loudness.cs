namespace Ashvane.Dev;

/// <summary>
/// Loudness as broadcasters measure it: each side weighted the way the ear weighs it, in 400 ms blocks that overlap by three
/// quarters, averaged over those that are not near silence, then again over those within 10 LU of that first average.
/// </summary>
static class Loudness
{
    const double BlockSeconds = 0.4, StepSeconds = 0.1, AbsoluteGate = -70, RelativeGate = -10, Offset = -0.691;

    /// <summary>Integrated loudness of interleaved stereo, in LUFS; minus infinity for silence.</summary>
    public static double Integrated(ReadOnlySpan<float> stereo)
    {
        var powers = BlockPowers(stereo);
        var loud = powers.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (loud.Count == 0) return double.NegativeInfinity;

        double gate = Lufs(loud.Average()) + RelativeGate;
        return Lufs(loud.Where(power => Lufs(power) > gate).DefaultIfEmpty(0).Average());
    }

    /// <summary>The loudness of each 400 ms block, for a look at how it moves.</summary>
    public static IEnumerable<double> Momentary(ReadOnlySpan<float> stereo) => BlockPowers(stereo).Select(Lufs);

    /// <summary>The highest point of the curve through the samples, found at four points a sample, in dB below full scale.</summary>
    public static double TruePeakDb(ReadOnlySpan<float> stereo)
    {
        float peak = 0;
        foreach (var side in Sides(stereo)) peak = MathF.Max(peak, Interpolator.PeakOf(side));
        return 20 * Math.Log10(Math.Max(peak, 1e-9));
    }

    static double Lufs(double power) => Offset + 10 * Math.Log10(Math.Max(power, 1e-20));

    // The summed mean square of both weighted sides in each block.
    static List<double> BlockPowers(ReadOnlySpan<float> stereo)
    {
        int block = (int)(BlockSeconds * Signal.SampleRate), step = (int)(StepSeconds * Signal.SampleRate);
        var sides = Sides(stereo).Select(Weighted).ToList();
        int length = sides[0].Length;

        // Running sums of the squares give every block's energy at once.
        var running = new double[length + 1];
        for (int i = 0; i < length; i++) running[i + 1] = running[i] + sides[0][i] * sides[0][i] + sides[1][i] * sides[1][i];

        var powers = new List<double>();
        for (int from = 0; from + block <= length; from += step) powers.Add((running[from + block] - running[from]) / block);
        return powers;
    }

    static float[][] Sides(ReadOnlySpan<float> stereo)
    {
        float[] left = new float[stereo.Length / 2], right = new float[stereo.Length / 2];
        for (int i = 0; i < left.Length; i++) (left[i], right[i]) = (stereo[2 * i], stereo[2 * i + 1]);
        return [left, right];
    }

    // A shelf that lifts the top by 4 dB, as the head does, and a slope that forgets what is below about 40 Hz.
    static double[] Weighted(float[] side)
    {
        var shelf = Biquad.HighShelf(1681.97, 4, 0.7072);
        var slope = Biquad.HighPass(38.135, 0.5003);
        return [.. side.Select(sample => slope.Next(shelf.Next(sample)))];
    }

    /// <summary>A second-order filter with the coefficients of the common audio cookbook forms.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public static Biquad HighShelf(double hertz, double gainDb, double q)
        {
            double a = Math.Pow(10, gainDb / 40), w = 2 * Math.PI * hertz / Signal.SampleRate, cos = Math.Cos(w);
            double alpha = Math.Sin(w) / (2 * q), root = 2 * Math.Sqrt(a) * alpha;
            double a0 = a + 1 - (a - 1) * cos + root;
            return new Biquad(a * (a + 1 + (a - 1) * cos + root) / a0, -2 * a * (a - 1 + (a + 1) * cos) / a0,
                a * (a + 1 + (a - 1) * cos - root) / a0, 2 * (a - 1 - (a + 1) * cos) / a0, (a + 1 - (a - 1) * cos - root) / a0);
        }

        public static Biquad HighPass(double hertz, double q)
        {
            double w = 2 * Math.PI * hertz / Signal.SampleRate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q), a0 = 1 + alpha;
            return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
