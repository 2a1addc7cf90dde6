namespace Ashvane.Engine;

/// <summary>
/// A box in whole pixels, and how it lies on the screen. One at rest is put on the pixel grid, to keep hairlines and text sharp.
/// </summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Size, float Alpha)
{
    public static Placement Of(Box box, float scale, float alpha)
    {
        const float tolerance = 0.002f;
        var toScreen = Matrix3x2.CreateScale(1 / scale) * box.ToScreen;
        float distortion = MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12);
        var size = box.Bounds.Size * scale;
        if (distortion > tolerance) return new Placement(toScreen, Vector2.Round(size), alpha);

        // Rounding both edges, not the size, leaves no seam between boxes that touch.
        var corner = Snap(toScreen.Translation);
        return new Placement(Matrix3x2.CreateTranslation(corner), Snap(toScreen.Translation + size) - corner, alpha);
    }

    // Centred boxes land on half pixels all the time; the nudge keeps float noise from tipping them either way.
    static Vector2 Snap(Vector2 point)
    {
        const float nudge = 0.03f;
        return Vector2.Round(point + new Vector2(nudge));
    }
}

/// <summary>Makes the vertices of one graphic.</summary>
internal readonly record struct Pen(Matrix3x2 ToScreen, uint Color)
{
    /// <summary>Premultiplied; light without any alpha is added to the picture.</summary>
    public static uint Tint(Color color, float alpha, bool glows = false) =>
        color.Shade(color.A * alpha).WithAlpha(glows ? 0 : color.A * alpha).Pack();

    public UiVertex At(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, ToScreen), uv, Color);
}

/// <summary>A part of a texture. <paramref name="Uv"/> runs from the picture's bottom left to its top right.</summary>
internal readonly record struct TextureRegion(AtlasPage? Page, RenderTexture? Texture, Rect Uv)
{
    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;

    public TextureRegion Part(Vector2 from, Vector2 to) => this with { Uv = new Rect(UvAt(from), UvAt(to)) };
}
