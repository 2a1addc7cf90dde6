using static Ashvane.Content.Foley;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>
/// The beds of the four areas and the hideout: wind on both sides, the drone of the place, and its sounds at random moments.
/// Each is made as it plays, so that a player left on a panel for minutes never hears it come round again.
/// </summary>
static class Ambience
{
    // Each layer's own gain brings its loudest moments to about full scale, so that the figures below read as a mix.
    const float GustGain = 2.3f, RumbleGain = 5.3f, WaterGain = 2.7f, HumGain = 0.78f, LampGain = 1.2f;

    // Filters are retuned this often, in samples: far more often than a gust or a swell can move.
    const int Retune = 16;

    public static void AddTo(ClipTable table)
    {
        SoundClip siren = Events("Siren", 2, take => Siren(take + 5)), crackle = Events("Crackle", 8, Crackle),
            ember = Events("Ember", 4, take => Puff(900 * (0.7f + 0.15f * take), 0.006f, take + 42, 3)),
            creak = Events("Creak", 3, take => Creak(take + 3)), horn = Events("Horn", 2, Horn),
            chirp = Events("Chirp", 4, Chirp), owl = Events("Owl", 3, Owl),
            clank = Events("Clank", 3, take => Clank(take + 5)), drip = Events("Drip", 3, take => Drip(take + 1));

        table.AddStream(Sounds.AmbienceTown, seed => Bed(seed, gain: 0.25f, wind: 0.8f)
            .Layer(Rumble, 0.5f, pan: 0.3f).Now(crackle, 0.02f, 0.2f, 0.3f).Now(ember, 0.1f, 0.6f, 0.2f).Now(siren, 14, 32, 0.12f));
        table.AddStream(Sounds.AmbienceHarbour, seed => Bed(seed, gain: 0.2f, wind: 1)
            .Layer(Water, 0.7f, pan: 0.3f).Now(creak, 3, 9, 0.25f).Now(horn, 18, 40, 0.3f));
        table.AddStream(Sounds.AmbienceCountry, seed => Bed(seed, gain: 0.35f, wind: 0.6f)
            .Now(chirp, 0.35f, 0.8f, 0.22f).Now(owl, 5, 15, 0.35f));
        table.AddStream(Sounds.AmbienceIndustry, seed => Bed(seed, gain: 0.22f, wind: 0.7f)
            .Layer(Hum, 0.45f, pan: 0.3f).Now(clank, 3.5f, 9, 0.3f));
        table.AddStream(Sounds.AmbienceHideout, seed => Bed(seed, gain: 0.43f, wind: 0.35f)
            .Layer(Lamp, 0.12f, pan: 0.3f).Now(drip, 1.5f, 5, 0.3f));
    }

    /// <summary>Wind on both sides, each side its own.</summary>
    static Soundscape Bed(int seed, float gain, float wind) =>
        new Soundscape(seed) { Gain = gain }.Layer(Gust, wind, pan: -0.8f).Layer(Gust, wind, pan: 0.8f);

    // The sounds that a bed drops in are clips of their own, in takes, made the first time that they are due.
    static SoundClip Events(string name, int takes, Func<int, Signal> make) => new(name, takes, take => make(take).Level(1));

    // Gusts: noise whose pitch and strength drift on their own, dulled above a few kilohertz: wind roars and whistles, it does not hiss.
    static Func<float> Gust(int seed)
    {
        var noise = new SeededRandom(seed);
        Resonator band = new(0.9f), dull = new();
        dull.Tune(4000);
        Func<float, float> pitch = Wander(0.35f, seed), strength = Wander(0.2f, seed + 1);
        long sample = 0;
        return () =>
        {
            float t = Seconds(sample);
            if (sample++ % Retune == 0) band.Tune(380 + 220 * pitch(t));
            return dull.Next(band.Next(noise.Spread(1)).Band).Low * (0.65f + 0.35f * strength(t)) * GustGain;
        };
    }

    // A fire's low roar, flickering.
    static Func<float> Rumble(int seed)
    {
        var noise = new SeededRandom(seed);
        var low = new Resonator();
        low.Tune(160);
        Func<float, float> flicker = Wander(1.3f, seed);
        long sample = 0;
        return () => low.Next(noise.Spread(1)).Low * (0.8f + 0.2f * flicker(Seconds(sample++))) * RumbleGain;
    }

