namespace Ashvane.Engine;

/// <summary>The finish of a face. A colour or a number such as <c>0x8A4B32</c> will do where one is asked for.</summary>
/// <param name="Glow">How much it shines by itself, 0 to 1.</param>
/// <param name="Gloss">How strongly it catches the sun, 0 to 1.</param>
/// <param name="Mottle">How much the brightness differs from face to face.</param>
public readonly record struct Paint(Color Color, float Glow = 0, float Gloss = 0, float Mottle = 0.04f)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    public Paint Glossy(float gloss = 1) => this with { Gloss = gloss };

    public Paint Mottled(float mottle) => this with { Mottle = mottle };

    /// <inheritdoc cref="Color.Shade"/>
    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    public Paint WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
