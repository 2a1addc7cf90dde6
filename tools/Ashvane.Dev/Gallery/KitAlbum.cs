/*
 * Shows the mesh builder's shapes, the particle shapes and a painted icon, so that a change to the
 * kit can be checked by eye. Each entry in Shapes is a recipe run on a builder when its shot is
 * taken, and Cart serves both as one of these and as the subject of the icon.
 */
namespace Ashvane.Dev;

/// <summary>What the mesh kit and the particles can do.</summary>
sealed class KitAlbum : IAlbum
{
    static readonly Paint Rust = 0xA8552F, Steel = new Paint(Color.Hex(0x7C8794), Gloss: 0.8f), Bone = 0xD9CFB8, Moss = 0x6F7F4A;

    static readonly Action<MeshBuilder>[] Shapes =
    [
        m => m.Block(Rust, 1, 1, 1, bevel: 0.08f).Grounded(),
        m => m.Prism(Bone, 1, 0.8f, 1.2f, topWidth: 0, topDepth: 1.2f),
        m => m.Cylinder(Steel, 0.45f, 1, sides: 10, bevel: 0.06f),
        m => m.Lathe(Bone, [(0.25f, 0), (0.5f, 0.5f), (0.2f, 0.9f), (0.3f, 1.1f), (0.2f, 1.1f), (0.1f, 0.8f)], sides: 12).Smooth(),
        m => m.Profile(Steel, [(-0.6f, 0), (-0.3f, 0), (-0.2f, 0.5f), (0.7f, 0.55f), (0.7f, 0.8f), (-0.5f, 0.8f)], 0.25f, bevel: 0.03f),
        m => m.Blob(Steel.Glossy(0), 0.55f).Top(Moss),
        m => m.Torus(Rust, 0.4f, 0.14f).AlongZ(),
        m => m.Tube(Moss, [.. Enumerable.Range(0, 6).Select(i => Vector3.UnitY * i / 4)], 0.16f, endRadius: 0.03f)
            .Bend(70).At(0, 0, 0.15f).Around(5),
        m => m.Loft(Bone, [new(default, 0.2f, 0.2f), new(new(0, 0.5f, 0.2f), 0.3f, 0.2f, Paint: Rust), new(new(0, 1.1f, 0), 0.45f, 0.25f)]),
        m => m.Group(() =>
        {
            // The lettering sits at z -0.06, just clear of the face of the 0.1-deep board, so it
            // is not buried in it. The half turn of the group then brings that face round.
            m.Box(0x23252C, 3.4f, 1.1f, 0.1f, bevel: 0.03f);
            m.Lettering(Rust.Glowing(), "ABCDEFGHIJKLM", 0.26f).At(0, 0.34f, -0.06f);
            m.Lettering(Bone, "NOPQRSTUVWXYZ", 0.26f).At(0, 0, -0.06f);
            m.Lettering(Bone, "0123456789-+!&>", 0.24f).At(0, -0.34f, -0.06f);
        }).Turn(0, 180, 0),
        Cart,
    ];

    /// <summary>
    /// The icon is painted straight into a bitmap and handed to Save, with no world or snap
    /// involved.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Lineup("kit-shapes", () => Shapes.Select(shape => new SceneObject("Shape", new MeshView(MeshBuilder.Make(shape)))), columns: 6),
        Shot.Lineup("kit-particles", () => Enum.GetValues<ParticleShape>().Select(Sample), columns: 5),
        new("kit-icon", studio => studio.Save(MeshPainter.Paint(MeshBuilder.Make(Cart), 256, 256, MeshPainter.ThreeQuarterView))),
    ];

    static void Cart(MeshBuilder m)
    {
        m.Block(0x7A4B32, 1.2f, 0.5f, 2, bevel: 0.04f).Taper(1.2f).At(0, 0.4f, 0);
        // Repeat sets wheels at z -0.6 and 0.6, and Mirror copies the pair to the other side,
        // which makes four.
        m.Cylinder(0x333338, radius: 0.3f, height: 0.1f).AlongX().At(0.66f, 0.3f, -0.6f).Repeat(2, z: 1.2f).Mirror();
        // Three blobs at z -0.6, -0.05 and 0.5 become six when mirrored.
        m.Blob(Bone, 0.3f).At(0.3f, 1, -0.6f).Repeat(3, z: 0.55f).Mirror();
        // Works on the whole cart, so it comes after the last part.
        m.All.DarkenCreases().Grounded();
    }

    /// <summary>
    /// A burst of one shows a single particle. Having no mesh, the sample is given a person's room
    /// by the stage, and the emitter is raised to the centre of that room.
    /// </summary>
    static SceneObject Sample(ParticleShape shape)
    {
        var emitter = new ParticleEmitter(new() { Shape = shape, Burst = 1, Size = 1.8f });
        return new SceneObject(shape.ToString(), new SceneObject("Emitter", emitter) { LocalPosition = Vector3.UnitY });
    }
}
