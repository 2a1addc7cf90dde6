namespace Ashvane.Engine;

/// <summary>Something drawn in its object's <see cref="Box"/>: before the object's children, and only while it is enabled.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Takes the pointer from whatever lies behind it, however see-through it is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The length that it would like to have; <paramref name="width"/> is only given for a height.</summary>
    internal abstract float Measure(int axis, float width);

    internal abstract void Draw(UiDrawList list, in Placement placement);
}
