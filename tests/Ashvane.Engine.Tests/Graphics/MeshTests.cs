/*
 * Checks the geometry that MeshBuilder makes and what is done with it afterwards: skinning to a
 * bone and painting an icon. The solids are built by name from a table and measured by their
 * volume, which a hole or a face turned inward would spoil. The other tests place simple boxes and
 * follow a few points or pixels whose positions can be worked out by hand.
 */
namespace Ashvane.Engine.Tests;

public class MeshTests : WorldTest
{
    const uint Red = 0xC02020;

    /// <summary>
    /// An L of area 3, a 2 by 2 square less one unit square, so extruding it by 2 gives the volume
    /// 6.
    /// </summary>
    static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Theory data can only carry constants, so the rows below name a recipe here, and a new solid
    /// needs an entry in both places.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = m => m.Box(Red, 1, 2, 3).Turn(10, 20, 30).At(5, 0, 0),
        ["bevelled box"] = m => m.Box(Red, 2, 2, 2, bevel: 0.5f),
        ["roof"] = m => m.Prism(Red, 2, 1, 3, topWidth: 0, topDepth: 3),
        ["concave outline"] = m => m.Extrude(Red, Ell, 2),
        ["the same the other way round"] = m => m.Profile(Red, [.. Enumerable.Reverse(Ell)], 2),
        ["pyramid"] = m => m.Cylinder(Red, MathF.Sqrt(2), 3, sides: 4, topRadius: 0),
        ["downward rod"] = m => m.Rod(Red, new(0, 3, 0), default, 1, sides: 4),
        ["sideways rod"] = m => m.Rod(Red, default, new(3, 0, 0), 1, sides: 4),
        ["mirrored and repeated"] = m => m.Box(Red, 1, 1, 1).At(2, 0, 0).Mirror().Repeat(3, z: 2),
        ["merged"] = m => m.Add(MeshBuilder.Make(inner => inner.Box(Red, 1, 1, 1))).Scale(-2, 1, 1),
    };

    // The volume comes out right only if the skin is closed and every face looks outward.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 5.667f)]
    [InlineData("roof", 3)]
    [InlineData("concave outline", 6)]
    [InlineData("the same the other way round", 6)]
    [InlineData("pyramid", 4)]
    [InlineData("downward rod", 6)]
    [InlineData("sideways rod", 6)]
    [InlineData("mirrored and repeated", 6)]
    [InlineData("merged", 2)]
    public void Solids_are_closed_and_face_outward(string name, float volume)
    {
        // The volumes are worked out by hand. The bevelled box is 8 less 12 edges of 0.125 and 8
        // corners of 0.104, which is 5.667. The pyramid's base is a square of side 2, so 4 × 3 / 3
        // = 4. A negative scale must still leave the faces looking outward.
        var mesh = MeshBuilder.Make(Solids[name]);
        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Sums the signed volumes of the tetrahedra from one point to each triangle. A closed skin
        // gives the same sum from any point; (7, 7, 7) is off the solids' faces, so a missing face
        // cannot drop out unnoticed.
        Assert.Equal(volume, triangles.Sum(corners => Vector3.Dot(corners[0].Position - new Vector3(7), Area(corners))) / 6, tolerance: 0.01f);
        Assert.All(triangles, corners => Assert.True(Vector3.Dot(corners[0].Normal, Area(corners)) >= 0));

        // The cross product is twice the triangle's area along the side it faces, which is why the
        // sum above is divided by 6 and not by 3.
        static Vector3 Area(Vertex[] corners) =>
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
    }

    [Fact]
    public void Scopes_apply_from_the_inside_out_and_only_to_what_they_hold()
    {
        var m = new MeshBuilder();
        Piece outside = m.Box(Red, 1, 1, 1), inside;
        using (m.At(10, 0, 0, yaw: 90))
        using (m.At(0, 0, 2))
            inside = m.Box(Red, 1, 1, 1).At(0, 1, 0);

        // From the inside out: (0, 1, 0), then 2 along z gives (0, 1, 2), the yaw of 90 turns that
        // to (2, 1, 0), and 10 along x gives (12, 1, 0).
        AssertNear(new(12, 1, 0), inside.Bounds.Centre);
        AssertNear(Vector3.Zero, outside.Bounds.Centre);
    }

    [Fact]
    public void A_skin_follows_its_bone_from_the_pose_it_was_bound_in()
    {
        var elbow = new SceneObject("Elbow") { LocalPosition = new(0, 1, 0) };
        var figure = new SceneObject("Figure", elbow) { LocalPosition = new(5, 0, 0) };
        // The bone is bound with the figure at x = 5, and that offset must cancel out of later
        // poses.
        var skin = figure.Add(new SkinnedMeshView(MeshBuilder.Make(m => m.Block(Red, 0.2f, 2, 0.2f)), [elbow], figure));

        (figure.Position, elbow.LocalAngles) = (new(0, 0, 20), new(90, 0, 0));

        // The point sits one unit above the elbow. The quarter turn lays that unit along z, and
        // the elbow itself is now at (0, 1, 20).
        AssertNear(new(0, 1, 21), Vector3.Transform(new(0, 2, 0), skin.Pose(0)));
    }

    [Fact]
    public void An_icon_shows_a_gun_pointing_right_with_its_near_side_in_front_on_nothing()
    {
        var gun = MeshBuilder.Make(m =>
        {
            m.Box(Red, 0.2f, 1, 1).At(0, 0, 0.5f);
            m.Box(0x2020C0, 0.1f, 1, 2);
        });

        using var icon = MeshPainter.Paint(gun, 64, 64, MeshPainter.SideView);

        // The red box is wider and covers only the front half of the blue one, so red on the right
        // shows both the direction and which side is nearer.
        Assert.True(icon.GetPixel(48, 32) is { Red: > 100, Blue: < 80, Alpha: 255 });
        Assert.True(icon.GetPixel(16, 32) is { Red: < 80, Blue: > 100, Alpha: 255 });
        Assert.Equal(0, icon.GetPixel(32, 4).Alpha);
    }
}
