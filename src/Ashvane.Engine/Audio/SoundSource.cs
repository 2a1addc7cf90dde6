namespace Ashvane.Engine;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public SoundClip? Clip { get; set; }

    /// <summary>Within this distance the sound is at full volume; beyond, it fades. Zero makes it placeless, like music.</summary>
    public float Range { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Seconds over which the source's own clip comes in, and goes out when it is stopped, paused or replaced; so one piece
    /// of music crosses into the next. Zero starts and stops at once, as effects must.
    /// </summary>
    public float FadeSeconds { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of what was playing.</summary>
    public void Play()
    {
        var leaving = voice;
        (voice, IsPlaying) = (null, false);
        if (Clip is not null && IsRunning) (voice, IsPlaying) = (World.Audio.Start(this, Clip, Loops), true);
        leaving?.HandOverTo(voice);
    }

    /// <summary>Plays a clip over whatever else is sounding. It rings out even if the object is hidden or removed.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (IsRunning) World.Audio.Start(this, clip, loops: false);
    }

    public void Pause()
    {
        IsPlaying = false;
        voice?.Paused = true;
    }

    public void Resume()
    {
        IsPlaying = voice is not null;
        voice?.Paused = false;
    }

    public void Stop()
    {
        voice?.Stopped = true;
        (voice, IsPlaying) = (null, false);
    }

    protected override void OnDisable() => Stop();
}
