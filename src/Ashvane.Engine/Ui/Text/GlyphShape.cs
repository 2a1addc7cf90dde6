using SkiaSharp;

namespace Ashvane.Engine;

/// <summary>What sets text off from a busy picture behind it.</summary>
public enum TextEdge { None, Shadow, Outline }

/// <summary>A glyph, or its edge, at a size in pixels and at one of a few offsets within a pixel.</summary>
internal readonly record struct GlyphShape(FontFace Face, ushort Glyph, float Pixels, float Shift, TextEdge Edge)
{
    /// <summary>How far the paint may reach beyond the outline.</summary>
    public float Reach => 1 + Stroke / 2 + Blur * 3;

    float Stroke => Face.Thickening * Pixels + (Edge == TextEdge.Outline ? 1.5f + Pixels * 0.08f : Edge == TextEdge.Shadow ? 1 : 0);

    float Blur => Edge == TextEdge.Shadow ? 0.8f + Pixels * 0.04f : 0;

    public SKPath Outline()
    {
        var outline = Face.Outline(Glyph, Pixels);
        outline.Transform(SKMatrix.CreateTranslation(Shift, 0));
        return outline;
    }

    public void Paint(SKCanvas canvas, SKPath outline)
    {
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Stroke,
            StrokeJoin = Edge == TextEdge.None ? SKStrokeJoin.Miter : SKStrokeJoin.Round,
            StrokeMiter = 2,
            MaskFilter = blur,
        };
        canvas.DrawPath(outline, paint);
    }
}
