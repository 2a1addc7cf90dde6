namespace Ashvane.Engine;

/// <summary>
/// A take as it is kept between plays: 16 bits a sample, whose noise floor lies 96 dB down, below anything a player can hear in
/// a mix, at half the room of floats. What trails off into silence is dropped. A take louder than full scale is
/// kept in coarser steps rather than clipped.
/// </summary>
internal sealed class Pcm
{

    /// <param name="trims">Drops the near silence at the end; a loop keeps its length.</param>
    public Pcm(Signal signal, int seed, bool trims)
    {
        uint noise = (uint)seed * 2654435761u + 1;
        Unit = MathF.Max(1, signal.Peak) / short.MaxValue;
        Left = Quantised(signal.Left, 1 / Unit, ref noise);
        Right = signal.IsStereo ? Quantised(signal.Right, 1 / Unit, ref noise) : Left;

        // Both sides keep the same length, that of the longer sound.
        int length = trims ? Math.Max(Audible(Left), Audible(Right)) : Left.Length;
        if (length < Left.Length)
        {
            Left = Left[..length];
            Right = signal.IsStereo ? Right[..length] : Left;
        }
    }

    public short[] Left { get; }
    public short[] Right { get; }
    public int Length => Left.Length;

    /// <summary>What one step of a sample is worth.</summary>
    public float Unit { get; }

    public Signal ToSignal()
    {
        var signal = new Signal((float)Length / Signal.SampleRate, stereo: Left != Right);
        for (int i = 0; i < Math.Min(Length, signal.Length); i++) (signal.Left[i], signal.Right[i]) = (Left[i] * Unit, Right[i] * Unit);
        return signal;
    }

    // Rounded with a little triangular noise, so that a quiet tail fades into hiss instead of breaking into steps.
    static short[] Quantised(float[] samples, float scale, ref uint noise)
    {
        var kept = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float dither = Next(ref noise) - Next(ref noise);
            kept[i] = (short)Math.Clamp(MathF.Round(samples[i] * scale + dither), -short.MaxValue, short.MaxValue);
        }

        return kept;
    }

    // Once only the dither is left, or the tail has died 70 dB below the take's loudest moment, nothing more is heard in a mix.
    static int Audible(short[] samples)
    {
        const float deadBelowPeak = 3.16e-4f;
        int loudest = samples.Length == 0 ? 0 : samples.Max(sample => Math.Abs((int)sample));
        int silent = Math.Max(1, (int)(loudest * deadBelowPeak)), last = samples.Length - 1;
        while (last >= 0 && Math.Abs((int)samples[last]) <= silent) last--;

        // A few quiet samples at the very end are a wave passing through zero, not a tail; a sound that stops there keeps them.
        const int shortestTail = Signal.SampleRate / 100;
        return samples.Length - (last + 1) < shortestTail ? samples.Length : Math.Max(1, last + 1);
    }

    // A tiny generator of its own: dither wants speed, not quality.
    static float Next(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue;
    }
}
