namespace Ashvane.Engine;

/// <summary>
/// What the player is doing in this frame. The host, a test or a bot queues events with the Send methods;
/// each press and each release is then seen by exactly one frame, however close together they came.
/// </summary>
public sealed class InputState(World world)
{
    readonly Queue<Event> queue = new();
    ulong held, pressed, released;

    enum Kind { Press, Release, Point, Look, Wheel, Text, Composition, Focus }

    /// <summary>The mouse pointer in pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the captured mouse travelled in this frame; +Y is away from the player.</summary>
    public Vector2 Look { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Text that an input method is still composing.</summary>
    public string Composition { get; private set; } = "";

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to turn the mouse from a pointer into <see cref="Look"/> travel.</summary>
    public bool MouseCaptured { get; set; }

    /// <summary>Set while an input field wants typed text.</summary>
    public bool WantsText { get; set; }

    /// <summary>This frame's fingers. Emptied every frame; whatever stands in for the touch screen refills it in the input phase.</summary>
    public List<Touch> Touches { get; } = [];

    /// <summary>The phone's back key.</summary>
    public bool BackPressed => WasPressed(Key.Escape);

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public void SendPress(Key key) => queue.Enqueue(new Event(Kind.Press, key));

    public void SendRelease(Key key) => queue.Enqueue(new Event(Kind.Release, key));

    public void SendPointer(Vector2 position) => queue.Enqueue(new Event(Kind.Point, Amount: position));

    public void SendLook(Vector2 travel) => queue.Enqueue(new Event(Kind.Look, Amount: travel));

    public void SendWheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void SendText(string text) => queue.Enqueue(new Event(Kind.Text, Text: text));

    public void SendComposition(string text) => queue.Enqueue(new Event(Kind.Composition, Text: text));

    public void SendFocus(bool focused) => queue.Enqueue(new Event(Kind.Focus, Focused: focused));

    internal void BeginFrame()
    {
        (pressed, released, Look, Wheel, TypedText) = (0, 0, Vector2.Zero, 0, "");
        Touches.Clear();
        while (queue.TryPeek(out var next) && FitsThisFrame(next)) Apply(queue.Dequeue());
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    // A frame shows one edge of a key, a click or a turn of the wheel where it happened, and typing in the order it was done.
    bool FitsThisFrame(Event next) => next.Kind switch
    {
        Kind.Press or Kind.Release => ((pressed | released) & Bit(next.Key)) == 0 && TypedText.Length == 0,
        Kind.Point => ((pressed | released) & Bit(Key.MouseLeft)) == 0 && Wheel == 0,
        Kind.Text or Kind.Focus => pressed == 0,
        _ => true,
    };

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press:
                // A click on a window that another has the focus of brings it back, and the window system may tell of the focus
                // only after the click: that click is the player's all the same, and not lost on a window thought to be away.
                if (!HasFocus && next.Key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle) Focus(true);
                pressed |= Bit(next.Key) & ~held;
                held |= Bit(next.Key);
                break;
            case Kind.Release: Release(Bit(next.Key)); break;
            case Kind.Point: Pointer = next.Amount; break;
            case Kind.Look: Look += next.Amount; break;
            case Kind.Wheel: Wheel += next.Amount.Y; break;
            case Kind.Text: (TypedText, Composition) = (TypedText + next.Text, ""); break;
            case Kind.Composition: Composition = next.Text; break;
            case Kind.Focus when next.Focused != HasFocus: Focus(next.Focused); break;
        }
    }

    void Focus(bool focused)
    {
        HasFocus = focused;
        if (!HasFocus) Release(held);
        world.Scene.AnnounceFocus(HasFocus);
    }

    void Release(ulong keys)
    {
        released |= keys & held;
        held &= ~keys;
    }

    readonly record struct Event(Kind Kind, Key Key = default, Vector2 Amount = default, string Text = "", bool Focused = false);
}
