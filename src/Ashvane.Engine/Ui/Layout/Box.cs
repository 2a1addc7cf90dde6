namespace Ashvane.Engine;

/// <summary>
/// An object's rectangle in a canvas, in canvas units with Y up. The anchors mark a region of the parent; the box fills
/// that region, or sits in it by its pivot when it has a size of its own. The object's local position, scale and
/// rotation then act on the result, about the pivot, so local position zero is always the laid-out place.
/// An object without a box fills its parent.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>A length that is not set: it fills the anchors' region or, where the anchors meet, fits the content.</summary>
    public const float Auto = float.NaN;

    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;
    public Vector2 Size { get; set; } = new(Auto);

    /// <summary>The least that a box which fits its content may be.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 Offset { get; set; }
    public Insets Margin { get; set; }

    /// <summary>The share that this box takes of the room left over in its row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even inside a row, column or grid, and no part of its parent's content size.</summary>
    public bool Floats { get; set; }

    /// <summary>Children are cut off at the edge, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Where the last layout put it, from the parent's bottom left.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>From the box's own units, counted from its bottom left, to screen pixels, as of the last layout.</summary>
    public Matrix3x2 ToScreen { get; internal set; }

    /// <summary>The pixels that it covered at the last layout; see <see cref="UiSystem.Arrange"/>.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Bounds.Size).Transform(ToScreen);

    public static Box Of(SceneObject owner) => owner.Find<Box>() ?? owner.Add(new Box());

    /// <summary>A screen point in the box's own units; not a number while the box is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool Contains(Vector2 screenPoint) => new Rect(Vector2.Zero, Bounds.Size).Contains(FromScreen(screenPoint));
}
