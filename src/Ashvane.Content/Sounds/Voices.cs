/*
 * Synthesises the voices of people, beasts and bosses from a few Throat presets. AddTo varies a
 * preset with a with-expression, which copies the record and leaves the shared one as it was, then
 * calls Moan, Cry or Expire. Those three differ only in pitch contour and fades; each passes its
 * contour to Utter, which makes the buzz and breath and filters them through two vowels. Bellow
 * stacks three throats for the boss, and Bubbles adds the wet part of the gurgle.
 */
using static Ashvane.Content.Foley;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>Groans, barks and cries: a rough buzz and a breath, passed through the resonances of a moving mouth.</summary>
static class Voices
{
    const float Variation = 0.09f;

    // The first three resonances of each vowel, in hertz.
    static readonly Vector3 Ah = new(740, 1150, 2550), Oh = new(480, 820, 2500), Oo = new(320, 720, 2350), Eh = new(560, 1750, 2550),
        Uh = new(600, 1200, 2400);

    static readonly Throat Man = new(Pitch: 92, Size: 1.05f, Rattle: 0.6f, Breath: 0.3f);
    static readonly Throat Woman = new(Pitch: 205, Size: 0.86f, Rattle: 0.45f, Breath: 0.45f);
    static readonly Throat Giant = new(Pitch: 52, Size: 1.55f, Rattle: 0.9f, Breath: 0.5f);
    static readonly Throat Dog = new(Pitch: 260, Size: 0.9f, Rattle: 0.5f, Breath: 0.6f);
    static readonly Throat Bat = new(Pitch: 1700, Size: 0.3f, Rattle: 0.7f, Breath: 0.3f);
    static readonly Throat Living = new(Pitch: 150, Size: 0.97f, Rattle: 0.08f, Breath: 0.15f);

    public static void AddTo(ClipTable table)
    {
        table.Add(Sounds.GroanLow, 0.42f, () => Man.Moan(1.7f, Oo, Uh), Variation);
        table.Add(Sounds.GroanRasp, 0.4f, () => (Man with { Pitch = 118, Rattle = 0.9f, Breath = 1 }).Moan(1.3f, Eh, Ah), Variation);
        table.Add(Sounds.GroanWoman, 0.38f, () => Woman.Moan(1.5f, Oh, Ah), Variation);
        table.Add(Sounds.GroanHeavy, 0.5f, () => (Giant with { Pitch = 64, Size = 1.28f }).Moan(1.8f, Oo, Oh), Variation);
        table.Add(Sounds.AttackMan, 0.58f, () => (Man with { Pitch = 135, Breath = 0.7f }).Cry(0.6f, Uh, Ah), Variation);
        table.Add(Sounds.AttackWoman, 0.52f, () => (Woman with { Pitch = 330 }).Cry(0.6f, Eh, Ah), Variation);
        table.Add(Sounds.HurtMan, 0.45f, () => (Man with { Pitch = 125 }).Cry(0.26f, Uh, Oo), Variation);
        table.Add(Sounds.HurtWoman, 0.42f, () => (Woman with { Pitch = 280 }).Cry(0.26f, Eh, Uh), Variation);
        table.Add(Sounds.DeathMan, 0.52f, () => (Man with { Pitch = 110 }).Expire(1.1f, Ah, Oo), Variation);
        table.Add(Sounds.DeathWoman, 0.48f, () => (Woman with { Pitch = 260 }).Expire(1.1f, Ah, Oo), Variation);
        table.Add(Sounds.BomberGurgle, 0.52f, () =>
            Layer((0, 0.7f, (Man with { Pitch = 70, Rattle = 1 }).Moan(1.4f, Oo, Oh)), (0.1f, 0.6f, Bubbles())), Variation);
        table.Add(Sounds.JumperShriek, 0.5f, () => (Woman with { Pitch = 620, Size = 0.7f, Rattle = 0.7f }).Cry(0.8f, Eh, Ah), Variation);
        table.Add(Sounds.DogGrowl, 0.45f, () => (Dog with { Pitch = 78, Rattle = 1 }).Moan(1.1f, Oo, Eh), Variation);
        // The first bark ends at 0.17 and the second starts at 0.24, leaving a short breath
        // between them.
        table.Add(Sounds.DogBark, 0.58f, () => Layer((0, 1, Dog.Cry(0.17f, Ah, Oo)), (0.24f, 0.9f, Dog.Cry(0.19f, Ah, Oo))), Variation);
        table.Add(Sounds.DogDeath, 0.46f, () => (Dog with { Pitch = 720, Rattle = 0.15f, Breath = 0.15f }).Expire(0.55f, Eh, Oo), Variation);
        // The zeros are not pitches, since the lambda ignores its note; there are three of them to
        // get three cries, 0.14 apart.
        table.Add(Sounds.BatScreech, 0.3f, () => Phrase(_ => Bat.Cry(0.11f, Eh, Ah), 0.14f, 0, 0, 0), Variation);
        table.Add(Sounds.BatDeath, 0.32f, () => Bat.Expire(0.45f, Eh, Oo), Variation);
        // Bellow takes the call as a function so that all three throats give the same cry, each
        // with its own pitch and size.
        table.Add(Sounds.BossRoar, 0.85f, () => Bellow(throat => throat.Cry(2.1f, Oh, Ah)), 0.04f);
        table.Add(Sounds.BossAttack, 0.75f, () => Bellow(throat => throat.Cry(0.8f, Uh, Ah)), 0.06f);
        table.Add(Sounds.BossDeath, 0.85f, () => Bellow(throat => throat.Expire(2.6f, Ah, Oo)));
        table.Add(Sounds.SurvivorHurt, 0.5f, () => (Living with { Pitch = 200 }).Cry(0.3f, Ah, Uh), Variation);
        table.Add(Sounds.SurvivorDeath, 0.58f, () => (Living with { Pitch = 270 }).Expire(1, Ah, Oh).Reverb(0.8f, 0.2f), Variation);
    }

