using static Ashvane.Content.Foley;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>The beds of the four areas and the hideout: wind, and what the place adds to it. Each is a seamless stereo loop.</summary>
static class Ambience
{
    const float LoopSeconds = 16, Overlap = 2;

    public static void AddTo(ClipTable table)
    {
        table.Add(Sounds.AmbienceTown, 0.3f, () => Bed(seed: 1, wind: 0.8f, (0, 0.5f, Fire(LoopSeconds + Overlap, 2)), (3.5f, 0.12f, Siren(5))));
        table.Add(Sounds.AmbienceHarbour, 0.3f, () => Bed(seed: 2, wind: 1, (0, 0.7f, Water(LoopSeconds + Overlap)), (2, 0.25f, Creak(3)),
            (9, 0.3f, Horn()), (12.5f, 0.2f, Creak(4))));
        table.Add(Sounds.AmbienceCountry, 0.26f, () => Bed(seed: 3, wind: 0.6f, (0, 0.22f, Crickets(LoopSeconds + Overlap)), (4, 0.35f, Owl()),
            (11, 0.25f, Owl())));
        table.Add(Sounds.AmbienceIndustry, 0.3f, () => Bed(seed: 4, wind: 0.7f, (0, 0.45f, Hum(LoopSeconds + Overlap)), (5, 0.3f, Clank(5)),
            (10.5f, 0.22f, Clank(6))));
        table.Add(Sounds.AmbienceHideout, 0.16f, () => Bed(seed: 5, wind: 0.35f, (0, 0.12f, Lamp(LoopSeconds + Overlap)), (2.5f, 0.3f, Drip(1)),
            (7.2f, 0.25f, Drip(2)), (12.8f, 0.3f, Drip(3))));
    }

    /// <summary>Wind on both sides, each side its own, with the place's sounds laid over it; then closed into a loop.</summary>
    static Signal Bed(int seed, float wind, params (float At, float Gain, Signal Sound)[] place)
    {
        var bed = new Signal(LoopSeconds + Overlap, stereo: true)
            .Add(Wind(seed * 10), gain: wind, pan: -0.8f)
            .Add(Wind(seed * 10 + 1), gain: wind, pan: 0.8f);
        for (int i = 0; i < place.Length; i++) bed.Add(place[i].Sound, place[i].At, place[i].Gain, pan: i % 2 == 0 ? 0.3f : -0.4f);
        return bed.Fade(Overlap, Overlap).Looped(LoopSeconds);
    }

    // Gusts: noise whose pitch and strength drift on their own.
    static Signal Wind(int seed)
    {
        Func<float, float> pitch = Wander(0.35f, seed), strength = Wander(0.2f, seed + 1);
        // Dulled above a few kilohertz: wind roars and whistles, it does not hiss.
        return Noise(LoopSeconds + Overlap, seed).BandPass(t => 380 + 220 * pitch(t), 0.9f).LowPass(4000)
            .Envelope(t => 0.65f + 0.35f * strength(t)).Level(1);
    }

    static Signal Fire(float seconds, int seed)
    {
        Func<float, float> flicker = Wander(1.3f, seed);
        return Layer(
            (0, 1, Noise(seconds, seed + 40).LowPass(160).Envelope(t => 0.8f + 0.2f * flicker(t)).Level(1)),
            (0, 0.6f, Scatter(seconds, (int)(seconds * 9), 2600, seed + 41)),
            (0, 0.4f, Scatter(seconds, (int)(seconds * 3), 900, seed + 42)));
    }

    static Signal Siren(int seed)
    {
        Func<float, float> wail = t => 620 + 180 * MathF.Sin(t * MathF.Tau * 0.4f + seed);
        return Tone(7, wail, Waveform.Triangle).LowPass(1400).Fade(2.5f, 3).Padded(1.5f).Echo(0.37f, 0.5f);
    }

    // Slow swells against a quay wall.
    static Signal Water(float seconds)
    {
        Func<float, float> swell = Wander(0.5f, 52);
        return Noise(seconds, 51).LowPass(t => 500 + 300 * swell(t)).Envelope(t => 0.5f + 0.5f * MathF.Pow(MathF.Sin(t * 1.3f), 2)).Level(1);
    }

    static Signal Creak(int seed) =>
        Tone(1.1f, Glide(140 + seed * 9, 95, 0.4f), Waveform.Saw).BandPass(Glide(900, 500, 0.5f), 3).Fade(0.2f, 0.5f).Reverb(1.2f, 0.5f);

    static Signal Horn() =>
        Tone(3.2f, 73, Waveform.Saw).Add(Tone(3.2f, 73.6f, Waveform.Saw)).LowPass(420).Fade(0.5f, 1.4f).Reverb(3, 0.8f).Level(1);

    static Signal Crickets(float seconds)
    {
        var random = new SeededRandom(61);
        var chirps = new Signal(seconds);
        for (float at = 0; at < seconds - 0.3f; at += random.Between(0.35f, 0.8f))
            chirps.Add(Tone(0.12f, 4400 + random.Spread(300)).Envelope(t => MathF.Max(0, MathF.Sin(t * MathF.Tau * 40))).Fade(0.01f, 0.03f), at);
        return chirps.Level(1);
    }

    static Signal Owl() => Phrase(note => Tone(0.32f, Glide(Hertz(note) * 1.04f, Hertz(note), 0.1f)).Fade(0.06f, 0.2f), 0.45f, 66, 65)
        .Reverb(1.5f, 0.5f);

    // Transformers and a far-off generator.
    static Signal Hum(float seconds)
    {
        Func<float, float> load = Wander(0.7f, 71);
        return Tone(seconds, 50).Add(Tone(seconds, 100), gain: 0.5f).Add(Tone(seconds, 150, Waveform.Saw).BandPass(1200, 2), gain: 0.25f)
            .Envelope(t => 0.85f + 0.15f * load(t)).Level(1);
    }

    // A work lamp on a long cable, buzzing at the mains' second harmonic.
    static Signal Lamp(float seconds) => Tone(seconds, 100, Waveform.Saw).BandPass(1800, 1.5f).Add(Tone(seconds, 100), gain: 0.3f).Level(1);

    static Signal Drip(int seed) => Tone(0.08f, Glide(900 + seed * 140, 2100 + seed * 200, 0.02f)).Decay(0.015f, 0.002f).Reverb(0.9f, 0.6f);

    static Signal Clank(int seed) => Struck(310 + seed * 23, 0.25f, 1, 2.76f, 5.4f, 8.9f).Add(Puff(1800, 0.02f, seed), gain: 0.6f)
        .Reverb(2.2f, 0.9f);
}
