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
    long framesMixed;
    LimiterReading reading = LimiterReading.Calm;

    /// <summary>Set by a host that has a sound device. Without one, nothing is synthesised or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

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
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.MixInto(stereo);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref float sample in stereo) sample *= Headroom;

        Limit(stereo);
        Interlocked.Add(ref framesMixed, stereo.Length / 2);
    }

    void IFrameSystem.Step()
    {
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
        Started?.Invoke(clip);
        if (!HasOutput) return null;

        int take = variation.Between(0, clip.Takes);
        var voice = new Voice(source, clip, take, loops, 1 + variation.Spread(clip.Variation)) { WantedGain = GainOf(source) };
        if (!loops && voice.WantedGain == Vector2.Zero) return null;

        lock (gate)
        {
            if (voices.Count >= MostVoices) voices.Find(static old => !old.Loops && !old.Stopped)?.Stopped = true;
            voices.Add(voice);
        }

        return voice;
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

    void Limit(Span<float> stereo)
    {
        var (lowestGain, loudest) = limiter.Process(stereo);
        lock (gate) reading = reading.With(lowestGain, loudest);
    }
}

/// <summary>The limiter's deepest cut in decibels, and the loudest peak of the mix before it, over some stretch of output.</summary>
public sealed record LimiterReading(float DeepestCutDecibels, float LoudestPeak)
{
    public static readonly LimiterReading Calm = new(0, 0);

    internal LimiterReading With(float gain, float peak)
    {
        float cut = -20 * MathF.Log10(gain);
        return cut > DeepestCutDecibels || peak > LoudestPeak ? new(MathF.Max(DeepestCutDecibels, cut), MathF.Max(LoudestPeak, peak)) : this;
    }
}
