namespace Ashvane.Engine;

// The shapes that graphics are made of, in pixels from the bottom left of their box.
public sealed partial class UiDrawList
{
    internal void AddRect(in Pen pen, in TextureRegion source, Rect area) => AddShaded(pen, pen, source, area);

    /// <summary>A rectangle whose tint runs from one pen's at the bottom to another's at the top.</summary>
    internal void AddShaded(in Pen bottom, in Pen top, in TextureRegion source, Rect area)
    {
        var uv = source.Uv;
        AddQuad(source,
            bottom.At(area.Min, uv.Min), bottom.At(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)),
            top.At(area.Max, uv.Max), top.At(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y)));
    }

    /// <summary>The part of a picture over <paramref name="area"/> that lies inside <paramref name="crop"/>.</summary>
    internal void AddCropped(in Pen pen, in TextureRegion source, Rect area, Rect crop)
    {
        var shown = area.Intersect(crop);
        if (!shown.IsEmpty) AddRect(pen, source.Part((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size), shown);
    }

    internal void AddSliced(in Pen pen, Sprite sprite, Rect area, Rect crop)
    {
        var bleed = Vector2.Round(new Vector2(sprite.Bleed * Scale));
        var painted = Vector2.Round(sprite.Size * Scale) + bleed * 2;
        var source = Atlas.Region(sprite, painted);
        Vector2 near = Vector2.Round(sprite.Border.Near * Scale) + bleed, far = Vector2.Round(sprite.Border.Far * Scale) + bleed;
        area = new Rect(area.Min - bleed, area.Max + bleed);

        // In a box too small for both borders, they shrink until they meet.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near / painted, Vector2.One - far / painted, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = source.Part(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y));
                AddCropped(pen, slice, new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)), crop);
            }
        }
    }

    /// <summary>The part of a picture that a clock's hand sweeps from twelve, as one triangle for each eighth of the turn.</summary>
    internal void AddSector(Pen pen, TextureRegion source, Rect area, float turns)
    {
        const float eighth = 1f / 8;
        for (float start = 0; start < turns; start += eighth)
        {
            var end = Corner(OnEdge(MathF.Min(start + eighth, turns)));
            AddQuad(source, Corner(Anchor.Centre), Corner(OnEdge(start)), end, end);
        }

        UiVertex Corner(Vector2 fraction) => pen.At(area.Min + area.Size * fraction, source.UvAt(fraction));

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
