namespace Ashvane.Engine;

/// <summary>What a camera draws its layers over.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's <see cref="Camera.Background"/>, which may be transparent in a render texture.</summary>
    Color,

    /// <summary>The picture of the cameras before it, with nothing of theirs in front: for the weapon in hand.</summary>
    Overlay,
}

/// <summary>A view along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Visual<Camera>
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Cameras with the same target draw from the lowest order up.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Drawn into instead of the screen, when set.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// For a view of things held in front of it: the aspect at which they were posed. At any other aspect they keep the share
    /// of the screen that they had then, and their place against its bottom right corner. Zero leaves the view as it is.
    /// </summary>
    public float FramedAspect { get; init; }

    /// <summary>
    /// For a view that must not stall when something new comes into it: the first picture that it is drawn in takes longer instead,
    /// preparing to draw every mesh of its scene, hidden or shown, near or far and under as many lights as there may be.
    /// </summary>
    public bool WarmsUpShaders { get; init; }

    public int PixelWidth => Target?.Width ?? World.Display.Width;
    public int PixelHeight => Target?.Height ?? World.Display.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / Framing;

    /// <summary>How far the view is moved off the camera's axis, in halves of the screen. Zero unless the view is framed.</summary>
    public Vector2 Shift => FramedAspect > 0 ? new Vector2(1 - Framing * FramedAspect / Aspect, Framing - 1) : Vector2.Zero;

    // Growing with the square root of the aspect keeps the held things' area: what widens the screen makes them that much larger.
    float Framing => FramedAspect > 0 ? MathF.Sqrt(Aspect / FramedAspect) : 1;

    Vector2 Centre => new Vector2(PixelWidth, PixelHeight) / 2;

    private protected override List<Camera> Register => World.Graphics.Cameras;

    public bool Sees(Component component) => Layers.Contains(component.Object.Layer);

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var direction = Object.Rotation.Apply(new Vector3((point / Centre - Vector2.One - Shift) * HalfView, 1));
        return new Ray(Object.Position + direction * Near, direction);
    }

    /// <summary>Where a point appears, with its depth as Z. Behind the camera the depth is negative and the place mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        const float Thinnest = 1e-6f;
        var local = Quaternion.Conjugate(Object.Rotation).Apply(point - Object.Position);
        float depth = MathF.Abs(local.Z) < Thinnest ? Thinnest : local.Z;
        return new Vector3((new Vector2(local.X, local.Y) / (HalfView * depth) + Shift + Vector2.One) * Centre, local.Z);
    }
}
