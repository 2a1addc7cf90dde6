namespace Ashvane.Game;

/// <summary>Receives the presses of the buttons that point at its object, by the button's name.</summary>
public interface IButtonReceiver
{
    void Button_Down_Event(string Button_OJ_Name);

    void Button_Up_Event(string Button_OJ_Name);

    /// <summary>A press ended without a click: it was dragged, or the button went away under it.</summary>
    void Button_Cancel_Event(string Button_OJ_Name) { }
}

/// <summary>A screen over a screen: it answers its buttons by name, and the back key while it is on top.</summary>
public abstract class Panel : Component, IButtonReceiver
{
    const float DoubleClickSeconds = 0.3f, DoubleClickPixels = 6;

    (double Time, Vector2 Place) lastChange;

    /// <summary>The button that the back key presses, or null while the panel ignores that key.</summary>
    protected virtual string? BackButton => "Exit_Button";

    /// <summary>
    /// Whether a click now, where the pointer was when the panel last changed, is the second half of a double click that
    /// began before: opening the panel, or a purchase, can put a button where the player is about to click again.
    /// </summary>
    protected bool IsSecondHalfOfDoubleClick =>
        World.Clock.UnscaledElapsed - lastChange.Time < DoubleClickSeconds
        && Vector2.Distance(World.Input.Pointer, lastChange.Place) < DoubleClickPixels;

    public virtual void Button_Down_Event(string Button_OJ_Name) { }

    public abstract void Button_Up_Event(string Button_OJ_Name);

    public virtual void Button_Cancel_Event(string Button_OJ_Name) { }

    /// <summary>Writes again what the code put on the panel: the language or the player's things changed while it was covered.</summary>
    public virtual void Redraw() { }

    /// <summary>The panel's own work in each frame.</summary>
    protected virtual void Operate() { }

    protected void BringToFront() => OBJECT_SIBLING_Script.i.OJ_View(Object, true);

    /// <summary>Marks the moment that the panel changed under the pointer.</summary>
    protected void NoteChange() => lastChange = (World.Clock.UnscaledElapsed, World.Input.Pointer);

    /// <summary>Tells the opener and removes the panel. A panel closes only once.</summary>
    protected void Close(Delegate_Void? tellOpener = null)
    {
        if (Object.IsDoomed) return;

        Object.Destroy();
        tellOpener?.Invoke();
    }

    protected sealed override void OnStep()
    {
        if (BackButton is { } button && OBJECT_SIBLING_Script.i.ESC_Key_Event(Object)) Button_Up_Event(button);
        if (!Object.IsDoomed) Operate();
    }
}
