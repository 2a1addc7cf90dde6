namespace Ashvane.Engine;

/// <summary>Names a picture that cameras draw into and the UI shows. The pixels are the renderer's, so one can be a shared asset.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
