/*
 * Points a tutorial at a control by placing the hole, arrow and note anew in each late step. A
 * found target is kept until it is no longer shown, and then the search runs again. With no target
 * the hole shrinks to nothing at the page's centre, the note stands there, and the arrow and frame
 * are hidden.
 */
namespace Ashvane.Content;

/// <summary>Keeps a tutorial's hole over a real control, and its note and arrow on the side of it that has the most room.</summary>
public sealed class SpotlightAim(IReadOnlyList<string> controls, Box hole, Box arrow, Box note) : Component
{
    const float Clearance = 6, ArrowRoom = 56, ScreenMargin = 16, Bob = 5;

    /// <summary>The edge of the hole.</summary>
    public required SceneObject Frame { get; init; }

    /// <summary>The control pointed at: the frontmost shown object with one of the names.</summary>
    public SceneObject? Target { get; private set; }

    protected override void OnLateStep()
    {
        if (Target is not { IsShown: true }) Target = FindTarget();

        // The rectangles read below come from the layout, so it is brought up to date first.
        World.Ui.Arrange();
        var page = Box.Of(Object);
        var area = Target is null ? Rect.At(page.Bounds.Size / 2, Vector2.Zero) : AreaOf(Target, page);
        (hole.Offset, hole.Size) = (Vector2.Round(area.Min), Vector2.Round(area.Size));
        arrow.Object.Active = Frame.Active = Target is not null;
        if (Target is null) note.Offset = area.Centre;
        else PointAt(area, page.Bounds.Size);
    }

    static Rect AreaOf(SceneObject target, Box page)
    {
        var pixels = Box.Of(target).ScreenRect;
        return new Rect(page.FromScreen(pixels.Min), page.FromScreen(pixels.Max)).Shrink(-Clearance);
    }

    /// <summary>
    /// The tutorial's own tree is left out, so that it cannot point at itself.
    /// </summary>
    SceneObject? FindTarget() => World.Ui.Canvases
        .SelectMany(canvas => canvas.Object.Tree())
        .LastOrDefault(member => member.IsShown && controls.Contains(member.Name) && !member.IsWithin(Object));

    void PointAt(Rect area, Vector2 screen)
    {
        var reach = note.Bounds.Size / 2;
        var inward = new Vector2(area.Centre.X < screen.X / 2 ? 1 : -1, area.Centre.Y < screen.Y / 2 ? 1 : -1);
        // The larger gap on each axis, less the whole note. Above or below wins with 56 + 16 = 72
        // units to spare: gaps of 800 across and 250 down leave a 300 by 100 note 500 and 150, so
        // it goes vertically.
        var spare = Vector2.Max(area.Min, screen - area.Max) - 2 * reach;
        var side = spare.Y >= ArrowRoom + ScreenMargin || spare.Y >= spare.X ? inward with { X = 0 } : inward with { Y = 0 };
        var edge = area.Centre + side * area.Size / 2;

        arrow.Offset = edge + side * (ArrowRoom / 2 + Bob * MathF.Sin((float)World.Clock.UnscaledElapsed * MathF.Tau));
        // The arrow's picture points right at angle zero, so the negated side turns it back
        // towards the control.
        arrow.Object.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-side.Y, -side.X)));
        var keepIn = reach + new Vector2(ScreenMargin);
        note.Offset = Vector2.Clamp(edge + side * (reach + new Vector2(ArrowRoom)), keepIn, screen - keepIn);
    }
}
