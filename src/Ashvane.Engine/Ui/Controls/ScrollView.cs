namespace Ashvane.Engine;

/// <summary>
/// A window onto a longer child, moved by dragging and by the wheel. The content's local position is the scroll:
/// zero at the start, growing in Y for a vertical list and falling in X for a horizontal one. It is kept within the content.
/// </summary>
public sealed class ScrollView : Layout
{
    const float WheelStep = 110, Friction = 9, RestingSpeed = 4, ShortestThumb = 0.08f;

    float speed, contentLength, viewLength;
    bool held;

    /// <summary>A child of this object.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>A box in a track, anchored to the part of the content in view; the track is hidden when all of it is.</summary>
    public Box? Thumb { get; init; }

    /// <summary>Canvas units from the start of the content.</summary>
    public float Scroll
    {
        get => Horizontal ? -Content.LocalPosition.X : Content.LocalPosition.Y;
        set => Content.LocalPosition = Horizontal ? new Vector3(-value, 0, 0) : new Vector3(0, value, 0);
    }

    int Along => Horizontal ? Box.X : Box.Y;

    public void StopMovement() => speed = 0;

    /// <summary>The <see cref="Scroll"/> that brings a shown item as near to the middle as the ends allow.</summary>
    public float ScrollFor(SceneObject item)
    {
        var view = Box.Of(Object);
        var fromMiddle = view.FromScreen(World.Pointer.CentreOf(item)) - view.Bounds.Size / 2;
        return float.IsNaN(fromMiddle.X) ? Scroll : Clamp(Scroll + (Horizontal ? fromMiddle.X : -fromMiddle.Y));
    }

    public void Reveal(SceneObject item)
    {
        StopMovement();
        Scroll = ScrollFor(item);
    }

    // Coasting from this speed covers one step for each notch.
    internal void Roll(float notches) => speed -= notches * WheelStep * Friction;

    internal void Drag(Vector2 pixels)
    {
        float travel = (Horizontal ? -pixels.X : pixels.Y) / Canvas.ScaleOn(World.Display);
        (held, speed) = (true, float.Lerp(speed, travel / Clock.FrameSeconds, 0.5f));
        Scroll = Clamp(Scroll + travel);
    }

    internal void LetGo() => held = false;

    internal override float Measure(int axis, float width) => axis == Along ? 0 : Box.Of(Object).LongestChild(axis, width);

    internal override void Arrange(Vector2 size)
    {
        var content = Box.Of(Content);
        var area = new Rect(Vector2.Zero, size).Shrink(Padding);
        viewLength = area.Size[Along];
        contentLength = MathF.Max(viewLength, content.Wanted(Along, area.Width));
        content.Bounds = Horizontal
            ? area with { Max = new Vector2(area.Min.X + contentLength, area.Max.Y) }
            : area with { Min = new Vector2(area.Min.X, area.Max.Y - contentLength) };
        if (Scroll != Clamp(Scroll)) (Scroll, speed) = (Clamp(Scroll), 0);
        if (Thumb is not null) Place(Thumb);
    }

    protected override void OnCreate() => Box.Of(Object).Clips = true;

    protected internal override void OnLateStep()
    {
        if (held || speed == 0) return;

        Scroll = Clamp(Scroll + speed * Clock.FrameSeconds);
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * (1 - Friction * Clock.FrameSeconds);
    }

    float Clamp(float scroll) => Math.Clamp(scroll, 0, contentLength - viewLength);

    void Place(Box thumb)
    {
        float share = MathF.Max(ShortestThumb, viewLength / contentLength);
        float start = Maths.Progress(0, contentLength - viewLength, Scroll) * (1 - share);
        thumb.Object.Parent?.Active = contentLength > viewLength + 1;
        (thumb.AnchorMin, thumb.AnchorMax) = Horizontal
            ? (new Vector2(start, 0), new Vector2(start + share, 1))
            : (new Vector2(0, 1 - start - share), new Vector2(1, 1 - start));
    }
}
