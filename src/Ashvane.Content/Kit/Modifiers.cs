namespace Ashvane.Content;

/// <summary>Adjusts a widget and hands it back, so that a panel can be written as one expression. Y points up.</summary>
public static class Modifiers
{
    /// <summary>Hands out the widget itself, or its first component of a kind at any depth, for a field of the panel.</summary>
    public static SceneObject Bind<T>(this SceneObject widget, out T part) where T : class
    {
        part = widget as T ?? widget.FindBelow<T>() ?? throw new InvalidOperationException($"{widget.Name} holds no {typeof(T).Name}.");
        return widget;
    }

    /// <summary>Changes the widget's first component of a kind.</summary>
    public static SceneObject Set<T>(this SceneObject widget, Action<T> change) where T : class
    {
        widget.Bind(out T part);
        change(part);
        return widget;
    }

    public static SceneObject Named(this SceneObject widget, string name) => widget.Set<SceneObject>(self => self.Name = name);

    public static SceneObject Hidden(this SceneObject widget) => widget.Set<SceneObject>(self => self.Active = false);

    public static SceneObject Size(this SceneObject widget, float width, float height) =>
        widget.Boxed(box => box.Size = new Vector2(width, height));

    public static SceneObject Size(this SceneObject widget, float side) => widget.Size(side, side);

    public static SceneObject Width(this SceneObject widget, float width) => widget.Boxed(box => box.Size = box.Size with { X = width });

    public static SceneObject Height(this SceneObject widget, float height) => widget.Boxed(box => box.Size = box.Size with { Y = height });

    /// <summary>As tall as its content, which is larger text on a small window, and no less tall than <paramref name="height"/>.</summary>
    public static SceneObject AtLeast(this SceneObject widget, float height) =>
        widget.Height(Box.Auto).Boxed(box => box.MinSize = box.MinSize with { Y = height });

    /// <summary>No larger than its content, and no smaller than a least size.</summary>
    public static SceneObject Hug(this SceneObject widget, float minWidth = 0, float minHeight = 0) =>
        widget.Boxed(box => (box.AnchorMin, box.AnchorMax, box.MinSize) = (box.Pivot, box.Pivot, new Vector2(minWidth, minHeight)));

    /// <summary>As wide as its parent.</summary>
    public static SceneObject Wide(this SceneObject widget) =>
        widget.Width(Box.Auto).Boxed(box => (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { X = 0 }, box.AnchorMax with { X = 1 }));

    /// <summary>As tall as its parent.</summary>
    public static SceneObject Tall(this SceneObject widget) =>
        widget.Height(Box.Auto).Boxed(box => (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { Y = 0 }, box.AnchorMax with { Y = 1 }));

    /// <summary>Takes a share of the room left in its row or column.</summary>
    public static SceneObject Grow(this SceneObject widget, float share = 1) => widget.Boxed(box => box.Grow = share);

    /// <summary>
    /// Pinned to an <see cref="Anchor"/> of its parent, even inside a row or column, and as large as its content unless sized.
    /// </summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0) =>
        widget.Floating().Boxed(box => (box.AnchorMin, box.AnchorMax, box.Pivot, box.Offset) = (anchor, anchor, anchor, new Vector2(x, y)));

    /// <summary>A strip along one side of its parent.</summary>
    public static SceneObject Dock(this SceneObject widget, Vector2 side, float thickness) =>
        side.X == Anchor.Centre.X ? widget.At(side).Height(thickness).Wide() : widget.At(side).Width(thickness).Tall();

    /// <summary>Left out of its parent's row or column.</summary>
    public static SceneObject Floating(this SceneObject widget) => widget.Boxed(box => box.Floats = true);

    public static SceneObject Margin(this SceneObject widget, float all) => widget.Margin(all, all);

    public static SceneObject Margin(this SceneObject widget, float horizontal, float vertical) =>
        widget.Margin(horizontal, vertical, horizontal, vertical);

    public static SceneObject Margin(this SceneObject widget, float left, float top, float right, float bottom) =>
        widget.Boxed(box => box.Margin = new Insets(left, top, right, bottom));

    /// <summary>Room inside a row, column, grid or button.</summary>
    public static SceneObject Padding(this SceneObject widget, float horizontal, float vertical) =>
        widget.Set<Layout>(layout => layout.Padding = new Insets(horizontal, vertical));

    public static SceneObject Padding(this SceneObject widget, float all) => widget.Padding(all, all);

    /// <summary>Room between the children of a row, column or grid.</summary>
    public static SceneObject Gap(this SceneObject widget, float gap) => widget.Find<GridLayout>() is null
        ? widget.Set<StackLayout>(stack => stack.Spacing = gap)
        : widget.Set<GridLayout>(grid => grid.Spacing = new Vector2(gap));

    /// <summary>Where a text sits in its box, or where the children of a row or column gather; the texts among them follow.</summary>
    public static SceneObject Align(this SceneObject widget, Vector2 anchor)
    {
        if (widget.Find<StackLayout>() is not { } stack) return widget.Set<Label>(label => label.Align = anchor);

        stack.Align = anchor;
        foreach (var label in widget.Children.Select(child => child.Find<Label>()).OfType<Label>().Where(label => label.Align == Anchor.Centre))
            label.Align = Anchor.Centre with { X = anchor.X };
        return widget;
    }

    public static SceneObject Clipped(this SceneObject widget) => widget.Boxed(box => box.Clips = true);

    /// <summary>Tints its first text or picture.</summary>
    public static SceneObject Colored(this SceneObject widget, Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Sets the size of its first text.</summary>
    public static SceneObject FontSize(this SceneObject widget, float size) => widget.Set<Label>(label => label.Size = size);

    /// <summary>Sets all its texts off from the scene behind them.</summary>
    public static SceneObject Edged(this SceneObject widget, TextEdge edge = TextEdge.Shadow)
    {
        foreach (var label in widget.AllBelow<Label>()) label.Edge = edge;
        return widget;
    }

    public static SceneObject Faded(this SceneObject widget, float alpha) => widget.Fading(fade => fade.Alpha = alpha);

    /// <summary>The pointer passes through it and all that it holds.</summary>
    public static SceneObject ClickThrough(this SceneObject widget) => widget.Fading(fade => fade.BlocksPointer = false);

    /// <summary>Anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject widget, float degrees) =>
        widget.Set<SceneObject>(self => self.LocalAngles = new Vector3(0, 0, degrees));

    static SceneObject Fading(this SceneObject widget, Action<FadeGroup> change)
    {
        change(widget.Find<FadeGroup>() ?? widget.Add(new FadeGroup()));
        return widget;
    }

    static SceneObject Boxed(this SceneObject widget, Action<Box> change)
    {
        change(Box.Of(widget));
        return widget;
    }
}
