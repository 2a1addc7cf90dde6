using SkiaSharp;

namespace Ashvane.Content;

/// <summary>Draws sprites from <see cref="Shape"/>s and <see cref="Ink"/>s.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>Icons are drawn in a square of this side, and keep about four units clear of its edge.</summary>
    public const float IconSide = 64, Middle = IconSide / 2;

    static readonly Color Contour = Color.Hex(0x120D0B);

    public SKCanvas Canvas => canvas;

    public static Sprite Drawing(float width, float height, Action<Painter> draw) => new(width, height, canvas => draw(new Painter(canvas)));

    /// <summary>A glow or gradient, which is painted once at this size and stretched.</summary>
    public static Sprite Soft(float width, float height, Action<Painter> draw) =>
        new(width, height, canvas => draw(new Painter(canvas))) { IsSoft = true };

    /// <summary>
    /// A square frame that stretches to any size, and may glow or cast a shadow as far as <paramref name="bleed"/> outside it.
    /// </summary>
    public static Sprite Frame(float side, float border, float bleed, Action<Painter> draw) =>
        new(side, side, canvas => draw(new Painter(canvas))) { Border = border, Bleed = bleed };

    /// <summary>An icon in full colour.</summary>
    public static Sprite Illustration(Action<Painter> draw) => Drawing(IconSide, IconSide, draw);

    /// <summary>An icon of one pale shape, to be tinted.</summary>
    public static Sprite Symbol(Func<Shape> outline) => Illustration(p =>
    {
        var shape = outline();
        p.Blur(shape.Move(0, 1), Ink.Black(0.45f), 1).Fill(shape, Ink.Down(0xFFFFFF, 0xFFFFFF, 0xCBC8C2));
    });

    /// <summary>A picture of one of the game's models, as sharp as the screen that shows it.</summary>
    public static Sprite Portrait(float width, float height, Func<Mesh> mesh, Vector3 viewAngles) => new(width, height, canvas =>
    {
        var pixels = canvas.TotalMatrix.MapRect(SKRect.Create(width, height)).Size;
        using var picture = MeshPainter.Paint(mesh(), (int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height), viewAngles);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    });

    public Painter Fill(Shape shape, Ink ink) => Draw(shape, ink, new SKPaint());

    public Painter Stroke(Shape shape, Ink ink, float width) =>
        Draw(shape, ink, new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round });

    /// <summary>A glow or a shadow.</summary>
    public Painter Blur(Shape shape, Ink ink, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        return Draw(shape, ink, new SKPaint { MaskFilter = blur });
    }

    public Painter Erase(Shape shape) => Draw(shape, Color.Black, new SKPaint { BlendMode = SKBlendMode.DstOut });

    /// <summary>A line along the inside of a shape's edge.</summary>
    public Painter Edge(Shape shape, Ink ink, float width = 1) => Within(shape, () => Stroke(shape, ink, 2 * width));

    /// <summary>A piece of an illustration: a dark contour, the fill, and a bevel lit from the top left.</summary>
    public Painter Solid(Shape shape, Ink ink, float bevel = 1.3f) => Stroke(shape, Contour, 3).Fill(shape, ink).Within(shape, () =>
    {
        Outside(shape.Move(bevel * 0.6f, bevel), () => Fill(shape, Ink.White(0.45f)));
        Outside(shape.Move(-bevel * 0.6f, -bevel * 1.3f), () => Fill(shape, Ink.Black(0.28f)));
    });

    public Painter Within(Shape shape, Action draw) => Keeping(() => canvas.ClipPath(shape.Path, antialias: true), draw);

    public Painter Outside(Shape shape, Action draw) =>
        Keeping(() => canvas.ClipPath(shape.Path, SKClipOperation.Difference, antialias: true), draw);

    /// <summary>Draws in a square the size of an icon, whose middle is then put at a point, scaled and turned clockwise.</summary>
    public Painter Place(Action draw, float x, float y, float scale = 1, float degrees = 0) => Keeping(() =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Middle, -Middle);
    }, draw);

    /// <summary>Another icon as a part of this one.</summary>
    public Painter Place(Sprite icon, float x, float y, float scale = 1, float degrees = 0) =>
        Place(() => icon.Paint(canvas), x, y, scale, degrees);

    Painter Keeping(Action change, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        change();
        draw();
        return this;
    }

    Painter Draw(Shape shape, Ink ink, SKPaint paint)
    {
        using (paint)
        using (var shader = ink.ShaderFor(shape.Path.TightBounds))
        {
            (paint.IsAntialias, paint.Shader) = (true, shader);
            canvas.DrawPath(shape.Path, paint);
        }

        return this;
    }
}
