namespace Ashvane.Content;

/// <summary>Sounds a clip each time that its object is shown.</summary>
public sealed class Cue(int sound) : Component
{
    public float Delay { get; init; }

    /// <summary>When set, the seconds after which it sounds again for as long as it is shown.</summary>
    public float? Period { get; init; }

    protected override void OnEnable() => Run(Sound());

    IEnumerable<Wait> Sound()
    {
        if (Delay > 0) yield return Wait.UnscaledSeconds(Delay);
        while (true)
        {
            SoundManager.i.Sound_One_Play(SoundManager.i.Audio_Source_Effect, sound);
            if (Period is not { } period) yield break;
            yield return Wait.UnscaledSeconds(period);
        }
    }
}

/// <summary>For notices that announce themselves and then go away.</summary>
public static class Cues
{
    const float FadeSeconds = 0.3f;

    public static SceneObject Cued(this SceneObject widget, int sound, float delay = 0) => widget.With(new Cue(sound) { Delay = delay });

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
