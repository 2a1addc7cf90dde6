namespace Ashvane.Content;

/// <summary>Sounds a clip each time that its object is shown.</summary>
public sealed class Cue(int sound) : Component
{
    public float Delay { get; init; }

    /// <summary>When set, the seconds after which it sounds again for as long as it is shown.</summary>
    public float? Period { get; init; }

    /// <summary>The least seconds from one sounding to the next: shown again sooner, it stays quiet.</summary>
    public float Rest { get; init; }

    double lastSounded = double.NegativeInfinity;

    protected override void OnEnable() => Run(Sound());

    IEnumerable<Wait> Sound()
    {
        if (Delay > 0) yield return Wait.UnscaledSeconds(Delay);
        while (true)
        {
            double now = World.Clock.UnscaledElapsed;
            if (now - lastSounded >= Rest)
            {
                SoundManager.i.Sound_One_Play(SoundManager.i.Audio_Source_Effect, sound);
                lastSounded = now;
            }

            if (Period is not { } period) yield break;
            yield return Wait.UnscaledSeconds(period);
        }
    }
}

/// <summary>For notices that announce themselves and then go away.</summary>
public static class Cues
{
    const float FadeSeconds = 0.3f;

    // A blast or one shot through a crowd confirms many kills and hits in one frame. Copies of one clip that start together
    // add up to the loudest thing in the fight, and the limiter takes the music down with them; heard as one, they lose
    // nothing. The rest is two frames long, so that the hits of a burst, shots apart, are each still heard.
    const float TogetherSeconds = 0.04f;

    public static SceneObject Cued(this SceneObject widget, int sound, float delay = 0) => widget.With(new Cue(sound) { Delay = delay });

    /// <summary>Sounds each time that it is shown, but once for all the showings that come together.</summary>
    public static SceneObject CuedOnce(this SceneObject widget, int sound) => widget.With(new Cue(sound) { Rest = TogetherSeconds });

    /// <summary>Stays for some seconds each time that it is shown, then fades and hides itself.</summary>
    public static SceneObject Lasts(this SceneObject widget, float seconds) =>
        widget.Leaves(seconds, time => Maths.Progress(seconds, seconds - FadeSeconds, time));

    /// <summary>Appears at once and dies away.</summary>
    public static SceneObject Flashes(this SceneObject widget, float seconds, float fromScale = 1, float toScale = 1) =>
        widget.Leaves(seconds, time =>
        {
            widget.LocalScale = new Vector3(float.Lerp(fromScale, toScale, Ease.OutCubic.At(time / seconds)));
            return 1 - Ease.InQuad.At(time / seconds);
        });

    static SceneObject Leaves(this SceneObject widget, float seconds, Func<float, float> alphaAt)
    {
        widget.Faded(1).Bind(out FadeGroup fade);
        return widget.With(new Motion(time =>
        {
            fade.Alpha = alphaAt(time);
            if (time >= seconds) widget.Active = false;
        }, seconds));
    }
}
