namespace Ashvane.Engine;

/// <summary>
/// The root of a tree of UI, covering the screen. It is at least <see cref="ReferenceSize"/> units large and expands along
/// whichever side the window has to spare. Its object's world space is screen pixels, so giving a centred child a screen
/// point as its <see cref="SceneObject.Position"/> puts it on that point.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Canvases with a higher order are drawn over, and take the pointer before, those with a lower.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => ScaleOn(World.Display);

    public Vector2 Size => World.Display.Size / Scale;

    /// <summary>A point in pixels from the bottom left, as canvas units from the centre.</summary>
    public Vector2 FromScreen(Vector2 pixels) => (pixels - World.Display.Size / 2) / Scale;

    public Vector2 ToScreen(Vector2 units) => units * Scale + World.Display.Size / 2;

    /// <summary>Pixels to a canvas unit on a display.</summary>
    public static float ScaleOn(Display display) =>
        MathF.Min(Math.Max(1, display.Width) / ReferenceSize.X, Math.Max(1, display.Height) / ReferenceSize.Y);

    internal void FitToScreen()
    {
        var (centre, scale) = (new Vector3(World.Display.Size / 2, 0), new Vector3(Scale, Scale, 1));
        if (Object.LocalPosition != centre || Object.LocalScale != scale) (Object.LocalPosition, Object.LocalScale) = (centre, scale);
    }

    internal void Arrange()
    {
        var box = Box.Of(Object);
        box.Bounds = new Rect(Vector2.Zero, Size);
        box.ToScreen = Matrix3x2.CreateScale(Scale);
        box.ArrangeChildren();
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
