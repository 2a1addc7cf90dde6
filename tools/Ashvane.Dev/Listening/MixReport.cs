/*
 * Judges a recorded play-through and the sound clips behind it against fixed aims. Constructing a
 * MixReport does all the work: the sections run one after another, append text to the shared list
 * of lines and record aims as met or not, and the verdicts are added last, once the sections have
 * spoken. Callers then read Lines and AimsMet. Times are counted in frames, a left and a right
 * sample each, so frame n sits at indices 2n and 2n + 1 of the samples. The static Guns needs no
 * recording and can be run alone.
 */
namespace Ashvane.Dev;

/// <summary>Figures of a recording and of the clips behind it, each held against what a mix worth hearing needs.</summary>
sealed partial class MixReport
{
    /// <summary>
    /// Levels are in decibels and sample values are linear: DigitalZero is -140 dBFS and Ceiling
    /// about -0.4 dBFS.
    /// </summary>
    const float Window = 0.4f, Quiet = -60, DigitalZero = 1e-7f, Ceiling = 0.95f;

    // Each shot is measured from a fresh start, with its tail; the longest rings for about two seconds.
    const int GunTakesShown = 3;

    /// <summary>
    /// In frames. Guns slices this much off the start of each take, so a take shorter than 60 ms
    /// would throw.
    /// </summary>
    static readonly int Onset = (int)Frames(0.06f);
    /// <summary>
    /// Index 2 in the present edges. The lookup needs an exact 300 there; without it the result is
    /// -1, and Skip would then drop no band at all.
    /// </summary>
    static readonly int Above300 = Array.IndexOf(Spectrum.Edges, 300);

    /// <summary>
    /// Must stay above PlayersOwn, which reads it: static fields are initialised in textual order,
    /// so the other way round Except would be handed null.
    /// </summary>
    static readonly int[] Shots =
    [
        Sounds.ShotPistol, Sounds.ShotSmg, Sounds.ShotRifle, Sounds.ShotHeavyRifle, Sounds.ShotShotgun, Sounds.ShotSniper,
        Sounds.ShotMachineGun, Sounds.ShotMinigun, Sounds.ShotPlasma, Sounds.ShotRocket, Sounds.ShotTurret,
    ];

    /// <summary>What plays at the player's own ears rather than somewhere in the street.</summary>
    static readonly int[] PlayersOwn =
    [
        .. Shots.Except([Sounds.ShotTurret]), Sounds.MagazineOut, Sounds.MagazineIn, Sounds.Bolt, Sounds.Pump, Sounds.WeaponSwap, Sounds.Zoom,
        Sounds.PlayerHurt, Sounds.Heartbeat, Sounds.BattleStart, Sounds.WaveStart, Sounds.Warning, Sounds.Victory, Sounds.Defeat,
        Sounds.Recovery, Sounds.SlowTime, Sounds.Summon,
    ];

    readonly Recording recording;
    readonly string gunFolder;
    readonly List<string> lines = [];
    readonly List<(string Aim, bool Met)> aims = [];

    public MixReport(Recording recording, string gunFolder)
    {
        (this.recording, this.gunFolder) = (recording, gunFolder);
        // The order of the calls is the order of the printed report. A new section belongs above
        // the verdicts, or its aims would count in AimsMet without being listed.
        Silence();
        Music();
        Limiter();
        Guns();
        Width();
        Levels();
        Bed();
        Blasts();
        Takes();
        lines.Add("");
        lines.AddRange(aims.Select(aim => $"{(aim.Met ? "met    " : "NOT MET")}  {aim.Aim}"));
    }

    public bool AimsMet => aims.All(aim => aim.Met);

    public IEnumerable<string> Lines() => lines;

    static float Seconds(long frames) => frames / (float)Signal.SampleRate;

    /// <summary>
    /// Cuts off any fraction of a frame.
    /// </summary>
    static long Frames(float seconds) => (long)(seconds * Signal.SampleRate);

    /// <summary>
    /// Spectrum.Decibels stops at -120, so a silent stretch prints as -120.0. The "-inf" comes from
    /// peaks of zero, whose logarithm has no floor, and from parts too short to hold a window.
    /// </summary>
    static string Db(double decibels) => double.IsNegativeInfinity(decibels) || decibels < -150 ? "-inf" : $"{decibels:0.0}";

    void Aim(string aim, bool met) => aims.Add((aim, met));

