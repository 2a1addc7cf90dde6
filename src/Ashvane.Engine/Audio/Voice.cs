namespace Ashvane.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, int take, bool loops, float rate, int seed)
{
    // Gains glide over about five milliseconds; a jump would click.
    const float Glide = 0.005f, ClickFreeSeconds = 0.005f;

    readonly float fadeStep = 1 / (MathF.Max(source.FadeSeconds, ClickFreeSeconds) * Signal.SampleRate);
    readonly bool fades = source.FadeSeconds > 0;
    double position;
    Vector2 gain = new(float.NaN);
    Voice? successor;
    ISoundStream? stream;
    float[] made = [];

    // Held from the moment it can be heard, so that a clip let go of meanwhile plays on to its end.
    Pcm? samples;

    // From 0 to 1: how far the voice has come in, or how far it still has to go out.
    float presence = source.FadeSeconds > 0 ? 0 : 1;

    /// <summary>Whose place the voice is heard from; copies that join it may hand it to a nearer one.</summary>
    public SoundSource Source { get; set; } = source;

    public bool Loops => loops;
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool HasEnded { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 WantedGain { get; set; }

    bool IsReady => clip.IsStream || (samples ??= clip.Ready(take)) is not null;

    bool IsSounding => !Stopped && IsReady;

    /// <summary>Stops, but keeps playing until the voice that replaces it can be heard, so that a slow clip leaves no gap.</summary>
    public void HandOverTo(Voice? next)
    {
        successor = next;
        Stopped = true;
    }

    public void MixInto(Span<float> stereo)
    {
        var wanted = Paused || Stopped ? Vector2.Zero : WantedGain;
        if (float.IsNaN(gain.X)) gain = wanted;
        if (!IsReady || ((Paused || Stopped) && (gain.Length() < 1e-4f || presence <= 0)))
        {
            HasEnded = Stopped;
            return;
        }

        // A fading source goes out over its fade whether it was stopped or paused; any other only glides its gain away.
        bool waits = Stopped && !Paused && successor is { IsSounding: false, HasEnded: false };
        float goal = fades && (Paused || Stopped) && !waits ? 0 : 1;
        if (fades) wanted = WantedGain;
        if (clip.IsStream) Stream(stereo, wanted, goal);
        else Play(samples!, stereo, wanted, goal);
    }

    void Play(Pcm samples, Span<float> stereo, Vector2 wanted, float goal)
    {
        for (int i = 0; i < stereo.Length; i += 2, position += rate)
        {
            if (position >= samples.Length && (HasEnded = !loops)) return;
            if (position >= samples.Length) position -= samples.Length;

            int at = (int)position, next = at + 1 < samples.Length ? at + 1 : 0;
            float between = (float)(position - at);
            float level = Advance(wanted, goal);
            stereo[i] += float.Lerp(samples.Left[at], samples.Left[next], between) * samples.Unit * gain.X * level;
            stereo[i + 1] += float.Lerp(samples.Right[at], samples.Right[next], between) * samples.Unit * gain.Y * level;
        }
    }

    void Stream(Span<float> stereo, Vector2 wanted, float goal)
    {
        stream ??= clip.Open(seed)!;
        if (made.Length < stereo.Length) made = new float[stereo.Length];
        var fresh = made.AsSpan(0, stereo.Length);
        stream.Fill(fresh);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float level = Advance(wanted, goal);
            stereo[i] += fresh[i] * gain.X * level;
            stereo[i + 1] += fresh[i + 1] * gain.Y * level;
        }
    }

    // One sample's step of the gain's glide and of the fade.
    float Advance(Vector2 wanted, float goal)
    {
        gain += (wanted - gain) * Glide;
        presence = goal > presence ? MathF.Min(goal, presence + fadeStep) : MathF.Max(goal, presence - fadeStep);

        // An equal-power curve, so that two crossing voices keep the loudness of one.
        return fades ? MathF.Sin(presence * MathF.PI / 2) : 1;
    }
}
