namespace Ashvane.Game;

/// <summary>The key that presses the HUD button on this object, for as long as a finger could.</summary>
public sealed class HudKey(Key key) : Component
{
    /// <summary>One flick of a wheel is several notches, and should press once.</summary>
    const double WheelRestSeconds = 0.3;

    /// <summary>The fire machine takes a frame to notice its button and fires in the next; no click may be shorter.</summary>
    const int ShortestPressFrames = 2;

    long? pressedInFrame;
    double lastWheel = double.NegativeInfinity;

    public bool AlsoWheel { get; init; }

    Button_Script Button => field ??= Object.Get<Button_Script>();

    internal void Answer(InputState input)
    {
        if (pressedInFrame is { } pressed)
        {
            if (input.MouseCaptured && (input.IsHeld(key) || World.Clock.Frame - pressed < ShortestPressFrames)) return;

            pressedInFrame = null;
            Button.Release(dragged: !input.MouseCaptured);
        }
        else if (input.MouseCaptured && (input.WasPressed(key) || WasWheeled(input)) && World.Pointer.CanReach(Object))
        {
            pressedInFrame = World.Clock.Frame;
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