    void Silence()
    {
        long firstPicture = recording.Marks[0].Frame;
        // Counted from frame 0 and ended by the first frame that sounds, so it is zero if the
        // output starts at once.
        long opening = LongestRun(0, recording.Frames, frame => Peak(frame) < DigitalZero, fromStartOnly: true).Frames;
        var (zero, zeroEnds) = LongestRun(firstPicture, recording.Frames, frame => Peak(frame) < DigitalZero);
        lines.Add($"silence: {Seconds(opening):0.00} s of digital zero open the output, {Seconds(firstPicture):0.00} s before the first frame; " +
                  $"after it the longest is {Seconds(zero):0.00} s, ending at {Seconds(zeroEnds):0.00} s");
        lines.Add("  part       seconds   level   quietest 0.4 s (dBFS)");
        var quietest = new Dictionary<string, double>();
        // The last mark only closes the part before it and is not measured itself.
        foreach (var mark in recording.Marks.SkipLast(1))
        {
            var (from, to) = recording.Span(mark.Name);
            // A part shorter than one 0.4 s window has no level to offer and becomes negative
            // infinity, which fails the aims below rather than passing unmeasured.
            quietest[mark.Name] = WindowLevels(from, to).DefaultIfEmpty(double.NegativeInfinity).Min();
            lines.Add($"  {mark.Name,-9} {Seconds(to - from),7:0.0} {Db(Level(from, to)),7} {Db(quietest[mark.Name]),7}");
        }

        // Two tests, as either alone misses something. A hole of 0.1 s lowers the level of a
        // steady 0.4 s window by only 1.2 dB, so the run of zeros finds it; faint noise is never
        // digital zero, so the windows find that.
        Aim($"no digital silence after the first picture (longest {Seconds(zero):0.00} s, quietest part {Db(quietest.Values.Min())} dBFS)",
            Seconds(zero) < 0.05f && quietest.Values.Min() > Quiet);
        // Each name must be a mark of the script other than the last one, or the lookup in
        // quietest throws.
        string[] battle = ["start", "fight", "losing", "defeat", "arming", "heavy"];
        double battleQuietest = battle.Min(name => quietest[name]);
        Aim($"an ambience bed under every battle moment (quietest 0.4 s of the battle {Db(battleQuietest)} dBFS)", battleQuietest > -45);
    }

    void Music()
    {
        const float before = 1.5f, after = 2.5f, step = 0.02f;
        lines.Add("music changes: level before, deepest dip after, steepest fall in 20 ms (dB)");
        double worstDip = 0, worstFall = 0;
        foreach (string change in (string[])["lobby", "start", "defeat"])
        {
            long at = recording.Span(change).From;
            // The 1.5 s before the change are the yardstick for the dip; near the start of the
            // output they are cut short at frame 0.
            double was = Level(Math.Max(0, at - Frames(before)), at);
            // Starts 0.3 s early, so that a drop right at the change still has a louder step
            // before it to be compared with.
            var levels = Levels(at - Frames(0.3f), at + Frames(after), step);
            double dip = levels.Min() - was;
            // Each step less the one after it, so a fall is positive: -20 dB followed by -33 dB is
            // a fall of 13, which breaks the limit of 12. At least two steps are needed, or Max
            // throws.
            double fall = levels.Zip(levels.Skip(1), (a, b) => a - b).Max();
            (worstDip, worstFall) = (Math.Min(worstDip, dip), Math.Max(worstFall, fall));
            lines.Add($"  {change,-9} {Db(was),7} {Db(dip),7} {Db(fall),7}");
        }

        foreach (int index in (int[])[Sounds.TitleMusic, Sounds.LobbyMusic, Sounds.BattleMusic])
        {
            var track = ClipTable.All[index].Signal;
            var bands = Spectrum.Bands(track.Left, track.Right);
            double whole = bands.Sum();
            // The indices follow Spectrum.Edges: band 0 is 20-150 Hz, bands 5 and 6 together are
            // 2.4-9.6 kHz, and band 7 is the rest above. Changing the edges means changing these.
            lines.Add($"  {ClipTable.All[index].Name,-11} {bands[0] / whole,4:P0} of it below 150 Hz; " +
                      $"{Db(Spectrum.Decibels((bands[5] + bands[6]) / whole))} dB in 2.4-9.6 kHz, {Db(Spectrum.Decibels(bands[7] / whole))} dB above 9.6 kHz");
        }

        // The title's music is heard from when it is made until the lobby's has crossed over it.
        long lobbyFrom = recording.Span("title").To, madeAt = recording.TitleMusicMade ?? recording.Frames;
        // Music that was never made counts as made at the end of the recording, after the lobby
        // began, and so was heard for 0 s. Made 5 s before the lobby, it was heard for those 5 s
        // plus the fade.
        float titleHeard = madeAt < lobbyFrom ? Seconds(lobbyFrom - madeAt) + SoundPack.MusicFadeSeconds : 0;
        lines.Add($"  the title's music was made {Seconds(madeAt - recording.Marks[0].Frame):0.00} s after the first frame and heard for {titleHeard:0.00} s");
        Aim($"music that crossfades between scenes (deepest dip {Db(worstDip)} dB, steepest fall {Db(worstFall)} dB in 20 ms, " +
            $"title's music heard for {titleHeard:0.0} s)", worstDip > -15 && worstFall < 12 && titleHeard > 0.5f);
    }

