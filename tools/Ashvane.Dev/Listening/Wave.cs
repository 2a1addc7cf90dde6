namespace Ashvane.Dev;

/// <summary>Interleaved stereo samples as a WAV file of 32-bit floats.</summary>
static class Wave
{
    const short FloatFormat = 3, Channels = 2, BitsPerSample = 32;

    public static void Write(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * sizeof(float), blockAlign = Channels * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        writer.Write(50 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write(Channels);
        writer.Write(Signal.SampleRate);
        writer.Write(Signal.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);
        writer.Write((short)0);

        // A file of floats also says how many frames it holds.
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(samples.Length / Channels);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in samples) writer.Write(sample);
    }

    /// <summary>A clip as stereo, a mono one copied to both sides.</summary>
    public static float[] Interleaved(Signal signal)
    {
        var samples = new float[signal.Length * 2];
        for (int i = 0; i < signal.Length; i++) (samples[2 * i], samples[2 * i + 1]) = (signal.Left[i], signal.Right[i]);
        return samples;
    }
}
