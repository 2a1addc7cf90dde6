namespace Ashvane.Engine;

/// <summary>The surface that a world is shown on. The host writes its size and reads the game's wishes.</summary>
public sealed class Display
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float DotsPerInch { get; set; } = 96;

    /// <summary>The quality of the 3D picture in lines: 720, 540 or 360. The UI is always drawn at full size.</summary>
    public int PictureLines { get; set; } = 720;

    public int TargetFrameRate { get; set; } = 60;
    public bool KeepAwake { get; set; }

    public Vector2 Size => new(Width, Height);
}
