namespace Ashvane.Engine;

public sealed partial class Label
{
    const float CapHeight = 0.714f;

    /// <summary>Glyphs are painted in so many sizes to a pixel.</summary>
    const float SizeSteps = 4;

    /// <summary>Small text is painted at quarters of a pixel, or its letters would be unevenly spaced.</summary>
    const float FinePositionsBelow = 28, FinePositions = 4;

    /// <summary>The character before which a caret is drawn, if any.</summary>
    internal int? Caret { get; set; }

    /// <summary>The caret's own colour, where it is not the text's: a hint's caret is the colour of what will be typed.</summary>
    internal Color? CaretColor { get; set; }

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        if (Text.Length == 0 && Caret is null) return;

        float size = FittedSize, pixels = MathF.Floor(size * list.Scale * SizeSteps) / SizeSteps;
        WrapAt(size, fittedWidth);

        // A line that is too long even at the smallest size is squeezed rather than let over its neighbours.
        float squeeze = shaped.Width * pixels > placement.Size.X + 2 * list.Scale ? placement.Size.X / (shaped.Width * pixels) : 1;
        var stretch = new Vector2(squeeze, 1);
        var room = placement with { ToScreen = Matrix3x2.CreateScale(stretch) * placement.ToScreen, Size = placement.Size / stretch };
        if (Edge != TextEdge.None) DrawLines(list, room, pixels, Edge);
        DrawLines(list, room, pixels, TextEdge.None);
    }

    void DrawLines(UiDrawList list, in Placement room, float pixels, TextEdge edge)
    {
        var color = edge == TextEdge.None ? Color : EdgeColor.WithAlpha(EdgeColor.A * Alpha);
        var head = new Pen(room.ToScreen, Pen.Tint(color, room.Alpha));
        var foot = edge == TextEdge.None ? head with { Color = Pen.Tint(color * FootTint, room.Alpha) } : head;

        float step = LineHeight * pixels, height = shaped.Lines.Length * step;
        float baseline = (room.Size.Y - height) * Align.Y + height - (step + CapHeight * pixels) / 2;
        if (edge == TextEdge.Shadow) baseline -= MathF.Ceiling(pixels / 20);
        foreach (var line in shaped.Lines)
        {
            var origin = new Vector2((room.Size.X - line.Width * pixels) * Align.X, MathF.Round(baseline));
            DrawLine(list, foot, head, line, origin, pixels, edge);
            if (Caret is { } caret && edge == TextEdge.None)
                DrawCaret(list, head with { Color = Pen.Tint(CaretColor ?? Color, room.Alpha) }, caret, origin, pixels);
            baseline -= step;
        }
    }

    void DrawLine(UiDrawList list, in Pen foot, in Pen head, TextLine line, Vector2 origin, float pixels, TextEdge edge)
    {
        float positions = pixels < FinePositionsBelow && edge != TextEdge.Shadow ? FinePositions : 1;
        foreach (var glyph in shaped.Glyphs[line.Start..line.End])
        {
            var at = origin + glyph.Offset * pixels;
            origin.X += glyph.Advance * pixels;
            if (shaped.IsBlank(glyph)) continue;

            float x = MathF.Round(at.X * positions) / positions;
            var whole = new Vector2(MathF.Floor(x), MathF.Round(at.Y));
            var painted = list.Atlas.Glyph(new GlyphShape(glyph.Face, glyph.Id, pixels, x - whole.X, edge));
            if (!painted.Area.IsEmpty) list.AddShaded(foot, head, painted.Region, Rect.At(whole + painted.Area.Min, painted.Area.Size));
        }
    }

    void DrawCaret(UiDrawList list, in Pen pen, int caret, Vector2 origin, float pixels)
    {
        foreach (var glyph in shaped.Glyphs)
        {
            if (glyph.Character < caret) origin.X += glyph.Advance * pixels;
        }

        var size = Vector2.Round(new Vector2(1.5f * list.Scale, 1.1f * pixels));

        // At the very start it stands just clear of the first letter, whose left edge is on the origin.
        if (caret == 0) origin.X -= size.X + list.Scale;
        list.AddRect(pen, list.Atlas.Region(null, size), Rect.At(Vector2.Round(origin - new Vector2(0, 0.2f * pixels)), size));
    }
}
