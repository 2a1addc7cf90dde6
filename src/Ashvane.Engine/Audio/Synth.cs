namespace Ashvane.Engine;

public enum Waveform { Sine, Triangle, Saw, Square }

/// <summary>The raw sounds that every clip is layered from. Functions of time take seconds.</summary>
public static class Synth
{
    /// <summary>The pitch of a numbered note: 69 is the A at 440 Hz, and each step is a semitone.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>Falls or rises from one value toward another, covering about two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    /// <summary>A smooth random wander from -1 to 1 that changes about <paramref name="rate"/> times a second.</summary>
    public static Func<float, float> Wander(float rate, int seed)
    {
        var random = new SeededRandom(seed);
        float[] knots = [.. Enumerable.Range(0, 256).Select(_ => random.Spread(1))];
        return t => float.Lerp(knots[(int)(t * rate) % 256], knots[((int)(t * rate) + 1) % 256], Maths.SmoothStep(0, 1, t * rate % 1));
    }

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new SeededRandom(seed);
        return new Signal(seconds).Map((_, _) => random.Spread(1));
    }

    public static Signal Tone(float seconds, float hertz, Waveform shape = Waveform.Sine) => Tone(seconds, _ => hertz, shape);

    public static Signal Tone(float seconds, Func<float, float> hertz, Waveform shape = Waveform.Sine)
    {
        float phase = 0;
        return new Signal(seconds).Map((_, t) =>
        {
            float step = hertz(t) / Signal.SampleRate;
            phase = (phase + step) % 1;
            return shape switch
            {
                Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Waveform.Saw => Saw(phase, step),
                Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                _ => MathF.Sin(phase * MathF.Tau),
            };
        });
    }

    /// <summary>Something struck: partials at the given ratios of its pitch, the higher ones dying sooner.</summary>
    public static Signal Struck(float hertz, float decay, params ReadOnlySpan<float> ratios)
    {
        var sum = new Signal(decay * 6);
        for (int i = 0; i < ratios.Length; i++)
        {
            if (hertz * ratios[i] < Signal.SampleRate / 2)
                sum.Add(Tone(sum.Seconds, hertz * ratios[i]).Decay(decay / (1 + i * 0.6f)), gain: 1f / (1 + i));
        }

        return sum;
    }

    // The drop is rounded over two samples, which keeps its overtones from folding back as a whine.
    static float Saw(float phase, float step)
    {
        float edge = phase < step ? -MathF.Pow(phase / step - 1, 2) : phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;
        return 2 * phase - 1 - edge;
    }
}
