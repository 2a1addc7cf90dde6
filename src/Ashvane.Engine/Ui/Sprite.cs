using SkiaSharp;

namespace Ashvane.Engine;

/// <summary>
/// A drawing that never changes. It is only painted when it is first shown, at the size that it has on the screen.
/// <paramref name="paint"/> draws in the sprite's own units, from the top left with Y down.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    /// <summary>Its native size in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>With a border the sprite is sliced: its corners keep their size and only the rest stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the drawing reaches beyond its size on every side, as a glow or a shadow does. Sliced sprites only.</summary>
    public float Bleed { get; init; }

    /// <summary>A glow or gradient without sharp edges: painted once at its native size and stretched.</summary>
    public bool IsSoft { get; init; }

    public bool IsSliced => Border != default;

    public void Paint(SKCanvas canvas) => paint(canvas);
}
