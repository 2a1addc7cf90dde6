namespace Ashvane.Engine;

internal sealed class AnimationSystem : IFrameSystem
{
    // Callbacks show and hide animated objects, so each frame walks a copy.
    readonly List<ClipDriver> thisFrame = [];

    public List<ClipDriver> Drivers { get; } = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Step()
    {
        thisFrame.Clear();
        thisFrame.AddRange(Drivers);
        foreach (var driver in thisFrame)
        {
            if (driver is { IsRunning: true, Paused: false }) driver.World.Guard(driver, static driver => driver.Animate());
        }
    }
}
