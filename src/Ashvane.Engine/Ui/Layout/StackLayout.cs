/*
 * Measures and places an object's shown, non-floating children along one line. Survey totals what
 * the line needs, and Share turns those totals into each child's length. Arrange writes Bounds
 * directly, and Box.ArrangeChildren then derives the screen transforms and descends. Distances
 * along a column are counted from the top although Y points up, so the vertical cases flip them.
 */
namespace Ashvane.Engine;

/// <summary>
/// A row, left to right, or a column, top to bottom. Across the line each child keeps its anchors. Along it, children
/// that grow share the spare room, and those without a fixed size give way when there is too little.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when none grows, and where the narrower ones sit across the line.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    int Along => Vertical ? Box.Y : Box.X;

    internal override float Measure(int axis, float width)
    {
        float inner = width - Padding.Total.X;
        // Growers count at their wanted length here, so that a stack fitted to its content leaves
        // room for theirs.
        if (axis == Along) return Survey(inner, countGrowers: true).Length + Padding.Total[axis];
        if (Vertical) return Box.Of(Object).LongestChild(Box.X, 0) + Padding.Total.X;

        // A row's height depends on its children's final widths, since text may wrap, so the
        // widths are shared out first, just as Arrange does it.
        var line = Survey(inner, countGrowers: false);
        float tallest = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Box.InFlow(Object.Children[i]) is { } child)
                tallest = MathF.Max(tallest, child.Wanted(Box.Y, Share(child, line, inner, inner)) + child.Margin.Total.Y);
        }

        return tallest + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var area = new Rect(Vector2.Zero, size).Shrink(Padding);
        var line = Survey(area.Width, countGrowers: false);
        float room = area.Size[Along];
        // Growers use up the spare room, so only a line without them is shifted. Align.Y rises
        // from the bottom but travelled runs down from the top, hence 1 - Align.Y. An overfull
        // line starts at 0.
        float travelled = line.Growth > 0 ? 0 : MathF.Max(0, room - line.Length) * (Vertical ? 1 - Align.Y : Align.X);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Box.InFlow(Object.Children[i]) is not { } child) continue;

            float length = Share(child, line, room, area.Width);
            child.Bounds = Vertical ? InColumn(child, area, travelled, length) : InRow(child, area, travelled, length);
            travelled += length + child.Margin.Total[Along] + Spacing;
        }
    }

    Rect InRow(Box child, Rect area, float travelled, float width)
    {
        float height = child.LengthIn(Box.Y, area.Height, width);
        return Rect.At(area.Min + new Vector2(travelled + child.Margin.Left, Across(child, Box.Y, area.Height, height)),
            new Vector2(width, height));
    }

    Rect InColumn(Box child, Rect area, float travelled, float height)
    {
        // In an area 100 high, a child of height 20 after 30 travelled, without margins, gets its
        // bottom at 50.
        float width = WidthInColumn(child, area.Width), bottom = area.Height - travelled - child.Margin.Top - height;
        return Rect.At(area.Min + new Vector2(Across(child, Box.X, area.Width, width), bottom), new Vector2(width, height));
    }

    // A child whose pivot is off centre has asked for a side of its own.
    float Across(Box child, int axis, float room, float length) => child.Pivot[axis] == 0.5f
        ? float.Lerp(child.Margin.Near[axis], room - child.Margin.Far[axis] - length, Align[axis])
        : child.StartIn(axis, room, length);

    /// <summary>
    /// An automatic width is capped at the room; a fixed one is kept even if it sticks out.
    /// </summary>
    static float WidthInColumn(Box child, float room) =>
        float.IsNaN(child.Size.X) ? MathF.Min(child.LengthIn(Box.X, room, 0), room) : child.Size.X;

    float Wanted(Box child, float innerWidth) => child.Wanted(Along, Vertical ? WidthInColumn(child, innerWidth) : 0);

    /// <summary>
    /// Needs a line surveyed without growers, or their own lengths would be missing from the spare
    /// room.
    /// </summary>
    float Share(Box child, Line line, float room, float innerWidth)
    {
        float spare = room - line.Length;
        if (child.Grow > 0) return MathF.Max(0, spare) * child.Grow / line.Growth;

        float wanted = Wanted(child, innerWidth);
        bool givesWay = spare < 0 && line.Flexible > 0 && float.IsNaN(child.Size[Along]);
        // Flexible children shrink by one common factor: wanting 90 and 60 in a room of 100, spare
        // is -50 and the factor 2/3, giving 60 and 40.
        return givesWay ? wanted * MathF.Max(0, 1 + spare / line.Flexible) : wanted;
    }

    Line Survey(float innerWidth, bool countGrowers)
    {
        float length = 0, flexible = 0, growth = 0, gap = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Box.InFlow(Object.Children[i]) is not { } child) continue;

            float wanted = child.Grow > 0 && !countGrowers ? 0 : Wanted(child, innerWidth);
            length += gap + wanted + child.Margin.Total[Along];
            if (float.IsNaN(child.Size[Along])) flexible += wanted;
            growth += child.Grow;
            // Set only after a child has been counted, so spacing falls between children and not
            // before the first.
            gap = Spacing;
        }

        return new Line(length, flexible, growth);
    }

    readonly record struct Line(float Length, float Flexible, float Growth);
}
