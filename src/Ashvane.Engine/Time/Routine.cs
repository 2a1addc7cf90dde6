namespace Ashvane.Engine;

/// <summary>A piece of code that waits and resumes. It ends when its object is hidden or destroyed.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round figures; without this a wait would run a frame over.
    const float Tolerance = 1e-4f;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    float waited;
    long yieldedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Step(Clock clock)
    {
        if (!IsRunning || yieldedInFrame == clock.Frame) return;

        waited += wait.IgnoresScale ? Clock.FrameSeconds : clock.Delta;
        if (waited + Tolerance >= wait.Duration) Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false) return;
            if (steps.MoveNext()) (wait, waited, yieldedInFrame) = (steps.Current, 0, clock.Frame);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Owner.World.Log.Error(exception.ToString());
        }
    }
}
