using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>Small noises that the larger sounds are layered from.</summary>
static class Foley
{
    /// <summary>A weight landing: a low tone that drops as it dies.</summary>
    public static Signal Thump(float hertz, float decay) => Tone(decay * 6, Glide(hertz * 2.6f, hertz, decay / 3)).Decay(decay);

    /// <summary>A puff of noise about a pitch.</summary>
    public static Signal Puff(float hertz, float decay, int seed = 1, float sharpness = 1) =>
        Noise(decay * 6, seed).BandPass(hertz, sharpness).Decay(decay).Level(1);

    /// <summary>Steel meeting steel.</summary>
    public static Signal Clack(float hertz, float decay = 0.014f) =>
        Struck(hertz, decay, 1, 1.62f, 2.71f, 4.13f).Add(Puff(hertz * 1.8f, decay / 2, (int)hertz), gain: 1.6f).Level(1);

    /// <summary>Air, cloth or a sliding part: noise that swells and sweeps.</summary>
    public static Signal Whoosh(float seconds, float fromHertz, float toHertz, float sharpness = 1.6f) =>
        Noise(seconds, (int)fromHertz)
            .BandPass(t => float.Lerp(fromHertz, toHertz, t / seconds), sharpness)
            .Envelope(t => Curve.Pulse(t / seconds, 0, 0.55f, 1))
            .Level(1);

    /// <summary>Grit, sparks or drops: many tiny noises, thinning out.</summary>
    public static Signal Scatter(float seconds, int count, float hertz, int seed)
    {
        var random = new SeededRandom(seed);
        var grains = new Signal(seconds + 0.05f);
        for (int i = 0; i < count; i++)
        {
            float late = random.Next() * random.Next();
            grains.Add(Puff(hertz * random.Between(0.5f, 1.8f), 0.006f, seed + i, 3), late * seconds, (1 - late) * random.Between(0.3f, 1));
        }

        return grains.Level(1);
    }

    /// <summary>Lays sounds out in time, in a signal just long enough for them.</summary>
    public static Signal Layer(params (float At, float Gain, Signal Sound)[] layers) =>
        layers.Aggregate(new Signal(layers.Max(layer => layer.At + layer.Sound.Seconds), layers.Any(layer => layer.Sound.IsStereo)),
            (mix, layer) => mix.Add(layer.Sound, layer.At, layer.Gain));

    /// <summary>Notes one after another, on an instrument.</summary>
    public static Signal Phrase(Func<float, Signal> instrument, float gap, params float[] notes) =>
        Layer([.. notes.Select((note, i) => (i * gap, 1f, instrument(note)))]);
}
