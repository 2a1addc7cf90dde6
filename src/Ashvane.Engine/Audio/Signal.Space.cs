namespace Ashvane.Engine;

// Echoes and reverberation. They ring on into the signal's own silence, so a short sound is padded first.
public sealed partial class Signal
{
    /// <summary>A longer copy in stereo, with silence after it, so that what rings on can spread to both sides.</summary>
    public Signal Padded(float seconds) => new Signal(Seconds + seconds, stereo: true).Add(this);

    /// <summary>Repeats that grow fainter and duller, crossing from side to side in a stereo signal.</summary>
    public Signal Echo(float delay, float feedback)
    {
        const float brightness = 0.35f;
        var dulled = Vector2.Zero;
        for (int lag = Samples(delay), i = lag; i < Length; i++)
        {
            dulled += (new Vector2(Right[i - lag], Left[i - lag]) - dulled) * brightness;
            Left[i] += dulled.X * feedback;
            if (IsStereo) Right[i] += dulled.Y * feedback;
        }

        return this;
    }

    /// <summary>A longer copy of the sound, in a space whose ring dies away in <paramref name="seconds"/>.</summary>
    public Signal Reverb(float seconds, float mix) => Padded(seconds).Reverberate(seconds, mix);

    /// <summary>The same without a copy, for a long signal that already has room for the ring.</summary>
    public Signal Reverberate(float seconds, float mix)
    {
        var wet = new float[Length];
        int side = 0;
        foreach (var channel in Channels)
        {
            // The two sides' walls are at slightly different distances, which is what makes the space wide.
            float stretch = 1 + 0.037f * side++;
            Array.Clear(wet);
            foreach (float delay in (ReadOnlySpan<float>)[0.0293f, 0.0331f, 0.0379f, 0.0419f, 0.0467f, 0.0541f])
                Reflect(channel, wet, Samples(delay * stretch), MathF.Pow(0.001f, delay / seconds));
            foreach (float delay in (ReadOnlySpan<float>)[0.0113f, 0.0071f, 0.0023f]) Scatter(wet, Samples(delay * stretch));
            for (int i = 0; i < channel.Length; i++) channel[i] += wet[i] * mix / 3;
        }

        return Fade(0, seconds / 4);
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