    /// <summary>The player's own grunt; each take a little different in pitch and vowel.</summary>
    public static Signal Grunt(int take) => (Living with { Pitch = Living.Pitch + take * 14 }).Cry(0.2f, take == 1 ? Ah : Uh, Oo);

    // Three throats at once sound like one far larger.
    static Signal Bellow(Func<Throat, Signal> call) =>
        Layer((0, 1, call(Giant)), (0.02f, 0.8f, call(Giant with { Pitch = 81, Size = 1.25f })),
            (0.04f, 0.4f, call(Man with { Pitch = 170, Breath = 1 })))
            .Drive(1.3f).Reverb(1.3f, 0.3f);

    static Signal Bubbles()
    {
        // The fixed seed gives the same bubbles on each build. Every bubble draws its start, gain
        // and pitch in that order, so reordering the draws changes the sound.
        var random = new SeededRandom(21);
        return Layer([.. Enumerable.Range(0, 16).Select(_ => (random.Between(0, 1.2f), random.Between(0.4f, 1), Bubble(random.Between(160f, 420))))]);

        static Signal Bubble(float hertz) => Tone(0.1f, Glide(hertz, hertz * 2.2f, 0.05f)).Decay(0.02f, 0.004f);
    }

    /// <param name="Size">1 is a grown man; a larger throat lowers every resonance.</param>
    sealed record Throat(float Pitch, float Size, float Rattle, float Breath)
    {
        /// <summary>
        /// The keys run over the share of the length gone by, and their values multiply Pitch: at
        /// 92 the groan goes from about 78 up to 103 and down to 69 hertz.
        /// </summary>
        public Signal Moan(float seconds, Vector3 from, Vector3 to) =>
            Utter(seconds, from, to, t => Curve.Keys(t, (0, 0.85f), (0.4f, 1.12f), (1, 0.75f))).Fade(seconds * 0.25f, seconds * 0.4f);

        /// <summary>
        /// Both fades scale with the length, so a short yelp keeps the shape of a long cry: 0.6
        /// seconds gets 0.048 in and 0.27 out.
        /// </summary>
        public Signal Cry(float seconds, Vector3 from, Vector3 to) =>
            Utter(seconds, from, to, t => Curve.Keys(t, (0, 0.8f), (0.2f, 1.25f), (0.6f, 1.1f), (1, 0.7f))).Fade(seconds * 0.08f, seconds * 0.45f);

        /// <summary>
        /// The fade-in is a fixed 0.02 seconds, so the cry starts abruptly at any length, then
        /// sinks to under half its pitch as it fades.
        /// </summary>
        public Signal Expire(float seconds, Vector3 from, Vector3 to) =>
            Utter(seconds, from, to, t => Curve.Keys(t, (0, 1.1f), (0.12f, 1.3f), (1, 0.45f))).Fade(0.02f, seconds * 0.8f);

        Signal Utter(float seconds, Vector3 from, Vector3 to, Func<float, float> melody)
        {
            // The whole part of Pitch selects the random curves, and the offsets 1 and 2 keep the
            // three from being the same curve.
            Func<float, float> waver = Wander(9, (int)Pitch), crackle = Wander(110, (int)Pitch + 1), flutter = Wander(55, (int)Pitch + 2);
            // Rattle roughens the voice twice: through crackle in the pitch, where 0.6 weighs it
            // at 0.096, and through flutter in the loudness.
            var source = Tone(seconds, t => Pitch * melody(t / seconds) * (1 + 0.04f * waver(t) + 0.16f * Rattle * crackle(t)), Waveform.Saw)
                .Add(Noise(seconds, (int)Pitch), gain: Breath)
                .Envelope(t => 1 + Rattle * flutter(t));

            // Keeps the bottom of the raw sound, which the resonances would thin out. Each filter
            // works on a copy, so the next one starts from the untouched source.
            var voice = source.Copy().LowPass(Pitch * 2).Level(0.25f);
            for (int i = 0; i < 3; i++)
            {
                // A for loop has one i for all its passes, so the lambda captures this copy;
                // otherwise a late call could see a changed index.
                int resonance = i;
                // The mouth glides from the first vowel to the second over 70% of the length and
                // then holds. Dividing by Size lowers the resonances: 740 becomes about 477 for a
                // Size of 1.55.
                var formant = source.Copy().BandPass(t => Vector3.Lerp(from, to, Maths.SmoothStep(0, 0.7f, t / seconds))[resonance] / Size, 6);
                // Add changes voice in place, so its result is dropped. The gains fall as 1, 0.59
                // and 0.26.
                voice.Add(formant.Level(1), gain: 1f / (1 + i * i * 0.7f));
            }

            // Levelling before Drive makes the distortion depend on Rattle and not on how loud the
            // mix came out; the last Level evens out what the filters took away.
            return voice.Level(1).Drive(1 + Rattle * 1.5f).HighPass(45).LowPass(6000 / Size).Level(1);
        }
    }
}
