/*
 * Gathers the flat quads that one camera sees, sorts them by distance and writes them to the quad
 * stream for a single textured draw. Draw refills two lists kept between calls, the billboards and
 * their sort keys, and AddQuad then appends the corners in sorted order. Colours are
 * premultiplied, so glowing and covering quads can share one blend state.
 */
using System.Runtime.InteropServices;

namespace Ashvane.Desktop;

/// <summary>Draws a camera's particles, halos, lines and ground shadows, furthest first, in one call.</summary>
sealed class BillboardPass(Gpu gpu, QuadStream quads)
{
    // Anything thinner is drawn this wide and fainter, or it would twinkle.
    const float ThinnestPixels = 2.5f;

    readonly GpuTexture atlas = ParticleAtlas.MakeTexture(gpu);
    readonly List<Billboard> billboards = [];
    readonly List<float> order = [];

    public void Draw(in View view, List<Sighting> solids)
    {
        billboards.Clear();
        foreach (var solid in solids)
        {
            if (solid.Mesh is SkinnedMeshView { GroundShadow: > 0 } figure) billboards.Add(GroundShadowOf(figure));
        }

        foreach (var source in view.Visuals.BillboardSources)
        {
            if (view.Camera.Sees(source)) source.Collect(billboards);
        }

        if (billboards.Count == 0) return;

        order.Clear();
        // The sort is ascending, so squared distances are negated: billboards 2 and 10 away get -4
        // and -100, and the further one is drawn first. Level ones take the lowest key and lie
        // under all others.
        foreach (var billboard in billboards)
            order.Add(billboard.Level ? float.MinValue : -Vector3.DistanceSquared(billboard.Position, view.Eye));
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(billboards));

        float thinnest = view.Camera.HalfView.Y * 2 / view.Format.Height * ThinnestPixels;
        foreach (ref var billboard in CollectionsMarshal.AsSpan(billboards)) AddQuad(billboard, view, thinnest);
        quads.Upload(view.Matrix);
        quads.Draw(atlas, 0, billboards.Count);
    }

    // Under the first bone rather than the object, so that it follows a figure that falls.
    static Billboard GroundShadowOf(SkinnedMeshView figure) => new()
    {
        Position = figure.Bones[0].Position with { Y = figure.Object.Position.Y + 0.035f },
        Size = figure.GroundShadow * figure.Object.Scale.Y * 3.6f,
        Color = Color.Black.WithAlpha(0.6f),
        Level = true,
    };

    void AddQuad(in Billboard billboard, in View view, float thinnest)
    {
        var sight = billboard.Position - view.Eye;
        float distance = sight.Length();
        // Lifting moves the quad towards the eye, by half the distance at most, so it cannot pass
        // behind the viewer.
        var centre = billboard.Position - sight.Normalized() * MathF.Min(billboard.Lift, distance / 2);
        var (across, along) = AxesOf(billboard, sight, view.Camera.Object.Rotation);
        var color = ColorOf(billboard, view, distance);

        // Each end has its own width, since a line may run from the muzzle to the horizon.
        for (int end = -1; end <= 1; end += 2)
        {
            var middle = centre + billboard.Stretch * end;
            float size = MathF.Max(billboard.Size, Vector3.Distance(middle, view.Eye) * thinnest);
            // A stretched beam stops exactly at its ends. Others reach half a width further,
            // without which an unstretched quad would have no height.
            if (billboard.Shape != ParticleShape.Beam || billboard.Stretch == Vector3.Zero) middle += along * (size / 2 * end);

            // A quad widened from 0.01 to 0.04 keeps half its colour, the root of a quarter.
            uint packed = Color.Lerp(Color.Clear, color, MathF.Sqrt(billboard.Size / size)).Pack();
            // The sign of across flips with the end, so the four corners run round the quad
            // instead of crossing it.
            quads.Add(middle + across * (size / 2 * end), ParticleAtlas.PlaceOf(billboard.Shape, new Vector2(end, end)), packed);
            quads.Add(middle - across * (size / 2 * end), ParticleAtlas.PlaceOf(billboard.Shape, new Vector2(-end, end)), packed);
        }
    }

    static (Vector3 Across, Vector3 Along) AxesOf(in Billboard billboard, Vector3 sight, Quaternion camera)
    {
        if (billboard.Stretch != Vector3.Zero && !billboard.Level)
        {
            // Square to both the line and the sight, so that the line turns its broad side to the
            // eye.
            var across = Vector3.Cross(billboard.Stretch.Normalized(), sight).Normalized();
            return (across, Vector3.Cross(sight, across).Normalized());
        }

        var (right, up) = billboard.Level ? (Vector3.UnitX, Vector3.UnitZ) : (camera.Apply(Vector3.UnitX), camera.Apply(Vector3.UnitY));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(billboard.Roll));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    static Color ColorOf(in Billboard billboard, in View view, float distance)
    {
        // Fog.X is where fog begins and Fog.Y its gain per unit: with 50 and 0.01, clarity at 100
        // is 0.5.
        float clarity = 1 - Maths.Clamp01((distance - view.Fog.X) * view.Fog.Y);
        // Zero alpha makes premultiplied blending add the light without dimming what is behind.
        if (billboard.Additive) return billboard.Color.Premultiplied().Shade(MathF.Sqrt(clarity)).WithAlpha(0);
        if (billboard.Level) return billboard.Color.WithAlpha(billboard.Color.A * clarity * clarity).Premultiplied();

        // Smoke takes less fog than solid things, so that a plume on the skyline still shows.
        return Color.Lerp(billboard.Color, view.Air.Horizon, (1 - clarity) * 0.6f).WithAlpha(billboard.Color.A).Premultiplied();
    }
}