    void Limiter()
    {
        int atCeiling = 0, over = 0, longestFlat = 1;
        float peak = 0;
        for (int side = 0; side < 2; side++)
        {
            int run = 1;
            // Steps by two to stay on one side; neighbours in the array belong to different sides
            // and would break up a flat run.
            for (int i = side; i < recording.Samples.Length; i += 2)
            {
                float sample = MathF.Abs(recording.Samples[i]);
                peak = MathF.Max(peak, sample);
                if (MathF.Abs(sample - Ceiling) < 1e-6f) atCeiling++;
                if (sample > 0.999f) over++;
                // Counts equal successive samples of one side, sign included. Those at or below
                // half scale reset the run, so silence is not taken for clipping. Three samples of
                // 0.95 in a row give 3, one more than the aim allows.
                run = i >= 2 && sample > 0.5f && recording.Samples[i] == recording.Samples[i - 2] ? run + 1 : 1;
                longestFlat = Math.Max(longestFlat, run);
            }
        }

        var (from, to) = recording.Span("fight");
        var fight = recording.Limiter.Where(reading => reading.Frame >= from && reading.Frame < to).Select(reading => reading.Reading).ToList();
        // The cut is taken from the fight alone, the loudest peak from the whole recording. A
        // fight without readings makes Max throw.
        float deepest = fight.Max(reading => reading.DeepestCutDecibels), loudest = recording.Limiter.Max(reading => reading.Reading.LoudestPeak);
        float overThree = fight.Count(reading => reading.DeepestCutDecibels > 3) / (float)fight.Count;
        lines.Add($"limiter: peak {Db(20 * Math.Log10(peak))} dBFS, {atCeiling} samples at {Ceiling}, {over} at full scale, " +
                  $"longest flat run {longestFlat} samples; before it the mix peaked at {Db(20 * Math.Log10(loudest))} dBFS");
        lines.Add($"ducking in the fight: deepest {deepest:0.0} dB, {overThree:P0} of frames cut by more than 3 dB");

        // Has no upper bound, so hurts after the fight are counted too.
        var hurts = recording.Clips.Where(clip => clip.Clip == nameof(Sounds.PlayerHurt) && clip.Frame >= from).Select(clip => clip.Frame).ToList();
        // Stays NaN when fewer than two were played, as there is no gap to measure.
        float closest = hurts.Zip(hurts.Skip(1), (a, b) => Seconds(b - a)).DefaultIfEmpty(float.NaN).Min();
        lines.Add($"player hurt: peak {Db(PeakDb(ClipTable.All[Sounds.PlayerHurt].Signal))} dBFS against " +
                  $"{Db(PeakDb(ClipTable.All[Sounds.ShotRifle].Signal))} for a rifle shot; played {hurts.Count} times, closest {closest:0.00} s apart");

        // Samples at the ceiling are reported but not judged; only flat runs and full-scale
        // samples fail the aim.
        Aim($"a limiter that never holds a flat run (longest {longestFlat}, {atCeiling} at the ceiling, {over} clipped)", longestFlat <= 2 && over == 0);
        Aim($"ducking of 3 dB or less in ordinary fights (deepest {deepest:0.0} dB)", deepest <= 3);
    }

    void Guns()
    {
        var (aim, met) = Guns(lines, gunFolder);
        Aim(aim, met);
    }

