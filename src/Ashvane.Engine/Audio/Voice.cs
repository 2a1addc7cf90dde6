namespace Ashvane.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool loops, float rate)
{
    // Gains glide over about five milliseconds; a jump would click.
    const float Glide = 0.005f;

    double position;
    Vector2 gain = new(float.NaN);

    public SoundSource Source => source;
    public bool Loops => loops;
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool HasEnded { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 WantedGain { get; set; }

    public void MixInto(Span<float> stereo)
    {
        var wanted = Paused || Stopped ? Vector2.Zero : WantedGain;
        if (float.IsNaN(gain.X)) gain = wanted;
        if (clip.Ready is not { } signal || ((Paused || Stopped) && gain.Length() < 1e-4f))
        {
            HasEnded = Stopped;
            return;
        }

        for (int i = 0; i < stereo.Length; i += 2, position += rate)
        {
            if (position >= signal.Length && (HasEnded = !loops)) return;
            if (position >= signal.Length) position -= signal.Length;

            int at = (int)position, next = at + 1 < signal.Length ? at + 1 : 0;
            float between = (float)(position - at);
            gain += (wanted - gain) * Glide;
            stereo[i] += float.Lerp(signal.Left[at], signal.Left[next], between) * gain.X;
            stereo[i + 1] += float.Lerp(signal.Right[at], signal.Right[next], between) * gain.Y;
        }
    }
}
