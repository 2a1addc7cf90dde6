/*
 * Registers battle clips in the shared ClipTable as recipes, not finished audio: each entry pairs
 * an index in Sounds with a function that builds the signal. AddTo enters some itself and leaves
 * the rest to AddHits and AddSignals. A recipe stacks parts with Layer, as start in seconds, gain
 * and sound, then shapes the whole mix. The table finally scales that mix to the entry's level, so
 * gains inside a recipe set only the balance between parts. Nothing but the table is shared.
 */
using static Ashvane.Content.Foley;
using static Ashvane.Content.Instruments;
using static Ashvane.Content.ScreenSounds;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>Hits, blasts, items, and the signals that mark the course of a battle.</summary>
static class BattleSounds
{
    /// <summary>
    /// An index may be entered once across all the classes that fill the table, since its
    /// dictionary throws on a duplicate key. Order of entry is free, as the clips are sorted by
    /// index afterwards.
    /// </summary>
    public static void AddTo(ClipTable table)
    {
        AddHits(table);
        AddSignals(table);

        table.Add(Sounds.Recovery, 0.45f, () => Layer((0, 0.5f, Whoosh(0.3f, 6000, 3000)), (0.12f, 1, Phrase(Chime, 0.1f, 69, 74, 78)))
            .Reverb(1, 0.35f));
        table.Add(Sounds.SlowTime, 0.55f, () => Layer(
            (0, 0.6f, Tone(1.6f, Glide(520, 42, 0.3f), Waveform.Saw).LowPass(Glide(3500, 180, 0.4f), 3).Fade(0.04f, 0.8f).Level(1)),
            (0, 0.5f, Whoosh(0.7f, 3500, 250)),
            (0.5f, 0.8f, WarDrum(44))).Reverb(1.6f, 0.4f));
        table.Add(Sounds.Summon, 0.55f, () => Layer((0, 0.6f, Whoosh(0.45f, 200, 1400)), (0.35f, 1, Fanfare(0.5f, 38, 44))).Reverb(1.2f, 0.35f));

        table.Add(Sounds.ZombieThrow, 0.5f, () => Whoosh(0.42f, 220, 950), 0.1f);
        table.Add(Sounds.ZombieSniperAim, 0.3f, () =>
            Layer((0, 0.8f, Clack(1300)), (0.05f, 0.3f, Tone(0.7f, Glide(1200, 2600, 0.3f)).Fade(0.2f, 0.3f))));
        // The longest part ends at 0.51 s (0.03 plus six decays of 0.08), so the mix is padded
        // before the echo to give repeats 0.22 s apart room to sound.
        table.Add(Sounds.ZombieSniperShot, 0.8f, () =>
            Layer((0, 0.8f, Puff(3600, 0.012f)), (0.03f, 1, Thump(80, 0.06f)), (0.03f, 0.8f, Puff(600, 0.08f))).Drive(1.6f).Padded(0.9f)
                .Echo(0.22f, 0.3f).Reverb(0.9f, 0.3f));
        table.Add(Sounds.Vanish, 0.55f, () => Layer((0, 1, Whoosh(0.5f, 2600, 240, 3)), (0.25f, 0.7f, Thump(60, 0.1f))).Reverb(1.1f, 0.45f));
    }

    /// <summary>
    /// The figure that closes most entries is the clip's variation; left out, it is zero.
    /// </summary>
    static void AddHits(ClipTable table)
    {
        table.Add(Sounds.HitFlesh, 0.5f, () => Splat(650, 0.028f), 0.14f);
        table.Add(Sounds.HitHead, 0.62f, () => Layer((0, 1, Splat(1100, 0.04f)), (0, 0.7f, Puff(2900, 0.009f)),
            (0.01f, 0.45f, Struck(2349, 0.06f, 1, 2))), 0.04f);
        table.Add(Sounds.HitScenery, 0.34f, () =>
            Layer((0, 1, Puff(1900, 0.012f)), (0, 0.4f, Thump(210, 0.012f)), (0.02f, 0.4f, Scatter(0.2f, 9, 3800, seed: 2))), 0.2f);
        table.Add(Sounds.HitMarker, 0.2f, () => Clack(2100, 0.007f), 0.03f);
        table.Add(Sounds.Kill, 0.42f, () => Layer((0, 1, Thump(78, 0.05f)), (0, 0.5f, Clack(1175, 0.02f)), (0.05f, 0.4f, Clack(1760, 0.03f))), 0.02f);
        table.Add(Sounds.Explosion, 0.92f, () => Blast(0.42f), 0.07f);
        table.Add(Sounds.SmallExplosion, 0.62f, () => Blast(0.13f), 0.1f);
        table.Add(Sounds.BodyFall, 0.5f, () => Layer((0, 1, Thump(62, 0.05f)), (0, 0.6f, Puff(380, 0.05f)), (0.13f, 0.5f, Thump(80, 0.03f)),
            (0.13f, 0.3f, Puff(700, 0.04f))), 0.12f);
        table.Add(Sounds.Ignite, 0.5f, () => Layer((0, 1, Whoosh(0.55f, 180, 900, 0.8f)), (0.15f, 0.45f, Scatter(1.3f, 45, 3000, seed: 6))), 0.08f);
        // The pitch swings between 70 and 150 Hz about 27 times a second. The high-pass at 900
        // then leaves only the square wave's upper harmonics, and Level restores the peak this
        // costs.
        table.Add(Sounds.Stun, 0.4f, () => Layer(
            (0, 0.7f, Tone(0.45f, t => 110 + 40 * MathF.Sin(t * 170), Waveform.Square).HighPass(900).Decay(0.13f).Level(1)),
            (0, 1, Scatter(0.45f, 32, 5200, seed: 7))), 0.06f);
        // Taken often when swarmed, so it sits below a shot and comes in several takes.
        table.Add(Sounds.PlayerHurt, 0.42f, 3, take =>
            Layer((0, 0.7f, Thump(62 + take * 6, 0.07f)), (0, 0.8f, Splat(420 + take * 90, 0.05f)), (0.04f, 0.6f, Voices.Grunt(take)))
                .Drive(1.3f).HighPass(60).Reverb(0.3f, 0.3f), 0.05f);
        // The low-pass has to follow the drive, to take off the overtones that the drive adds.
        table.Add(Sounds.Heartbeat, 0.5f, () =>
            Layer((0, 1, Thump(50, 0.05f)), (0.21f, 0.7f, Thump(58, 0.04f))).Drive(1.6f).LowPass(240).Reverb(0.35f, 0.35f));
        table.Add(Sounds.Footstep, 0.2f, () => Layer((0, 1, Thump(95, 0.018f)), (0.02f, 0.4f, Whoosh(0.14f, 1400, 800))), 0.18f);
        table.Add(Sounds.HeavyFootstep, 0.7f, () => Layer((0, 1, WarDrum(40)), (0.03f, 0.2f, Scatter(0.3f, 12, 1500, seed: 9))), 0.08f);
        table.Add(Sounds.Swipe, 0.42f, () => Whoosh(0.22f, 500, 1900), 0.12f);
    }