    /// <summary>Measures every class of shot, take by take, and writes a few takes of each where they can be looked at.</summary>
    public static (string Aim, bool Met) Guns(List<string> lines, string gunFolder)
    {
        lines.Add($"guns: takes, share below 150 Hz, crack 2.4-9.6 kHz, tail to -40 dB, width, and the first moments' octaves from {string.Join(" ", Spectrum.Edges.Skip(Above300))} Hz (dB)");
        var shapes = new Dictionary<string, double[]>();
        bool allTaken = true, allCrack = true;
        foreach (int index in Shots)
        {
            var clip = ClipTable.All[index];
            var takes = Enumerable.Range(0, clip.Takes).Select(clip.Take).ToList();
            // Energies are added over the takes before any share is formed, so a class is judged
            // as a whole and louder takes weigh more.
            var sum = Summed(takes.Select(take => Spectrum.Bands(take.Left, take.Right)));
            double low = sum[0] / sum.Sum(), crack = Spectrum.Decibels((sum[5] + sum[6]) / sum.Sum());

            // Classes are compared by their first moments, the crack and the bang, where a listener tells one gun from another.
            // Above 300 Hz only, so that how much chest a gun has does not hide how alike the rest of it is.
            shapes[clip.Name] = Spectrum.Shape([.. Summed(takes.Select(take => Spectrum.Bands(take.Left.AsSpan(0, Onset), take.Right.AsSpan(0, Onset)))).Skip(Above300)]);
            allTaken &= takes.Count >= 3;
            // The 40% is also written out in the aim's text below; change both together.
            allCrack &= low < 0.4;
            lines.Add($"  {clip.Name,-15} {takes.Count,2} {low,6:P0} {crack,6:0.0} dB {takes.Average(Tail),5:0.00} s {takes.Average(WidthDb),6:0.0} dB" +
                      $"   octaves {string.Join(" ", shapes[clip.Name].Select(band => $"{band,4:0}"))}");
            WriteTakes(gunFolder, clip.Name, takes);
        }

        // The ordinal comparison keeps each pair once and no class with itself: 11 classes give 55
        // pairs. Their distance is the mean difference per octave, so gaps of 2, 4, 3, 3, 5 and 1
        // dB make 3.0, just enough to pass.
        var pairs = from a in shapes
                    from b in shapes
                    where string.CompareOrdinal(a.Key, b.Key) < 0
                    select (Pair: $"{a.Key} and {b.Key}", Apart: a.Value.Zip(b.Value, (x, y) => Math.Abs(x - y)).Average());
        var nearest = pairs.OrderBy(pair => pair.Apart).Take(3).ToList();
        var closest = nearest[0];
        lines.Add($"  closest pairs in their first {Seconds(Onset) * 1000:0} ms above 300 Hz, in dB apart on average: " +
                  string.Join(", ", nearest.Select(pair => $"{pair.Pair} {pair.Apart:0.0}")));
        return ($"each weapon class told apart, three takes of each shot (closest pair {closest.Apart:0.0} dB apart above 300 Hz; " +
                $"every class {(allTaken ? "has" : "lacks")} three takes and {(allCrack ? "keeps" : "does not keep")} its low end under 40%)",
            allTaken && allCrack && closest.Apart >= 3);
    }

    void Width()
    {
        var widths = PlayersOwn.Select(index => (ClipTable.All[index].Name, Width: WidthDb(ClipTable.All[index].Take(0)))).ToList();
        var narrowest = widths.MinBy(clip => clip.Width);
        var (from, to) = recording.Span("fight");
        lines.Add($"width (side against middle): the player's own clips from {Db(narrowest.Width)} dB ({narrowest.Name}) " +
                  $"to {Db(widths.Max(clip => clip.Width))} dB; the fight's mix {Db(WidthDb(from, to))} dB");
        int stereo = ClipTable.All.Count(clip => clip.Signal.IsStereo);
        lines.Add($"  {stereo} of the {ClipTable.All.Length - 1} clips are stereo");
        // At -20 dB the sides' difference holds a hundredth of the energy of their sum. Samples of
        // 1 and 0.8 give 0.04 / 3.24, or -19.1 dB, and pass.
        Aim($"stereo width on the player's own sounds (narrowest {narrowest.Name} at {Db(narrowest.Width)} dB)", narrowest.Width > -20);
    }

