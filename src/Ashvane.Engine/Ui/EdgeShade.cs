namespace Ashvane.Engine;

/// <summary>
/// Darkens what lies behind its box from one side: wholly at that side, to <see cref="Knee"/> of it halfway across, and not at
/// all at the far side; tinted by its colour.
/// </summary>
/// <remarks>
/// A renderer that copies its picture to the screen in a pass of its own can darken it there instead of blending a quad over
/// it, as long as nothing is drawn before the shade (<see cref="UiDrawList.FoldsShades"/>).
/// </remarks>
public sealed class EdgeShade : Graphic
{
    public const float Knee = 0.4f;

    /// <summary>The side of the box that is darkest, as an anchor on its edge.</summary>
    public Vector2 Side { get; set; } = Anchor.Left;

    internal override float Measure(int axis, float width) => 0;

    internal override void Draw(UiDrawList list, in Placement placement) =>
        list.AddEdgeShade(new Pen(placement.ToScreen, Pen.Tint(Color, placement.Alpha)), placement.Size, Side);
}
