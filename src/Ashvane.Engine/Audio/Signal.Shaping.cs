namespace Ashvane.Engine;

// Envelopes, filters and mixing. These change the signal and return it, so that a sound reads as one chain.
public sealed partial class Signal
{
    enum Band { Low, Middle, High }

    public float Peak => Channels.Max(channel => channel.Max(MathF.Abs));

    float[][] Channels => IsStereo ? [Left, Right] : [Left];

    /// <summary>Replaces each sample by a function of it and its time in seconds.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        foreach (var channel in Channels)
        {
            for (int i = 0; i < channel.Length; i++) channel[i] = change(channel[i], (float)i / SampleRate);
        }

        return this;
    }

    public Signal Envelope(Func<float, float> level) => Map((sample, t) => sample * level(t));

    /// <summary>Rises over <paramref name="attack"/>, then falls by about two thirds every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.001f) =>
        Envelope(t => t < attack ? t / attack : MathF.Exp((attack - t) / seconds)).Fade(0, 0.005f);

    public Signal Fade(float rise, float fall) =>
        Envelope(t => (t < rise ? t / rise : 1) * (Seconds - t < fall ? (Seconds - t) / fall : 1));

    /// <summary>Soft distortion: louder, denser and rougher the higher the amount.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Scales the signal so that its loudest sample is <paramref name="peak"/>.</summary>
    public Signal Level(float peak)
    {
        float gain = peak / Peak;
        return Envelope(_ => gain);
    }

    public Signal LowPass(float hertz, float sharpness = 0.7f) => LowPass(_ => hertz, sharpness);

    public Signal LowPass(Func<float, float> hertz, float sharpness = 0.7f) => Filter(Band.Low, hertz, sharpness);

    public Signal BandPass(float hertz, float sharpness = 1) => BandPass(_ => hertz, sharpness);

    public Signal BandPass(Func<float, float> hertz, float sharpness = 1) => Filter(Band.Middle, hertz, sharpness);

    public Signal HighPass(float hertz) => Filter(Band.High, _ => hertz, 0.7f);

    /// <summary>Mixes another signal in from a time on, cut off at this one's end. Pan runs from -1 (left) to 1.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1, float pan = 0)
    {
        int start = Samples(at), count = Math.Min(other.Length, Length - start);
        if (!IsStereo && other.IsStereo)
        {
            // Folded down to one side, a stereo sound keeps both of its halves.
            for (int i = 0; i < count; i++) Left[start + i] += (other.Left[i] + other.Right[i]) * 0.5f * gain;
            return this;
        }

        for (int i = 0; i < count; i++)
        {
            Left[start + i] += other.Left[i] * gain * MathF.Sqrt(1 - pan);
            if (IsStereo) Right[start + i] += other.Right[i] * gain * MathF.Sqrt(1 + pan);
        }

        return this;
    }

    public Signal Copy() => new Signal(Seconds, IsStereo).Add(this);

    /// <summary>A seamless loop: whatever rings on past <paramref name="seconds"/> is laid over the beginning.</summary>
    public Signal Looped(float seconds)
    {
        var loop = new Signal(seconds, IsStereo);
        foreach (var (source, target) in Channels.Zip(loop.Channels))
        {
            for (int i = 0; i < source.Length; i++) target[i % target.Length] += source[i];
        }

        return loop;
    }

    Signal Filter(Band band, Func<float, float> hertz, float sharpness)
    {
        const int samplesBetweenTunings = 16;
        foreach (var channel in Channels)
        {
            var filter = new Resonator(sharpness);
            for (int i = 0; i < channel.Length; i++)
            {
                if (i % samplesBetweenTunings == 0) filter.Tune(hertz((float)i / SampleRate));
                var (low, middle, high) = filter.Next(channel[i]);
                channel[i] = band switch { Band.Low => low, Band.Middle => middle, _ => high };
            }
        }

        return this;
    }
}
