/*
 * Registers three loops by handing their composing methods to the table. Each method opens a Score
 * with its own tempo and length, lays parts into it bar by bar, and returns Finish, which must
 * come last. Close, InHall and Drum mix a finished sound at once, while Chord and Tune only note
 * down what to play; Finish makes those notes in parallel. Instruments given to Chord and Tune
 * must therefore bear calls from several threads, which is what Sampled provides along with reuse.
 */
using System.Collections.Concurrent;
using static Ashvane.Content.Instruments;

namespace Ashvane.Content;

/// <summary>Three settings of one theme in D minor: tolled for the title, murmured in the hideout, blared in battle.</summary>
static class Music
{
    // Eight bars: Dm, B flat, F, C, Dm, B flat, Gm, A.
    static readonly int[] Roots = [38, 34, 41, 36, 38, 34, 31, 33];

    /// <summary>
    /// One chord for each entry of Roots. Each has four notes, and the picking patterns below index
    /// 0 to 3, so a shorter chord would break them.
    /// </summary>
    static readonly int[][] Chords =
        [[50, 57, 62, 65], [50, 53, 58, 62], [48, 57, 60, 65], [48, 55, 60, 64], [50, 57, 62, 65], [50, 53, 58, 65], [50, 55, 58, 62],
            [49, 52, 57, 64]];

    /// <summary>
    /// Each row adds up to 16 beats, so the whole tune fills 32 beats, the same eight bars as Roots
    /// and Chords.
    /// </summary>
    static readonly (int Note, float Beats)[] Theme =
    [
        (62, 1.5f), (69, 0.5f), (69, 2), (70, 1.5f), (69, 0.5f), (65, 2), (65, 1), (67, 1), (69, 1.5f), (65, 0.5f), (64, 4),
        (62, 1.5f), (69, 0.5f), (74, 2), (72, 1.5f), (70, 0.5f), (65, 2), (67, 1), (70, 1), (69, 1.5f), (67, 0.5f), (64, 2), (61, 2),
    ];

    public static void AddTo(ClipTable table)
    {
        table.AddLoop(Sounds.TitleMusic, 0.55f, Title);
        table.AddLoop(Sounds.LobbyMusic, 0.42f, Lobby);
        table.AddLoop(Sounds.BattleMusic, 0.4f, Battle);
    }

    static Signal Title()
    {
        const int bars = 8;
        var score = new Score(beatsPerMinute: 60, bars);
        // Sampled tells notes apart by pitch alone. That works for the strings here because their
        // length is fixed at one bar.
        Func<float, Signal> strings = Sampled(note => Strings(note, score.Bar)), piano = Sampled(Piano);
        Signal greatDrum = WarDrum(46), smallDrum = WarDrum(82);
        for (int bar = 0; bar < bars; bar++)
        {
            score.Chord(strings, bar, Chords[bar], 0.15f);
            score.Close(DeepBass(Roots[bar], score.Bar), bar, 0, 0.4f);
            score.Drum(greatDrum, bar, "X.x.............", 0.55f);
            // The small drum joins halfway, and its busier pattern in bar 7, the last, leads back
            // into the start of the loop.
            if (bar >= 4) score.Drum(smallDrum, bar, bar == 7 ? "........X.xxX.XX" : "........X.....x.", 0.3f, pan: 0.3f);
            if (bar % 4 == 0) score.InHall(ChurchBell(62), bar, 0, 0.3f, pan: -0.4f);
        }

        score.Tune((note, _) => piano(note + 12), 0, Theme, 0.34f, pan: 0.15f);
        // Lengths vary from note to note here, so Strings is called directly; a sampled version
        // would reuse the first length made for a pitch.
        score.Tune((note, seconds) => Strings(note, seconds), 0, Theme, 0.1f, pan: -0.2f);
        return score.Finish(hallSeconds: 3.5f);
    }

    static Signal Lobby()
    {
        const int bars = 16;
        var score = new Score(beatsPerMinute: 84, bars);
        Func<float, Signal> strings = Sampled(note => Strings(note, score.Bar)), piano = Sampled(Piano), pluck = Sampled(Pluck);
        // The hat is kept out of the very top, and a brushed shaker fills the presence band that the piano and bass leave open.
        Signal kick = Kick(), rim = Foley.Clack(950, 0.02f), hat = Hat(0.015f).LowPass(11000).Level(1), shaker = Shaker();
        int[] picking = [0, 1, 2, 3, 1, 2, 3, 2];
        for (int bar = 0; bar < bars; bar++)
        {
            int[] chord = Chords[bar % 8];
            score.Chord(strings, bar, chord, 0.07f);
            // Eight picks at half-beat steps fill the bar, with those on the beat louder.
            for (int i = 0; i < picking.Length; i++) score.InHall(pluck(chord[picking[i]]), bar, i / 2f, i % 2 == 0 ? 0.22f : 0.15f, pan: -0.35f);
            score.Close(DeepBass(Roots[bar % 8], score.Beat * 2.4f), bar, 0, 0.24f);
            // The product binds before the sum: odd bars answer a fifth higher, so bar 1 plays 34
            // and then 41. Lasting 1.4 beats from beat 2.5, the note ends at 3.9, inside the bar.
            score.Close(DeepBass(Roots[bar % 8] + bar % 2 * 7, score.Beat * 1.4f), bar, 2.5f, 0.2f);
            score.Drum(kick, bar, "X......x..X.....", 0.32f);
            score.Drum(rim, bar, "....X.......X...", 0.14f, pan: 0.2f);
            score.Drum(hat, bar, bar < 8 ? "..x...x...x...x." : "x.X.x.X.x.X.x.Xx", 0.08f, pan: 0.4f);
            score.Drum(shaker, bar, "xxXxxxXxxxXxxxXx", 0.09f, pan: -0.45f);
        }

        // Starting at bar 8, the eight-bar theme ends exactly where the sixteen-bar loop does.
        score.Tune((note, _) => piano(note), 8, Theme, 0.36f, pan: 0.25f);
        return score.Finish(hallSeconds: 2.2f);
    }

