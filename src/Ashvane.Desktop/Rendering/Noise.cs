using System.Runtime.InteropServices;

namespace Ashvane.Desktop;

/// <summary>Smooth random patterns that tile, for clouds, smoke and the wear on scenery.</summary>
static class Noise
{
    const int Size = 256;

    /// <summary>Clouds in red, and the finer wear in green.</summary>
    public static GpuTexture MakeTexture(Gpu gpu)
    {
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % Size, i / Size) / Size;
            float wear = Layered(point, 5, persistence: 0.8f);
            pixels[i] = new Color(Layered(point, 4, persistence: 0.52f), 0.5f + (wear - 0.5f) * 2, 0).Pack();
        }

        return GpuTexture.Mipmapped(gpu, Size, Size, MemoryMarshal.AsBytes(pixels.AsSpan()), repeats: true);
    }

    /// <summary>From 0 to 1, repeating every unit. Each layer is twice as fine as the last, and weaker by the persistence.</summary>
    public static float Layered(Vector2 point, int cells, float persistence)
    {
        float sum = 0, weights = 0;
        for (float weight = 1; cells <= Size * 2 / 3; cells *= 2, weight *= persistence)
            (sum, weights) = (sum + Smooth(point * cells, cells) * weight, weights + weight);
        return sum / weights;
    }

    static float Smooth(Vector2 point, int period)
    {
        int x = (int)point.X, y = (int)point.Y;
        float across = Maths.SmoothStep(x, x + 1, point.X), up = Maths.SmoothStep(y, y + 1, point.Y);
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), up);

        float At(int column, int row)
        {
            uint hash = (uint)(column % period * 374761393 + row % period * 668265263 + period * 1013);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (hash ^ hash >> 16) / (float)uint.MaxValue;
        }
    }
}
