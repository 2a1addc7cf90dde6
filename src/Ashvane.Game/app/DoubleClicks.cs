namespace Ashvane.Game;

/// <summary>
/// Remembers the last click that a button took. A click that opens or closes a window brings another button up under the
/// pointer, and the second half of a double click would press it unseen: a press that comes that soon, that near, on another
/// button, is ignored.
/// </summary>
public sealed class DoubleClicks : Singleton<DoubleClicks>
{
    const float DoubleClickSeconds = 0.3f, DoubleClickPixels = 6;

    (double Time, Vector2 Place, Button_Script? Button) last;

    /// <summary>Whether a press of this button, now and where the pointer is, is the second half of a click on another.</summary>
    public bool IsSecondHalfElsewhere(Button_Script button) =>
        last.Button is { } clicked && clicked != button
        && World.Clock.UnscaledElapsed - last.Time < DoubleClickSeconds
        && Vector2.Distance(World.Input.Pointer, last.Place) < DoubleClickPixels;

    /// <summary>A click has ended on this button.</summary>
    public void Clicked(Button_Script button) => last = (World.Clock.UnscaledElapsed, World.Input.Pointer, button);

    /// <summary>An ignored press keeps the guard up for as long as the player goes on clicking there.</summary>
    public void Ignored() => last.Time = World.Clock.UnscaledElapsed;
}
