namespace Ashvane.Content;

/// <summary>The ways in which a widget moves by itself, starting each time that it is shown.</summary>
public static class Motions
{
    const float EntranceSeconds = 0.22f;

    public static SceneObject FadesIn(this SceneObject widget, float delay = 0) => widget.Enters(delay, _ => { });

    /// <summary>Fades in while it springs to its size from a smaller one or, like a stamp, from a larger.</summary>
    public static SceneObject PopsIn(this SceneObject widget, float delay = 0, float from = 0.9f) =>
        widget.Enters(delay, progress => widget.LocalScale = new Vector3(float.Lerp(from, 1, Ease.OutBack.At(progress))));

    /// <summary>Fades in while it slides to its place from an offset.</summary>
    public static SceneObject SlidesIn(this SceneObject widget, float x, float y, float delay = 0) =>
        widget.Enters(delay, progress => widget.LocalPosition = new Vector3(x, y, 0) * (1 - Ease.OutCubic.At(progress)));

    public static SceneObject Pulsing(this SceneObject widget, float depth = 0.08f, float period = 1.2f) =>
        widget.With(new Motion(time => widget.LocalScale = new Vector3(1 + depth * Wave(time / period))));

    public static SceneObject Blinking(this SceneObject widget, float period = 1.4f)
    {
        const float depth = 0.6f;
        widget.Faded(1).Bind(out FadeGroup fade);
        return widget.With(new Motion(time => fade.Alpha = 1 - depth * Wave(time / period)));
    }

    /// <summary>Clockwise.</summary>
    public static SceneObject Spinning(this SceneObject widget, float period) =>
        widget.With(new Motion(time => widget.LocalAngles = new Vector3(0, 0, -360 * time / period)));

    static float Wave(float turns) => (1 - MathF.Cos(turns * MathF.Tau)) / 2;

    static SceneObject Enters(this SceneObject widget, float delay, Action<float> pose)
    {
        widget.Faded(1).Bind(out FadeGroup fade);
        float end = delay + EntranceSeconds;
        return widget.With(new Motion(time =>
        {
            float progress = Maths.Progress(delay, end, time);
            fade.Alpha = Ease.OutCubic.At(progress);
            pose(progress);
        }, end));
    }
}
