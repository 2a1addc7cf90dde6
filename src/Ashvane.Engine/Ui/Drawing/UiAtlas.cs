using SkiaSharp;

namespace Ashvane.Engine;

/// <summary>Paints each sprite and glyph once for each size that it is shown at, and remembers where.</summary>
internal sealed class UiAtlas : IDisposable
{
    const int ComfortablePages = 5, LargestSide = AtlasPage.Side - 2 * AtlasPage.Gutter;

    static readonly Sprite Plain = new(4, 4, canvas => canvas.Clear(SKColors.White)) { IsSoft = true };

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<(Sprite, Vector2), TextureRegion> sprites = [];
    readonly Dictionary<GlyphShape, PaintedGlyph> glyphs = [];

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>It had to grow past its usual size, most likely with things no longer shown: time to start afresh.</summary>
    public bool IsCrowded { get; private set; }

    public void Clear()
    {
        sprites.Clear();
        glyphs.Clear();
        foreach (var page in pages) page.Clear();
        IsCrowded = false;
    }

    /// <summary>The sprite at a size in pixels; plain white for no sprite.</summary>
    public TextureRegion Region(Sprite? sprite, Vector2 pixels)
    {
        sprite ??= Plain;
        pixels = Vector2.Clamp(sprite.IsSoft ? sprite.Size : pixels, Vector2.One, new Vector2(LargestSide));
        return sprites.TryGetValue((sprite, pixels), out var known) ? known : sprites[(sprite, pixels)] = Paint(sprite, pixels);
    }

    public PaintedGlyph Glyph(GlyphShape shape) => glyphs.TryGetValue(shape, out var known) ? known : glyphs[shape] = Paint(shape);

    public void Dispose() => pages.ForEach(page => page.Dispose());

    TextureRegion Paint(Sprite sprite, Vector2 pixels)
    {
        var region = Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            var scale = pixels / (sprite.Size + new Vector2(2 * sprite.Bleed));
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(sprite.Bleed, sprite.Bleed);
            sprite.Paint(canvas);
        });

        // Stretched, the outer half of an edge pixel would fade into the gutter.
        var halfPixel = new Vector2(0.5f) / pixels;
        return sprite.IsSoft ? region.Part(halfPixel, Vector2.One - halfPixel) : region;
    }

    PaintedGlyph Paint(GlyphShape shape)
    {
        using var outline = shape.Outline();
        if (outline.IsEmpty) return default;

        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, shape.Reach, shape.Reach), outwards: true);
        var region = Paint(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            shape.Paint(canvas, outline);
        });
        return new PaintedGlyph(region, new Rect(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)));
    }

    TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Min(width, LargestSide), Math.Min(height, LargestSide));
        for (int i = 0; ; i++)
        {
            IsCrowded |= i >= ComfortablePages;
            if (i == pages.Count) pages.Add(new AtlasPage());
            if (pages[i].Reserve(width, height) is not { } place) continue;

            pages[i].Paint(place, paint);
            var uv = new Rect(new Vector2(place.Left, place.Bottom) / AtlasPage.Side, new Vector2(place.Right, place.Top) / AtlasPage.Side);
            return new TextureRegion(pages[i], null, uv);
        }
    }
}

/// <summary>A glyph in the atlas, and the pixels that it covers from its origin on the baseline; none for a space.</summary>
internal readonly record struct PaintedGlyph(TextureRegion Region, Rect Area);
