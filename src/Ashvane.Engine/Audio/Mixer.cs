namespace Ashvane.Engine;

public sealed partial class World
{
    public Mixer Audio => Shared<Mixer>();
}

/// <summary>Mixes what a world plays into one stereo stream, which the host pulls with <see cref="Mix"/>.</summary>
public sealed class Mixer : IFrameSystem
{
    /// <summary>No sample of the mix is louder.</summary>
    public const float Ceiling = Limiter.Ceiling;

    const int MostVoices = 40;

    // Each clip is levelled as if it played alone; a fight's pile of them needs some room below the limiter.
    const float Headroom = 0.85f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    // Not the world's random source: a battle must play out the same with sound and without.
    readonly SeededRandom variation = new(1);
    readonly Limiter limiter = new();
    readonly Leveller leveller = new();

    // The fight's one-shots are held under this on their own, so that a blast or a pile of shots takes the music and the bed
    // down by no more than the little that is left for the mix's own limiter. That one keeps the true peak, so this one reads
    // between samples more roughly.
    const float FightPeak = 0.7f, FightKnee = 0.62f, FightCeiling = 0.74f;
    const int FightTaps = 16;
    readonly Limiter fightLimiter = new(FightPeak, FightKnee, FightCeiling, FightTaps);
    float[] oneShots = [];

    // Main thread only: the one-shots started this frame, and the take that each clip played last.
    readonly Dictionary<SoundClip, (Voice? Voice, long MixedAt)> together = [];
    readonly Dictionary<SoundClip, int> lastTakes = [];
    long framesMixed;
    LimiterReading reading = LimiterReading.Calm;

    /// <summary>Set by a host that has a sound device. Without one, nothing is synthesised or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>Raised for every clip that is given a voice, with the take that it plays.</summary>
    public event Action<SoundClip, int>? Voiced;

    FramePhase IFrameSystem.Phase => FramePhase.Late;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Stereo frames mixed so far: where in the output stream the next clip to start will be heard.</summary>
    public long FramesMixed => Interlocked.Read(ref framesMixed);

    /// <summary>What the limiter has done since the last reading, which starts a new one.</summary>
    public LimiterReading ReadLimiter()
    {
        lock (gate) return (reading, reading = LimiterReading.Calm).Item1;
    }

    /// <summary>Synthesises clips one after another in the background, so that none is late when it is first played.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        if (HasOutput) Task.Factory.StartNew(() => SoundClip.MakeAll(clips), TaskCreationOptions.LongRunning);
    }

    /// <summary>Fills the buffer with interleaved left and right samples at <see cref="Signal.SampleRate"/>. Safe from any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        // The beds and the music loop, and keep their level; the fight's one-shots are levelled together before they join them.
        stereo.Clear();
        if (oneShots.Length < stereo.Length) oneShots = new float[stereo.Length];
        var fight = oneShots.AsSpan(0, stereo.Length);
        fight.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.MixInto(voice.Loops ? stereo : fight);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        float levelled = leveller.Process(fight) - 20 * MathF.Log10(fightLimiter.Process(fight).LowestGain);
        for (int i = 0; i < stereo.Length; i++) stereo[i] = (stereo[i] + fight[i]) * Headroom;

        Limit(stereo, levelled);
        Interlocked.Add(ref framesMixed, stereo.Length / 2);
    }

    void IFrameSystem.Step()
    {
        together.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.Source.IsGone) voice.WantedGain = GainOf(voice.Source);
            }
        }
    }

    internal Voice? Start(SoundSource source, SoundClip clip, bool loops)
    {
        if (loops)
        {
            Started?.Invoke(clip);

            // Music that was let go of is made again as it was at the start, with its litter collected as it goes.
            if (HasOutput && clip.IsReleased)
            {
                clip.Recall();
                Prepare([clip]);
            }

            return HasOutput ? Add(source, clip, loops, GainOf(source)) : null;
        }

        // A blast that fells a crowd, the pellets of a shell, a pack's footfalls: copies of one clip in one frame are no bigger a
        // sound, only a louder one, for which the limiter would take the whole mix down. One voice plays them, as loud as the nearest.
        bool joins = together.TryGetValue(clip, out var first) && FramesMixed - first.MixedAt <= Signal.SampleRate / Clock.FramesPerSecond;
        if (!joins) Started?.Invoke(clip);
        if (!HasOutput)
        {
            together[clip] = (null, FramesMixed);
            return null;
        }

        var gain = GainOf(source);
        if (joins && first.Voice is { } sounding)
        {
            lock (gate)
            {
                if (gain.LengthSquared() > sounding.WantedGain.LengthSquared()) (sounding.Source, sounding.WantedGain) = (source, gain);
            }

            return sounding;
        }

        var voice = gain == Vector2.Zero ? null : Add(source, clip, loops, gain);
        together[clip] = (voice, joins ? first.MixedAt : FramesMixed);
        return voice;
    }

    Voice Add(SoundSource source, SoundClip clip, bool loops, Vector2 gain)
    {
        int take = NextTake(clip);
        var voice = new Voice(source, clip, take, loops, 1 + variation.Spread(clip.Variation), seed: variation.Between(0, int.MaxValue))
        {
            WantedGain = gain,
        };
        lock (gate)
        {
            if (voices.Count >= MostVoices) voices.Find(static old => !old.Loops && !old.Stopped)?.Stopped = true;
            voices.Add(voice);
        }

        Voiced?.Invoke(clip, take);
        return voice;
    }

    // Any take but the one before: twice the same in a row is heard as a machine.
    int NextTake(SoundClip clip)
    {
        if (clip.Takes == 1) return 0;

        bool hasLast = lastTakes.TryGetValue(clip, out int last);
        int take = variation.Between(0, hasLast ? clip.Takes - 1 : clip.Takes);
        if (hasLast && take >= last) take++;
        return lastTakes[clip] = take;
    }

    Vector2 GainOf(SoundSource source)
    {
        const float silentAtRanges = 14;
        if (source.Range <= 0 || Listeners is not [var listener, ..]) return new Vector2(source.Volume);

        var offset = source.Object.Position - listener.Object.Position;
        float ranges = MathF.Max(1, offset.Length() / source.Range);
        float level = source.Volume / ranges * Maths.Progress(silentAtRanges, silentAtRanges / 2, ranges);
        float pan = Vector3.Dot(offset, listener.Object.Right) / MathF.Max(offset.Length(), 2) * 0.85f;
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
    }

    void Limit(Span<float> stereo, float levelled)
    {
        var (lowestGain, loudest) = limiter.Process(stereo);
        lock (gate) reading = reading.With(lowestGain, loudest, levelled);
    }
}

/// <summary>
/// Over some stretch of output: the limiter's deepest cut in decibels, which takes down everything that plays; the loudest peak
/// of the mix before it, between samples included; and how far the fight's one-shots were levelled, which leaves the rest alone.
/// </summary>
public sealed record LimiterReading(float DeepestCutDecibels, float LoudestPeak, float DeepestLevellingDecibels = 0)
{
    public static readonly LimiterReading Calm = new(0, 0);

    internal LimiterReading With(float gain, float peak, float levelled)
    {
        float cut = -20 * MathF.Log10(gain);
        return cut > DeepestCutDecibels || peak > LoudestPeak || levelled > DeepestLevellingDecibels
            ? new(MathF.Max(DeepestCutDecibels, cut), MathF.Max(LoudestPeak, peak), MathF.Max(DeepestLevellingDecibels, levelled))
            : this;
    }
}
