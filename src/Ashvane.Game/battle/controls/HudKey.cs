namespace Ashvane.Game;

/// <summary>The key that presses the HUD button on this object, for as long as a finger could.</summary>
public sealed class HudKey(Key key) : Component
{
    /// <summary>One flick of a wheel is several notches, and should press once.</summary>
    const double WheelRestSeconds = 0.3;

    bool isDown;
    double lastWheel = double.NegativeInfinity;

    public Key Key => key;

    public bool AlsoWheel { get; init; }

    Button_Script Button => field ??= Object.Get<Button_Script>();

    internal void Answer(InputState input)
    {
        if (isDown && !(input.IsHeld(key) && input.MouseCaptured))
        {
            isDown = false;
            Button.Release(dragged: !input.MouseCaptured);
        }
        else if (!isDown && input.MouseCaptured && (input.WasPressed(key) || WasWheeled(input)) && World.Pointer.CanReach(Object))
        {
            isDown = true;
            Button.Press();
        }
    }

    bool WasWheeled(InputState input)
    {
        if (!AlsoWheel || input.Wheel == 0) return false;

        bool hasRested = World.Clock.UnscaledElapsed - lastWheel > WheelRestSeconds;
        lastWheel = World.Clock.UnscaledElapsed;
        return hasRested;
    }
}
