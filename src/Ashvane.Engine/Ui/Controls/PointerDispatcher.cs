namespace Ashvane.Engine;

/// <summary>Hands the mouse's presses, drags and wheel to the UI under it. It is silent while the mouse is captured.</summary>
public sealed class PointerDispatcher
{
    readonly World world;
    readonly UiSystem ui;
    IPointerTarget? pressed;
    ScrollView? scrolled;
    Vector2 pressedAt, lastPoint;
    bool isDown, dragged;

    internal PointerDispatcher(World world, UiSystem ui) => (this.world, this.ui) = (world, ui);

    /// <summary>How many pixels a press may travel and still be a click.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The object that would take a press now.</summary>
    public SceneObject? Hovered { get; private set; }

    bool IsListening => !world.Input.MouseCaptured && world.Input.HasFocus;

    /// <summary>The topmost object at a screen point that stops the pointer, whether or not it answers.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        ui.Arrange();
        return Topmost(point);
    }

    /// <summary>Whether the object is shown and a click on its middle would land on it.</summary>
    public bool CanReach(SceneObject target) => target.IsShown && HitAt(CentreOf(target))?.IsWithin(target) == true;

    /// <summary>The middle of a shown object in screen pixels.</summary>
    public Vector2 CentreOf(SceneObject target)
    {
        ui.Arrange();
        return Box.Of(target).ScreenRect.Centre;
    }

    // The UI moves under a resting pointer too, but that only matters to someone who sees it.
    internal void RefreshHover() => Hovered = IsListening ? (TargetOf(Topmost(world.Input.Pointer)) as Component)?.Object : null;

    internal void Step()
    {
        var input = world.Input;
        if (!IsListening)
        {
            Hovered = null;
            Release(cutShort: true);
            return;
        }

        if (isDown) Drag(input.Pointer);
        if (input.WasPressed(Key.MouseLeft)) Press(input.Pointer);
        else if (!input.IsHeld(Key.MouseLeft)) Release(cutShort: false);

        if (input.Wheel != 0) HitAt(input.Pointer)?.FindAbove<ScrollView>()?.Roll(input.Wheel);
        if (input.Pointer != lastPoint)
        {
            ui.Arrange();
            RefreshHover();
        }

        lastPoint = input.Pointer;
    }

    void Press(Vector2 point)
    {
        var hit = HitAt(point);
        (isDown, dragged, pressedAt, pressed) = (true, false, point, TargetOf(hit));
        scrolled = pressed is Slider ? null : hit?.FindAbove<ScrollView>();
        scrolled?.StopMovement();
        pressed?.PointerDown();
    }

    void Drag(Vector2 point)
    {
        dragged |= Vector2.Distance(point, pressedAt) > DragThreshold;
        if (dragged && scrolled is { IsRunning: true }) scrolled.Drag(point - lastPoint);
    }

    void Release(bool cutShort)
    {
        if (!isDown) return;

        var target = pressed;
        scrolled?.LetGo();
        (isDown, pressed, scrolled) = (false, null, null);
        target?.PointerUp(dragged || cutShort || target is Component { IsRunning: false });
    }

    SceneObject? Topmost(Vector2 point)
    {
        for (int i = ui.Canvases.Count - 1; i >= 0; i--)
        {
            if (Topmost(ui.Canvases[i].Object, point) is { } hit) return hit;
        }

        return null;
    }

    static SceneObject? Topmost(SceneObject member, Vector2 point)
    {
        if (!member.Active || member.Find<FadeGroup>() is { BlocksPointer: false }) return null;

        var box = Box.Of(member);
        if (box.Clips && !box.Contains(point)) return null;

        for (int i = member.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(member.Children[i], point) is { } hit) return hit;
        }

        return StopsPointer(member) && box.Contains(point) ? member : null;
    }

    static bool StopsPointer(SceneObject member)
    {
        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is { Enabled: true } and (Graphic { BlocksPointer: true } or IPointerTarget or ScrollView)) return true;
        }

        return false;
    }

    static IPointerTarget? TargetOf(SceneObject? hit) =>
        hit?.FindAbove<IPointerTarget>() is { } target and Component { IsRunning: true } ? target : null;
}
