namespace Ashvane.Content;

/// <summary>Poses its object by the seconds since it was shown. It runs on real time, so slowed time does not drag the screens.</summary>
public sealed class Motion(Action<float> pose, float seconds = float.PositiveInfinity) : Component
{
    float elapsed;

    protected override void OnEnable() => pose(elapsed = 0);

    protected override void OnLateStep()
    {
        if (elapsed < seconds) pose(elapsed = MathF.Min(seconds, elapsed + Clock.FrameSeconds));
    }
}
