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

    /// <summary>An <see cref="EdgeShade"/> over a box of <paramref name="size"/>, as two quads whose tint runs to its knee and on to nothing.</summary>
    internal void AddEdgeShade(in Pen pen, Vector2 size, Vector2 side)
    {
        int axis = side.X is 0 or 1 ? 0 : 1;
        var box = new Rect(Vector2.Zero, size);
        var m = pen.ToScreen;
        if (FoldsShades && vertices.Count == 0 && clip == screen && shades.Count < MostFoldedShades && m is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            shades.Add(Folded(box.Transform(m), axis, side[axis] == 1, Color.Unpack(pen.Color)));
            return;
        }

        var plain = Atlas.Region(null, Vector2.One);
        uint dark = pen.Color, knee = Color.Lerp(Color.Clear, Color.Unpack(dark), EdgeShade.Knee).Pack();
        float length = size[axis], darkEnd = side[axis] * length;
        Ramp(darkEnd, length / 2, dark, knee);
        Ramp(length / 2, length - darkEnd, knee, 0);

        void Ramp(float from, float to, uint fromColor, uint toColor)
        {
            UiVertex At(float along, float across, uint color)
            {
                var point = axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
                return new(Vector2.Transform(point, m), plain.UvAt(new Vector2(0.5f)), color);
            }

            float width = size[1 - axis];
            AddQuad(plain, At(from, 0, fromColor), At(to, 0, toColor), At(to, width, toColor), At(from, width, fromColor));
        }
    }

    static PictureShade Folded(Rect area, int axis, bool darkAtMax, Color color)
    {
        float length = area.Size[axis], start = darkAtMax ? area.Max[axis] : area.Min[axis], sign = darkAtMax ? -1 : 1;
        var ramp = Vector2.Zero;
        ramp[axis] = sign / length;
        return new PictureShade(area, new Vector3(ramp, -start * sign / length), color);
    }
}