    static Signal Battle()
    {
        const int bars = 24;
        var score = new Score(beatsPerMinute: 132, bars);
        // A riff step is 0.25 of a beat; notes of 0.24 leave a sliver of silence, so repeated ones
        // stay separate.
        Func<float, Signal> bass = Sampled(note => GrowlBass(note, score.Beat * 0.24f)), pluck = Sampled(Pluck),
            stab = Sampled(note => Brass(note, 0.12f));
        Func<float, Signal> strings = Sampled(note => Strings(note, score.Bar));
        // Semitones above the bar's root, one for each sixteenth, with -1 for a rest. On root 38,
        // 12 plays 50.
        int[] riff = [0, 0, -1, 0, 0, -1, 12, 0, 0, -1, 0, 0, 12, 0, 10, 7];
        for (int bar = 0; bar < bars; bar++)
        {
            // The first eight bars brood on the home note; the theme follows, and then its chords alone, at a run.
            int section = bar / 8, root = section == 0 ? Roots[0] + (bar % 4 == 3 ? 1 : 0) : Roots[bar % 8];
            // Bars 3 and 7 raise the root to 39 while this chord stays put, but the two don't
            // meet: in the first section only the stab plays chords, and only on even bars.
            int[] chord = Chords[section == 0 ? 0 : bar % 8];
            for (int step = 0; step < 16; step++)
            {
                if (riff[step] >= 0) score.Close(bass(root + riff[step]), bar, step / 4f, step % 4 == 0 ? 0.36f : 0.28f);
                // Runs down the chord, since step * 3 % 4 gives 0, 3, 2, 1 and repeats; the pan
                // flips between -0.5 and 0.5.
                if (section == 2) score.InHall(pluck(chord[step * 3 % 4] + 12), bar, step / 4f, 0.15f, pan: step % 2 - 0.5f);
            }

            if (section > 0) score.Chord(strings, bar, chord, 0.08f);
            if (section != 1 && bar % 2 == 0) score.Chord(stab, bar, chord, 0.14f);
        }

        AddBattleDrums(score, bars);
        score.Tune(Brass, 8, Theme, 0.26f, pan: 0.1f);
        score.Tune((note, seconds) => Brass(note - 12, seconds), 8, Theme, 0.2f, pan: -0.2f);
        return score.Finish(hallSeconds: 1.5f);
    }

    static void AddBattleDrums(Score score, int bars)
    {
        Signal kick = Kick(), snare = Snare(), hat = Hat(0.018f), tom = WarDrum(92), anvil = Anvil(), crash = Crash();
        for (int bar = 0; bar < bars; bar++)
        {
            // Bars 7, 15 and 23 close a section. They are odd, so the tom's fill below is reached
            // in each of them.
            bool turnsRound = bar % 8 == 7;
            score.Drum(kick, bar, bar < 8 ? "X.....X.X......." : "X..x..X.X..x..x.", 0.6f);
            score.Drum(snare, bar, turnsRound ? "....X.....xxXxXX" : bar < 4 ? "............X..." : "....X.......X...", 0.36f);
            score.Drum(hat, bar, "x.Xxx.X.x.Xxx.Xx", 0.11f, pan: 0.35f);
            if (bar % 2 == 1) score.Drum(tom, bar, turnsRound ? "X.X.x.X.XX......" : "..........x..X.x", 0.3f, pan: -0.3f);
            if (bar % 4 == 2) score.Drum(anvil, bar, "..............X.", 0.14f, pan: -0.5f);
            if (bar % 8 == 0) score.InHall(crash, bar, 0, 0.16f, pan: 0.3f);
        }
    }

    /// <summary>
    /// The two halves of the envelope meet at 1 when t is 0.02; by the end, at 0.12, it has fallen
    /// to exp(-4), about 0.018, so the cut isn't heard as a click.
    /// </summary>
    static Signal Shaker() => Synth.Noise(0.12f, 17).BandPass(5200, 1.2f).Envelope(t => t < 0.02f ? t / 0.02f : MathF.Exp((0.02f - t) / 0.025f))
        .Level(1);

    /// <summary>Synthesises each note of an instrument once, however often and on however many threads it is played.</summary>
    static Func<float, Signal> Sampled(Func<float, Signal> instrument)
    {
        var notes = new ConcurrentDictionary<float, Lazy<Signal>>();
        // Racing threads may each build a Lazy, but GetOrAdd hands them all the one that was
        // stored, and that runs the instrument once while the others wait. The Signal is shared by
        // every player of the note, so it must not be altered after it is returned.
        return note => notes.GetOrAdd(note, _ => new Lazy<Signal>(() => instrument(note))).Value;
    }
}
