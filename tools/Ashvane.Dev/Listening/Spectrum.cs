using System.Numerics;

namespace Ashvane.Dev;

/// <summary>How the energy of a sound is spread over octave bands.</summary>
static class Spectrum
{
    /// <summary>The lower edges of the bands, in hertz; each reaches up to the next, and the last to half the sample rate.</summary>
    public static readonly float[] Edges = [20, 150, 300, 600, 1200, 2400, 4800, 9600];

    /// <summary>The energy in each band, summed over both sides.</summary>
    public static double[] Bands(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, left.Length));
        var bands = new double[Edges.Length];
        foreach (var side in (float[][])[left.ToArray(), right.ToArray()])
        {
            var bins = new Complex[size];
            for (int i = 0; i < side.Length; i++) bins[i] = side[i];
            Transform(bins);
            for (int bin = 1; bin < size / 2; bin++)
            {
                float hertz = (float)bin * Signal.SampleRate / size;
                int band = Array.FindLastIndex(Edges, edge => edge <= hertz);
                if (band >= 0) bands[band] += bins[bin].Magnitude * bins[bin].Magnitude;
            }
        }

        return bands;
    }

    /// <summary>The levels of the bands in decibels, relative to the whole.</summary>
    public static double[] Shape(double[] bands)
    {
        double total = bands.Sum();
        return [.. bands.Select(band => Decibels(band / total))];
    }

    public static double Decibels(double powerRatio) => 10 * Math.Log10(Math.Max(powerRatio, 1e-12));

    /// <summary>An in-place radix-2 fast Fourier transform; its length is a power of two.</summary>
    public static void Transform(Complex[] bins)
    {
        int n = bins.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (bins[i], bins[j]) = (bins[j], bins[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + length / 2] * w);
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
