namespace Ashvane.Engine;

// Painting a piece after it is shaped.
public sealed partial class Piece
{
    public Piece Paint(Paint paint) => Each(face => face.Apply(paint, builder.Random));

    /// <summary>Makes it shine by itself so much, keeping its colours.</summary>
    public Piece Glowing(float glow) => Each(face => face.Glow = glow);

    /// <summary>Paints the faces that look up: ash on a roof, moss on a stone.</summary>
    public Piece Top(Paint paint) => Facing(Vector3.UnitY, paint);

    /// <summary>Paints the faces that look within about 45 degrees of a direction.</summary>
    public Piece Facing(Vector3 direction, Paint paint)
    {
        Where((_, normal) => Vector3.Dot(normal, direction.Normalized()) > 0.72f).Paint(paint);
        return this;
    }

    /// <summary>Paints a share of the faces, picked by chance: rust, rot, blood.</summary>
    public Piece Spatter(Paint paint, float share)
    {
        Where((_, _) => builder.Random.Chance(share)).Paint(paint);
        return this;
    }

    /// <summary>Blends toward a colour (and its alpha) from nothing at one point to all of it at another.</summary>
    public Piece Fade(Color color, Vector3 from, Vector3 to) =>
        Recolor((point, own) => Color.Lerp(own, color, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));

    /// <summary>Darkens it toward its foot, over a height or else all of its own.</summary>
    public Piece Grounded(float darkest = 0.68f, float? height = null)
    {
        var bounds = Bounds;
        float top = bounds.Min.Y + (height ?? bounds.Size.Y);
        return Recolor((point, own) => own.Shade(Maths.Lerp(darkest, 1, Maths.Progress(bounds.Min.Y, top, point.Y))));
    }

    /// <summary>Darkens the corners that the piece's other faces crowd. Meant for one model at a time, once it is whole.</summary>
    public Piece DarkenCreases(float strength = 0.55f)
    {
        const float TowardCentre = 0.15f;
        var grid = new OcclusionGrid(faces, Bounds);
        return Each(face =>
        {
            if (face.Glow > 0) return;

            var (centre, normal) = (face.Centre, face.Normal);
            foreach (ref var corner in face.Corners.AsSpan())
                corner.Color = corner.Color.Shade(1 - strength * grid.Crowding(Vector3.Lerp(corner.Position, centre, TowardCentre), normal));
        });
    }

    /// <summary>Gives each corner a colour worked out from its place and its present colour.</summary>
    public Piece Recolor(Func<Vector3, Color, Color> color) => Change(corner => corner with { Color = color(corner.Position, corner.Color) });
}