    static double[] Summed(IEnumerable<double[]> bands) =>
        bands.Aggregate(new double[Spectrum.Edges.Length], (sum, each) => [.. sum.Zip(each, (a, b) => a + b)]);

    static void WriteTakes(string gunFolder, string name, IReadOnlyList<Signal> takes)
    {
        const float gap = 0.5f;
        // Room for a gap after each take, the last included, which matches how far the loop below
        // moves on.
        var row = new Signal(takes.Take(GunTakesShown).Sum(take => take.Seconds + gap), stereo: true);
        float at = 0;
        foreach (var take in takes.Take(GunTakesShown))
        {
            row.Add(take.IsStereo ? take : new Signal(take.Seconds, stereo: true).Add(take).Add(take.Copy(), pan: 1), at);
            at += take.Seconds + gap;
        }

        // The folder must exist already; a file of the same name is overwritten.
        Wave.Write(Path.Combine(gunFolder, name + ".wav"), Wave.Interleaved(row));
    }

    /// <summary>
    /// The louder side decides, so a frame is silent only if both sides are.
    /// </summary>
    float Peak(long frame) => MathF.Max(MathF.Abs(recording.Samples[2 * frame]), MathF.Abs(recording.Samples[2 * frame + 1]));

    (long Frames, long EndsAt) LongestRun(long from, long to, Func<long, bool> holds, bool fromStartOnly = false)
    {
        long longest = 0, run = 0, endsAt = from;
        for (long frame = from; frame < to; frame++)
        {
            run = holds(frame) ? run + 1 : 0;
            // The end is exclusive, and the first of equally long runs wins: frames 10 to 12 give
            // (3, 13). With no run at all the result is (0, from).
            if (run > longest) (longest, endsAt) = (run, frame + 1);
            if (fromStartOnly && run == 0) break;
        }

        return (longest, endsAt);
    }

    /// <summary>
    /// Mean square over both sides, so a steady 1.0 is 0 dB and a full-scale sine -3 dB. An empty
    /// span yields -120 instead of dividing by zero.
    /// </summary>
    double Level(long from, long to)
    {
        double sum = 0;
        for (long i = 2 * from; i < 2 * to; i++) sum += recording.Samples[i] * (double)recording.Samples[i];
        return Spectrum.Decibels(sum / Math.Max(1, 2 * (to - from)));
    }

    List<double> Levels(long from, long to, float seconds)
    {
        var levels = new List<double>();
        // Only whole windows count: 1 s in steps of 0.4 s gives two, and the last 0.2 s go
        // unmeasured. A step shorter than one frame would never advance.
        for (long at = Math.Max(0, from); at + Frames(seconds) <= Math.Min(to, recording.Frames); at += Frames(seconds))
            levels.Add(Level(at, at + Frames(seconds)));
        return levels;
    }

    List<double> WindowLevels(long from, long to) => Levels(from, to, Window);

    double WidthDb(long from, long to) => WidthDb(recording.Samples.AsSpan((int)(2 * from), (int)(2 * (to - from))));

    static double WidthDb(Signal signal) => WidthDb(Wave.Interleaved(signal));

    /// <summary>The energy of the difference between the sides against that of their sum, in decibels.</summary>
    static double WidthDb(ReadOnlySpan<float> stereo)
    {
        double middle = 0, side = 0;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            double left = stereo[i], right = stereo[i + 1];
            (middle, side) = (middle + (left + right) * (left + right), side + (left - right) * (left - right));
        }

        // The floor keeps sides that cancel out from dividing by zero. Identical sides, as of a
        // mono clip, come out at -120 dB.
        return Spectrum.Decibels(side / Math.Max(middle, 1e-12));
    }

    static double PeakDb(Signal signal) => 20 * Math.Log10(signal.Peak);

    /// <summary>Seconds from the loudest moment until the sound stays 40 dB below it.</summary>
    static float Tail(Signal signal)
    {
        int loudest = Array.IndexOf(signal.Left, signal.Left.MaxBy(MathF.Abs));
        // A hundredth of the amplitude is 40 dB down.
        float threshold = MathF.Abs(signal.Left[loudest]) / 100;
        int last = Array.FindLastIndex(signal.Left, sample => MathF.Abs(sample) > threshold);
        return (last - loudest) / (float)Signal.SampleRate;
    }
}
