global using Parts = System.Collections.Generic.IEnumerable<Ashvane.Engine.IObjectPart?>;

namespace Ashvane.Content;

/// <summary>
/// The widgets that every screen is built from. Each builder returns a new object, to be adjusted with <see cref="Modifiers"/>
/// and <see cref="Motions"/>. A widget without a size fills its parent, or takes the room that it needs along a row or column.
/// </summary>
public static partial class Kit
{
    const float Spacing = 8;

    // Room for the scroll bar on the right, and a little at the ends so a row's outline is not clipped.
    static readonly Insets ListPadding = new(4, 4, 14, 4);

    /// <summary>Children over each other, the last on top.</summary>
    public static SceneObject Group(params Parts parts) => new SceneObject("Group", new Box()).With(parts);

    public static SceneObject Row(params Parts parts) => Group(new StackLayout { Spacing = Spacing }).Named("Row").With(parts);

    public static SceneObject Column(params Parts parts) =>
        Group(new StackLayout { Vertical = true, Spacing = Spacing, Align = Anchor.Top }).Named("Column").With(parts);

    /// <summary>Equal cells that share the grid's size.</summary>
    public static SceneObject Grid(int columns, params Parts parts) => Grid(columns, Box.Auto, Box.Auto, parts);

    /// <summary>Cells of a given size; no columns means a single row.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params Parts parts) =>
        Group(new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(Spacing) })
            .Named("Grid").With(parts);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Group().Named("Spacer").Grow();

    public static SceneObject Spacer(float length) => Group().Named("Spacer").Size(length);

    /// <summary>So many widgets, as the parts of another.</summary>
    public static SceneObject[] Each(int count, Func<int, SceneObject> build) => [.. Enumerable.Range(0, count).Select(build)];

    /// <summary>Scrolls a column or grid up and down. It has no height of its own: size it or let it grow.</summary>
    public static SceneObject ScrollList(SceneObject content) => Scroller(content, Anchor.Right, ListPadding);

    /// <summary>
    /// The height of a <see cref="ScrollList"/> that shows so many rows of its column or grid whole, so that at rest,
    /// at either end of the scroll, no row is cut by the list's edge.
    /// </summary>
    public static float ScrollListHeight(int rows, float rowHeight) => rows * (rowHeight + Spacing) - Spacing + ListPadding.Total.Y;

    /// <summary>Scrolls a row sideways.</summary>
    public static SceneObject ScrollStrip(SceneObject content)
    {
        content.Find<StackLayout>()?.Align = Anchor.Left;
        return Scroller(content, Anchor.Bottom, new Insets(4, 4, 4, 14));
    }

    static SceneObject Scroller(SceneObject content, Vector2 barSide, Insets padding)
    {
        // A sideways thumb lies under rows of rewards and levels, where an ember one would read as a gauge filling up; its rail
        // shows plainly, so that a thumb half the strip long reads as a place in the strip and not as a bar half full.
        bool sideways = barSide == Anchor.Bottom;
        var (thumbColor, railColor) = sideways ? (Palette.Bone.WithAlpha(0.3f), Palette.Bone.WithAlpha(0.14f)) : (Palette.Ember, Palette.Bone.WithAlpha(0.08f));
        var bar = Image(null, railColor).With(Image(null, thumbColor).Bind(out Box thumb)).Dock(barSide, 4);
        var view = new ScrollView { Content = content, Horizontal = sideways, Thumb = thumb, Padding = padding };
        return Group(view, content, bar).Named("Scroll");
    }
}
