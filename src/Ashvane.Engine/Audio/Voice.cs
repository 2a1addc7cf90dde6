namespace Ashvane.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, int take, bool loops, float rate)
{
    // Gains glide over about five milliseconds; a jump would click.
    const float Glide = 0.005f, ClickFreeSeconds = 0.005f;

    readonly float fadeStep = 1 / (MathF.Max(source.FadeSeconds, ClickFreeSeconds) * Signal.SampleRate);
    readonly bool fades = source.FadeSeconds > 0;
    double position;
    Vector2 gain = new(float.NaN);
    Voice? successor;

    // From 0 to 1: how far the voice has come in, or how far it still has to go out.
    float presence = source.FadeSeconds > 0 ? 0 : 1;

    public SoundSource Source => source;
    public bool Loops => loops;
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool HasEnded { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 WantedGain { get; set; }

    bool IsSounding => !Stopped && clip.Ready(take) is not null;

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
        if (clip.Ready(take) is not { } signal || ((Paused || Stopped) && (gain.Length() < 1e-4f || presence <= 0)))
        {
            HasEnded = Stopped;
            return;
        }

        // A fading source goes out over its fade whether it was stopped or paused; any other only glides its gain away.
        bool waits = Stopped && !Paused && successor is { IsSounding: false, HasEnded: false };
        float goal = fades && (Paused || Stopped) && !waits ? 0 : 1;
        if (fades) wanted = WantedGain;
        for (int i = 0; i < stereo.Length; i += 2, position += rate)
        {
            if (position >= signal.Length && (HasEnded = !loops)) return;
            if (position >= signal.Length) position -= signal.Length;

            int at = (int)position, next = at + 1 < signal.Length ? at + 1 : 0;
            float between = (float)(position - at);
            gain += (wanted - gain) * Glide;
            presence = goal > presence ? MathF.Min(goal, presence + fadeStep) : MathF.Max(goal, presence - fadeStep);

            // An equal-power curve, so that two crossing voices keep the loudness of one.
            float level = fades ? MathF.Sin(presence * MathF.PI / 2) : 1;
            stereo[i] += float.Lerp(signal.Left[at], signal.Left[next], between) * gain.X * level;
            stereo[i + 1] += float.Lerp(signal.Right[at], signal.Right[next], between) * gain.Y * level;
        }
    }
}
