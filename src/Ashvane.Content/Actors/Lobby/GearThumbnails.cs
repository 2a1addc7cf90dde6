/*
 * Paints a portrait of the head, top and leg pieces in HeroGear, each from a copy of its mesh with
 * the arms swung out from the body.
 */
namespace Ashvane.Content;

/// <summary>The picture of each piece of gear, painted from its model.</summary>
sealed class GearThumbnails : ISpriteSource
{
    const float Size = 128, ArmsOut = 20;

    static readonly Vector3 View = new(4, 200, 0);

    public IEnumerable<(string, Sprite)> Sprites() =>
        [.. Slot("head_", HeroGear.Heads), .. Slot("body_", HeroGear.Tops), .. Slot("mask_", HeroGear.Legs)];

    /// <summary>
    /// Entry 0 gets no picture, and the rest keep their index, so the first head is head_1.
    /// </summary>
    static IEnumerable<(string, Sprite)> Slot(string prefix, Lazy<Mesh>[] meshes) =>
        meshes.Index().Skip(1)
            .Select(piece => (prefix + piece.Index, Painter.Portrait(Size, Size, () => WithArmsOut(piece.Item.Value), View)));

    // Modelled straight down, sleeves would be lost against the body.
    static Mesh WithArmsOut(Mesh mesh)
    {
        // The lazy mesh is shared, so the turn is written to a copy of its vertices.
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            // Arm bones are numbered 5 to 10 in one run, left before right.
            if (vertex.Bone is < Bones.LeftArm or > Bones.RightHand) continue;

            var side = vertex.Bone < Bones.RightArm ? BodySide.Left : BodySide.Right;
            var (shoulder, raise) = (HeroGear.Frame[Bones.Arm(side)], Rotations.FromAngles(0, 0, (int)side * ArmsOut));
            (vertex.Position, vertex.Normal) = (shoulder + raise.Apply(vertex.Position - shoulder), raise.Apply(vertex.Normal));
        }

        return new Mesh(vertices, mesh.Indices.ToArray());
    }
}
