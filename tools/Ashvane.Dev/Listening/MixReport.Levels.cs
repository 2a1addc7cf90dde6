/*
 * Measures the recorded session and judges it against fixed aims. Levels, Bed, Blasts and Takes
 * each read the shared recording, add readable figures to lines and pass their verdicts to Aim;
 * none uses another's results. Spans are looked up by the names that the listening script marks,
 * and are counted in frames. Stretch turns such a span into the interleaved samples that the
 * loudness and repetition measures take.
 */
namespace Ashvane.Dev;

// Loudness, true peak, the bed on a panel, the blasts of the heavy stage and the takes of every clip.
sealed partial class MixReport
{
    /// <summary>
    /// The limits are inclusive: a fight at exactly -14 LUFS passes, and so does a panel exactly 6
    /// LU away.
    /// </summary>
    const double QuietestFight = -18, LoudestFight = -14, MostPanelGap = 6, HighestTruePeak = -1, MostDuckingDb = 3;

    // A loop that comes round again matches itself almost sample for sample; mere texture stays far below these.
    const double MostSampleMatch = 0.3, MostLevelMatch = 0.5;

    // The panel's own fanfare has rung out by then, and only the bed is left.
    const float PanelSettles = 6;

    /// <summary>
    /// These must match marks in the recording, as they are used to look up spans.
    /// </summary>
    static readonly string[] Fights = ["fight", "heavy"];

    void Levels()
    {
        var fights = Fights.ToDictionary(name => name, name => Loudness.Integrated(Stretch(recording.Span(name))));
        double panel = Loudness.Integrated(Stretch(recording.Span("defeat")));
        // The true peak is taken from the first mark on, which leaves out whatever was recorded
        // before it. The sample peak below covers the whole recording.
        var (firstPicture, end) = (recording.Marks[0].Frame, recording.Frames);
        double truePeak = Loudness.TruePeakDb(Stretch((firstPicture, end)));
        double samplePeak = 20 * Math.Log10(recording.Samples.Max(MathF.Abs));
        // The gap counts in either direction and the worst fight decides. With fights at -15 and
        // -17 and the panel at -21, it is 6 and just passes.
        double widestGap = fights.Values.Max(fight => Math.Abs(fight - panel));

        lines.Add($"loudness (LUFS, integrated): {string.Join(", ", fights.Select(fight => $"{fight.Key} {fight.Value:0.0}"))}, panel {panel:0.0}; " +
                  $"true peak {truePeak:0.00} dBTP, sample peak {samplePeak:0.00} dBFS");
        foreach (string name in Fights)
        {
            // Sorted from quiet to loud, so that a position is a rank: of 100 blocks, index 50 is
            // the median and index 90 begins the loudest tenth. The span must hold at least one
            // whole 400 ms block, or there is nothing to index.
            var momentary = Loudness.Momentary(Stretch(recording.Span(name))).Order().ToList();
            lines.Add($"  {name,-9} 400 ms blocks: median {momentary[momentary.Count / 2]:0.0}, loudest tenth from {momentary[momentary.Count * 9 / 10]:0.0}, " +
                      $"loudest {momentary[^1]:0.0} LUFS");
        }

        Aim($"every fight from {QuietestFight} to {LoudestFight} LUFS ({string.Join(", ", fights.Select(fight => $"{fight.Key} {fight.Value:0.0}"))})",
            fights.Values.All(fight => fight is >= QuietestFight and <= LoudestFight));
        Aim($"the panel within {MostPanelGap} LU of every fight (panel {panel:0.0} LUFS, {widestGap:0.0} LU from the farthest)", widestGap <= MostPanelGap);
        Aim($"true peak at {HighestTruePeak} dBTP or less ({truePeak:0.00} dBTP)", truePeak <= HighestTruePeak);
    }

    /// <summary>
    /// Compares the panel's bed with itself at growing lags, once by its samples and once by its
    /// level, so that a loop is caught in either. Both matches must stay within their limits.
    /// </summary>
    void Bed()
    {
        var (from, to) = recording.Span("defeat");
        var (samples, samplesLag, level, levelLag) = Repetition.Of(Stretch((from + Frames(PanelSettles), to)));
        lines.Add($"the panel's bed, {Seconds(to - from) - PanelSettles:0} s after its fanfare: best match of its samples {samples:0.00} at {samplesLag:0.000} s, " +
                  $"of its level {level:0.00} at {levelLag:0.00} s (lags from {Repetition.ShortestLag} s)");
        Aim($"a bed that never comes round again (samples match {samples:0.00}, level {level:0.00}, at most {MostSampleMatch} and {MostLevelMatch})",
            samples <= MostSampleMatch && level <= MostLevelMatch);
    }

