namespace Ashvane.Engine;

// Echoes and reverberation. Both return a longer signal, with room for the tail.
public sealed partial class Signal
{
    /// <summary>Repeats that grow fainter and duller, from side to side in a stereo signal.</summary>
    public Signal Echo(float delay, float feedback, int repeats = 3)
    {
        var result = new Signal(Seconds + delay * repeats, IsStereo).Add(this);
        var repeat = Copy();
        for (int i = 1; i <= repeats; i++)
            result.Add(repeat.LowPass(3000), delay * i, MathF.Pow(feedback, i), pan: IsStereo ? i % 2 - 0.5f : 0);
        return result;
    }

    /// <summary>The sound in a space whose ring dies away in <paramref name="seconds"/>.</summary>
    public Signal Reverb(float seconds, float mix)
    {
        var result = new Signal(Seconds + seconds, IsStereo).Add(this);
        int side = 0;
        foreach (var channel in result.Channels)
        {
            // The two sides' walls are at slightly different distances, which is what makes the space wide.
            float stretch = 1 + 0.037f * side++;
            var wet = new float[channel.Length];
            foreach (float delay in (ReadOnlySpan<float>)[0.0293f, 0.0331f, 0.0379f, 0.0419f, 0.0467f, 0.0541f])
                Reflect(channel, wet, Samples(delay * stretch), MathF.Pow(0.001f, delay / seconds));
            foreach (float delay in (ReadOnlySpan<float>)[0.0113f, 0.0071f, 0.0023f]) Scatter(wet, Samples(delay * stretch));
            for (int i = 0; i < channel.Length; i++) channel[i] += wet[i] * mix / 3;
        }

        return result.Fade(0, seconds / 4);
    }

    static void Reflect(float[] dry, float[] wet, int delay, float feedback)
    {
        const float brightness = 0.55f;
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * brightness;
            wet[i] += dulled;
            line[i % delay] = dry[i] + dulled * feedback;
        }
    }

    static void Scatter(float[] samples, int delay)
    {
        const float spread = 0.6f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * spread;
            samples[i] = delayed - line[i % delay] * spread;
        }
    }
}
