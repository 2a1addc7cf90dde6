namespace Ashvane.Engine;

/// <summary>Equal cells, filled row by row from the top left. Each child is placed in its cell by its anchors.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>A length of <see cref="Box.Auto"/> divides the grid's own among the cells.</summary>
    public Vector2 CellSize { get; set; } = new(Box.Auto);

    public Vector2 Spacing { get; set; }

    /// <summary>Zero puts all the children in one row.</summary>
    public int Columns { get; set; }

    internal override float Measure(int axis, float width)
    {
        var counts = Counts();
        float cell = float.IsNaN(CellSize[axis]) ? Box.Of(Object).LongestChild(axis, Cell(Box.X, width, counts)) : CellSize[axis];
        return MathF.Max(0, counts[axis] * (cell + Spacing[axis]) - Spacing[axis]) + Padding.Total[axis];
    }

    internal override void Arrange(Vector2 size)
    {
        var counts = Counts();
        var cell = new Vector2(Cell(Box.X, size.X, counts), Cell(Box.Y, size.Y, counts));
        var first = new Vector2(Padding.Left, size.Y - Padding.Top - cell.Y);
        for (int i = 0, place = 0; i < Object.Children.Count; i++)
        {
            if (Box.InFlow(Object.Children[i]) is not { } child) continue;

            var (row, column) = Math.DivRem(place++, (int)counts.X);
            child.PlaceByAnchors(Rect.At(first + new Vector2(column, -row) * (cell + Spacing), cell));
        }
    }

    float Cell(int axis, float length, Vector2 counts) => float.IsNaN(CellSize[axis])
        ? (length - Padding.Total[axis] + Spacing[axis]) / MathF.Max(1, counts[axis]) - Spacing[axis]
        : CellSize[axis];

    Vector2 Counts()
    {
        int shown = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Box.InFlow(Object.Children[i]) is not null) shown++;
        }

        return Columns > 0 ? new Vector2(Columns, MathF.Ceiling((float)shown / Columns)) : new Vector2(shown, 1);
    }
}