    // Slow swells against a quay wall.
    static Func<float> Water(int seed)
    {
        var noise = new SeededRandom(seed);
        var low = new Resonator();
        Func<float, float> swell = Wander(0.5f, seed), surge = Wander(0.4f, seed + 1);
        long sample = 0;
        return () =>
        {
            float t = Seconds(sample);
            if (sample++ % Retune == 0) low.Tune(500 + 300 * swell(t));
            return low.Next(noise.Spread(1)).Low * (0.55f + 0.45f * surge(t)) * WaterGain;
        };
    }

    // Transformers and a far-off generator, whose load wanders.
    static Func<float> Hum(int seed)
    {
        var buzz = new Resonator(2);
        buzz.Tune(1200);
        Func<float, float> load = Wander(0.7f, seed);
        double phase = 0;
        long sample = 0;
        return () =>
        {
            phase = (phase + 50.0 / Signal.SampleRate) % 1;
            float hum = MathF.Sin((float)(phase * MathF.Tau)) + 0.5f * MathF.Sin((float)(phase * 2 * MathF.Tau));
            float saw = (float)(phase * 3 % 1) * 2 - 1;
            return (hum + 0.25f * buzz.Next(saw).Band) * (0.85f + 0.15f * load(Seconds(sample++))) * HumGain;
        };
    }

    // A work lamp on a long cable, buzzing at the mains' second harmonic.
    static Func<float> Lamp(int seed)
    {
        var buzz = new Resonator(1.5f);
        buzz.Tune(1800);
        double phase = seed % 100 / 100.0;
        return () =>
        {
            phase = (phase + 100.0 / Signal.SampleRate) % 1;
            return (buzz.Next((float)phase * 2 - 1).Band + 0.3f * MathF.Sin((float)(phase * MathF.Tau))) * LampGain;
        };
    }

    static float Seconds(long sample) => (float)((double)sample / Signal.SampleRate);

    // A burst of two or three sparks from the fire.
    static Signal Crackle(int take)
    {
        var random = new SeededRandom(take + 40);
        return Layer([.. Enumerable.Range(0, 1 + take % 3).Select(spark =>
            (random.Between(0, 0.03f), random.Between(0.4f, 1), Puff(2600 * random.Between(0.5f, 1.8f), 0.006f, take * 7 + spark, 3)))]);
    }

    static Signal Siren(int seed)
    {
        Func<float, float> wail = t => 620 + 180 * MathF.Sin(t * MathF.Tau * 0.4f + seed);
        return Tone(7, wail, Waveform.Triangle).LowPass(1400).Fade(2.5f, 3).Padded(1.5f).Echo(0.37f, 0.5f);
    }

    static Signal Creak(int seed) =>
        Tone(1.1f, Glide(140 + seed * 9, 95, 0.4f), Waveform.Saw).BandPass(Glide(900, 500, 0.5f), 3).Fade(0.2f, 0.5f).Reverb(1.2f, 0.5f);

    static Signal Horn(int take) =>
        Tone(3.2f, 73 - take * 4, Waveform.Saw).Add(Tone(3.2f, 73.6f - take * 4, Waveform.Saw)).LowPass(420).Fade(0.5f, 1.4f).Reverb(3, 0.8f);

    static Signal Chirp(int take) =>
        Tone(0.12f, 4250 + take * 100).Envelope(t => MathF.Max(0, MathF.Sin(t * MathF.Tau * (38 + take * 2)))).Fade(0.01f, 0.03f);

    // A two-note call, each take a little higher or lower.
    static Signal Owl(int take) =>
        Phrase(note => Tone(0.32f, Glide(Hertz(note) * 1.04f, Hertz(note), 0.1f)).Fade(0.06f, 0.2f), 0.45f, 66 - take, 65 - take)
            .Reverb(1.5f, 0.5f);

    static Signal Drip(int seed) => Tone(0.08f, Glide(900 + seed * 140, 2100 + seed * 200, 0.02f)).Decay(0.015f, 0.002f).Reverb(0.9f, 0.6f);

    static Signal Clank(int seed) => Struck(310 + seed * 23, 0.25f, 1, 2.76f, 5.4f, 8.9f).Add(Puff(1800, 0.02f, seed), gain: 0.6f)
        .Reverb(2.2f, 0.9f);
}
