namespace Ashvane.Engine;

public sealed partial class World
{
    public Mixer Audio => Shared<Mixer>();
}

/// <summary>Mixes what a world plays into one stereo stream, which the host pulls with <see cref="Mix"/>.</summary>
public sealed class Mixer : IFrameSystem
{
    const int MostVoices = 40;
    const float Ceiling = 0.95f, LimiterRecovery = 0.0001f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    // Not the world's random source: a battle must play out the same with sound and without.
    readonly SeededRandom variation = new(1);
    float limiterGain = 1;

    /// <summary>Set by a host that has a sound device. Without one, nothing is synthesised or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    FramePhase IFrameSystem.Phase => FramePhase.Late;

    internal List<SoundListener> Listeners { get; } = [];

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

        Limit(stereo);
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

        var voice = new Voice(source, clip, loops, 1 + variation.Spread(clip.Variation)) { WantedGain = GainOf(source) };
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
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
