using SkiaSharp;

namespace Ashvane.Content;

/// <summary>What a shape is filled with: a colour (0xRRGGBB will do), or a gradient laid over the shape's bounds.</summary>
public sealed class Ink
{
    readonly Func<SKRect, SKShader> shade;

    Ink(Func<SKRect, SKShader> shade) => this.shade = shade;

    public static implicit operator Ink(Color color) => new(_ => SKShader.CreateColor(ToSkia(color)));

    public static implicit operator Ink(uint rgb) => Color.Hex(rgb);

    public static Ink White(float alpha) => Color.White.WithAlpha(alpha);

    public static Ink Black(float alpha) => Color.Black.WithAlpha(alpha);

    /// <summary>From the top to the bottom.</summary>
    public static Ink Down(params Color[] colors) => new(area => Linear(new(0, area.Top), new(0, area.Bottom), colors));

    /// <inheritdoc cref="Down(Color[])"/>
    public static Ink Down(params uint[] colors) => Down([.. colors.Select(rgb => Color.Hex(rgb))]);

    /// <summary>From the left to the right.</summary>
    public static Ink Across(params Color[] colors) => new(area => Linear(new(area.Left, 0), new(area.Right, 0), colors));

    /// <inheritdoc cref="Across(Color[])"/>
    public static Ink Across(params uint[] colors) => Across([.. colors.Select(rgb => Color.Hex(rgb))]);

    /// <summary>From the middle to the sides.</summary>
    public static Ink Outward(params Color[] colors) => new(area => SKShader.CreateRadialGradient(
        default, 1, [.. colors.Select(ToSkia)], null, SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY)));

    public SKShader ShaderFor(SKRect area) => shade(area);

    static SKShader Linear(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
