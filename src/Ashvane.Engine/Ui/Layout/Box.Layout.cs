namespace Ashvane.Engine;

// Widths are settled before heights, because the height of wrapped text follows from its width.
public sealed partial class Box
{
    internal const int X = 0, Y = 1;

    /// <summary>The child's box if it is shown and takes part in its parent's layout.</summary>
    internal static Box? InFlow(SceneObject child) => child.Active && Of(child) is { Floats: false } box ? box : null;

    /// <summary>The length that the box asks for; <paramref name="width"/> is only needed for a height.</summary>
    internal float Wanted(int axis, float width) => float.IsNaN(Size[axis]) ? MathF.Max(MinSize[axis], ContentLength(axis, width)) : Size[axis];

    /// <summary>The length that the box takes in a parent with so much room.</summary>
    internal float LengthIn(int axis, float room, float width)
    {
        float span = AnchorMax[axis] - AnchorMin[axis];
        if (!float.IsNaN(Size[axis])) return Size[axis];
        return span > 0 ? MathF.Max(0, room * span - Margin.Total[axis]) : Wanted(axis, width);
    }

    /// <summary>Where a box of that length starts in a parent with so much room.</summary>
    internal float StartIn(int axis, float room, float length) =>
        float.Lerp(room * AnchorMin[axis] + Margin.Near[axis], room * AnchorMax[axis] - Margin.Far[axis] - length, Pivot[axis]);

    internal void PlaceByAnchors(Rect area)
    {
        float width = LengthIn(X, area.Width, 0), height = LengthIn(Y, area.Height, width);
        Bounds = Rect.At(area.Min + new Vector2(StartIn(X, area.Width, width), StartIn(Y, area.Height, height)), new Vector2(width, height));
    }

    /// <summary>Lays out everything shown below a box that has its own place already.</summary>
    internal void ArrangeChildren()
    {
        var layout = Object.Find<Layout>();
        var children = Object.Children;
        layout?.Arrange(Bounds.Size);
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;

            var child = Of(children[i]);
            if (layout is null || child.Floats) child.PlaceByAnchors(new Rect(Vector2.Zero, Bounds.Size));
            child.ToScreen = child.ToParent() * ToScreen;
            child.ArrangeChildren();
        }
    }

    float ContentLength(int axis, float width)
    {
        if (Object.Find<Layout>() is { } layout) return layout.Measure(axis, width);

        float length = 0;
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is Graphic graphic) length = MathF.Max(length, graphic.Measure(axis, width));
        }

        return MathF.Max(length, LongestChild(axis, width));
    }

    internal float LongestChild(int axis, float width)
    {
        float longest = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (InFlow(Object.Children[i]) is { } child)
                longest = MathF.Max(longest, child.Wanted(axis, axis == Y ? child.LengthIn(X, width, 0) : 0) + child.Margin.Total[axis]);
        }

        return longest;
    }

    // Only the flat part of the placement counts, so a scale of zero in depth does no harm.
    Matrix3x2 ToParent()
    {
        var pivot = Bounds.Size * Pivot;
        var right = Object.LocalRotation.Apply(Vector3.UnitX).AsVector2() * Object.LocalScale.X;
        var up = Object.LocalRotation.Apply(Vector3.UnitY).AsVector2() * Object.LocalScale.Y;
        var origin = Bounds.Min + Offset + Object.LocalPosition.AsVector2() + pivot - right * pivot.X - up * pivot.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
