namespace Ashvane.Engine;

/// <summary>Places the shown children of its object, in place of their anchors. Hidden children leave no gap.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    /// <summary>The length that the children need; <paramref name="width"/> is only given for a height.</summary>
    internal abstract float Measure(int axis, float width);

    internal abstract void Arrange(Vector2 size);
}