    static void AddSignals(ClipTable table)
    {
        table.Add(Sounds.BattleStart, 0.65f, () =>
            Layer((0, 0.35f, Whoosh(0.4f, 200, 2200)), (0.35f, 1, Fanfare(0.9f, 38, 45, 50)), (0.35f, 0.3f, Anvil())).Reverb(1.6f, 0.35f));
        table.Add(Sounds.WaveStart, 0.58f, () => Layer((0, 0.7f, WarDrum(73)), (0.16f, 0.7f, WarDrum(73)),
            (0.32f, 1, Fanfare(0.55f, 45, 50))).Reverb(1.3f, 0.3f));
        // Each call lasts 0.4 s and they start 0.5 s apart, which leaves 0.1 s between them.
        table.Add(Sounds.Warning, 0.42f, () => Phrase(Siren, 0.5f, 69, 69, 69).Reverb(1, 0.35f));
        // Each fanfare is the one before moved up two semitones, 0.42 s later. The chimes enter
        // with the last, an octave above its upper notes.
        table.Add(Sounds.Victory, 0.65f, () => Layer(
            (0, 0.8f, Fanfare(0.3f, 46, 58, 62, 65)), (0.42f, 0.85f, Fanfare(0.3f, 48, 60, 64, 67)), (0.84f, 1, Fanfare(1.5f, 50, 62, 66, 69)),
            (0.84f, 0.3f, Phrase(Chime, 0.08f, 74, 78, 81, 86))).Reverb(1.8f, 0.35f));
        // A gap of zero makes Phrase start all three string notes together, as a chord.
        table.Add(Sounds.Defeat, 0.62f, () => Layer(
            (0, 1, WarDrum(41)), (0, 0.7f, ChurchBell(50)), (0, 0.35f, Phrase(note => Strings(note, 2), 0, 38, 45, 53)),
            (0.5f, 0.5f, Phrase(Piano, 0.42f, 65, 64, 61, 62))).Reverb(2, 0.4f));
    }

    /// <summary>
    /// Times follow the decay and pitches the hertz, except the thump's fixed 105: at 650 and
    /// 0.028, noise lasting 0.168 s falls from 1625 towards 390 Hz.
    /// </summary>
    static Signal Splat(float hertz, float decay) => Layer(
        (0, 1, Noise(decay * 6, 3).BandPass(Glide(hertz * 2.5f, hertz * 0.6f, decay), 2.5f).Decay(decay).Level(1)),
        (0, 0.9f, Thump(105, decay)),
        (0.02f, 0.3f, Scatter(decay * 4, 7, hertz * 2, seed: 4))).Drive(1.4f);

    /// <summary>
    /// Size is the decay of the main noise in seconds, and stretches everything but the opening
    /// puff: 0.42 gives 2.52 s of noise and debris from 0.168 s, 0.13 only 0.78 s and 0.052 s.
    /// </summary>
    static Signal Blast(float size) => Layer(
        (0, 0.8f, Puff(1800, 0.02f, sharpness: 0.4f)),
        (0, 1.4f, Noise(size * 6, 11).LowPass(Glide(3200, 110, size * 0.4f), 1).Decay(size, 0.004f).Level(1)),
        (0, 1.1f, Thump(38, size * 0.55f)),
        (size * 0.4f, 0.12f, Scatter(size * 3.5f, 50, 2200, seed: 12))).Drive(2).HighPass(25).Reverb(size * 3, 0.25f);

    static Signal Siren(float note) => Tone(0.4f, Glide(Hertz(note - 7), Hertz(note), 0.09f), Waveform.Saw).BandPass(1100, 0.8f).Fade(0.02f, 0.08f);
}
