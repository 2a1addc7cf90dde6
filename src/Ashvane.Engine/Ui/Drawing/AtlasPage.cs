using SkiaSharp;

namespace Ashvane.Engine;

/// <summary>A square of premultiplied RGBA bytes that sprites and glyphs are painted into. Its first row is at V = 0.</summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Clear pixels round each entry, so that filtering never reaches a neighbour.</summary>
    internal const int Gutter = 1;

    readonly SKBitmap bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    readonly SKCanvas canvas;
    readonly List<Shelf> shelves = [];
    SKRectI dirty;

    internal AtlasPage() => canvas = new SKCanvas(bitmap);

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The pixels painted since the last call, with Y counted in rows; the width is zero when there are none.</summary>
    public (int X, int Y, int Width, int Height) TakeDirty()
    {
        (var taken, dirty) = (dirty, SKRectI.Empty);
        return (taken.Left, taken.Top, taken.Width, taken.Height);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    internal void Clear() => shelves.Clear();

    /// <summary>Finds room on a shelf of about the right height, or starts a new shelf.</summary>
    internal SKRectI? Reserve(int width, int height)
    {
        const int shelfStep = 8;
        int taken = width + 2 * Gutter, tall = (height + 2 * Gutter + shelfStep - 1) / shelfStep * shelfStep;
        var shelf = shelves.Find(shelf => shelf.Height >= tall && shelf.Height <= tall * 3 / 2 && shelf.Used + taken <= Side);
        if (shelf is null)
        {
            int top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + tall > Side) return null;
            shelves.Add(shelf = new Shelf(top, tall));
        }

        shelf.Used += taken;
        return SKRectI.Create(shelf.Used - taken + Gutter, shelf.Top + Gutter, width, height);
    }

    internal void Paint(SKRectI place, Action<SKCanvas> paint)
    {
        var padded = SKRectI.Inflate(place, Gutter, Gutter);
        dirty = dirty.IsEmpty ? padded : SKRectI.Union(dirty, padded);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(padded);
        canvas.Clear();
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        paint(canvas);
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
