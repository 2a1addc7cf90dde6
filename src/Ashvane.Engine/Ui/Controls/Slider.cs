namespace Ashvane.Engine;

/// <summary>A number chosen by pressing or dragging along the object's box.</summary>
public sealed class Slider : Component, IPointerTarget
{
    bool held;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => field > Min ? MathF.Min(field, Max) : Min;
        set;
    }

    /// <summary>Filled as far as the value.</summary>
    public Picture? FillPicture { get; init; }

    /// <summary>Anchored at the value.</summary>
    public Box? Handle { get; init; }

    /// <summary>Where the value lies in the range, 0 to 1.</summary>
    public float Fraction => Maths.Progress(Min, Max, Value);

    void IPointerTarget.PointerDown()
    {
        held = true;
        FollowPointer();
    }

    // A quick flick moves and lets go within one frame.
    void IPointerTarget.PointerUp(bool dragged)
    {
        held = false;
        FollowPointer();
    }

    protected internal override void OnLateStep()
    {
        if (held) FollowPointer();
        FillPicture?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }

    void FollowPointer()
    {
        var box = Box.Of(Object);
        Value = Maths.Lerp(Min, Max, box.FromScreen(World.Input.Pointer).X / box.Bounds.Width);
    }
}