    void Blasts()
    {
        // Both are in seconds: one frame of a 60 Hz picture, and the time after a blast in which a
        // cut is put down to it.
        const float together = 1 / 60f, after = 0.6f;
        var (from, to) = recording.Span("heavy");
        // The end of the span is left out, so a voice that starts on the next mark is not counted
        // here.
        var voices = recording.Voices.Where(voice => voice.Frame >= from && voice.Frame < to).ToList();
        var blasts = voices.Where(voice => voice.Clip.Name == nameof(Sounds.Explosion)).Select(voice => voice.Frame).ToList();

        // The most copies of one clip that began within a frame of each other, anywhere in the stage.
        var crowd = voices.GroupBy(voice => voice.Clip)
            .Select(group => (group.Key.Name, Most: group.Select(voice => group.Count(other => Math.Abs(other.Frame - voice.Frame) <= Frames(together))).Max()))
            .MaxBy(clip => clip.Most);
        var readings = recording.Limiter.Where(reading => reading.Frame >= from && reading.Frame < to).ToList();
        // Without any readings the cut counts as 0 dB.
        float deepest = readings.Select(reading => reading.Reading.DeepestCutDecibels).DefaultIfEmpty(0).Max();
        // A reading counts once if it falls in the 0.6 s after any blast, however many blasts
        // overlap there.
        float afterBlasts = readings.Where(reading => blasts.Any(blast => reading.Frame >= blast && reading.Frame < blast + Frames(after)))
            .Select(reading => reading.Reading.DeepestCutDecibels).DefaultIfEmpty(0).Max();
        int shots = voices.Count(voice => voice.Clip.Name == nameof(Sounds.ShotShotgun));
        // Reported for the reader only; no aim depends on it.
        float levelled = readings.Select(reading => reading.Reading.DeepestLevellingDecibels).DefaultIfEmpty(0).Max();
        lines.Add($"heavy stage: {shots} shotgun shots, {blasts.Count} blasts, {voices.Count} voices; most copies of one clip within a frame {crowd.Most} ({crowd.Name}); " +
                  $"limiter's deepest cut {deepest:0.0} dB, {afterBlasts:0.0} dB within {after} s of a blast; the fight's one-shots brought down by up to {levelled:0.0} dB");
        // Each voice counts itself, so 1 means that no copies met. Starts at 0, 10 and 25 ms give
        // 3, because the middle one is within 16.7 ms of both others.
        Aim($"one voice for the copies of a clip that start together, as in a blast ({crowd.Most} of {crowd.Name})", crowd.Most <= 1);
        Aim($"ducking of {MostDuckingDb} dB or less in the heavy stage, blasts included (deepest {deepest:0.0} dB)", deepest <= MostDuckingDb);
    }

    void Takes()
    {
        // Pairs each play of a clip with the next one and counts equal takes, which relies on the
        // voices being listed in playing order. Takes 1, 1, 2, 2, 2 give 3 repeats in 5 plays.
        // Clips with a single take are left out, since they cannot vary, and so are those played
        // once.
        var repeats = recording.Voices.Where(voice => voice.Clip.Takes > 1).GroupBy(voice => voice.Clip)
            .Select(group => (group.Key.Name, Plays: group.Count(), Repeats: group.Zip(group.Skip(1)).Count(pair => pair.First.Take == pair.Second.Take)))
            .Where(clip => clip.Plays > 1).OrderByDescending(clip => clip.Repeats / (float)clip.Plays).ToList();
        int total = repeats.Sum(clip => clip.Repeats);
        // Only the four clips with the highest share of repeats are named, but the total covers
        // them all.
        lines.Add($"takes: {total} plays repeated the take before them; " +
                  string.Join(", ", repeats.Take(4).Select(clip => $"{clip.Name} {clip.Repeats} of {clip.Plays}")));
        Aim($"never the same take twice in a row ({total} repeats)", total == 0);
    }

    /// <summary>
    /// Two samples make a frame, so frames 100 to 250 become 300 samples from index 200. The result
    /// is a view into the recording, not a copy.
    /// </summary>
    ReadOnlySpan<float> Stretch((long From, long To) span) => recording.Samples.AsSpan((int)(2 * span.From), (int)(2 * (span.To - span.From)));
}
