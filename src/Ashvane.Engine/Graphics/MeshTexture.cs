using SkiaSharp;

namespace Ashvane.Engine;

/// <summary>A picture painted once, for posters and signs. It multiplies the colours of the mesh that wears it.</summary>
public sealed class MeshTexture
{
    public MeshTexture(int width, int height, Action<SKCanvas> paint)
    {
        Pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(Pixels);
        canvas.Clear();
        paint(canvas);
    }

    public SKBitmap Pixels { get; }
}
