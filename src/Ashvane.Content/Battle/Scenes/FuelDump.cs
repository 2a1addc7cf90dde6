/*
 * Makes the exploding fuel dumps of a map: one mesh, built on first use and shared by all of them,
 * and for each dump an object with a collider, a halo and the bomb tag. Lamp places both the
 * glowing bulb in the mesh and the halo over it, so the two move together.
 */
namespace Ashvane.Content;

/// <summary>A map bomb: red drums and a crate of charges under a warning lamp, so that it asks to be shot.</summary>
static class FuelDump
{
    const uint Red = 0xC8372D, Hazard = 0xF2C230, Soot = 0x1E1C20;

    static readonly Vector3 Lamp = new(0.02f, 1.24f, 0.1f);

    static readonly Lazy<Mesh> Model = MeshBuilder.Once(m =>
    {
        m.Block(0x6B4F35, 1.5f, 0.1f, 1.1f, 0.02f);
        // Each entry is x, z and yaw. The drums stand at 0.1, on top of the base, and are 0.94
        // high, which is why the crate lies at 1.04.
        foreach (var (x, z, yaw) in new[] { (-0.36f, -0.1f, 8f), (0.36f, 0.02f, -14f) })
        {
            using (m.At(x, 0.1f, z, yaw)) Drum(m);
        }

        m.Block(0x4A5238, 0.6f, 0.14f, 0.34f, 0.02f).Turn(0, 10, 0).At(0, 1.04f, 0.08f);
        m.Sphere(new Paint(Color.Hex(0xFF5A3C), Glow: 1), 0.07f).At(Lamp);
        m.All.DarkenCreases();
    });

    public static SceneObject Build(Vector3 place) => new("Fuel_Dump",
        new MeshView(Model.Value) { Rim = 0.6f },
        Collider.Box(new Vector3(1.4f, 1.2f, 0.8f), new Vector3(0, 0.6f, 0)),
        new SceneObject("Lamp", new Halo { Color = Color.Hex(0xFF4A2A), Size = 0.9f, Flicker = 0.6f }) { LocalPosition = Lamp })
    { Position = place, Tag = Tags.Bomb_OJ };

    static void Drum(MeshBuilder m)
    {
        const float Radius = 0.33f;
        m.Lathe(new Paint(Color.Hex(Red), Glow: 0.12f, Gloss: 0.5f), [(0, 0), (Radius, 0), (Radius, 0.94f), (0, 0.94f)], sides: 12);
        // Four hoops, at 0.03, 0.327, 0.624 and 0.921, the last just under the rim at 0.94.
        m.Torus(Soot, Radius, 0.022f, sides: 12, tubeSides: 4).At(0, 0.03f, 0).Repeat(4, y: 0.297f);
        m.Box(new Paint(Color.Hex(Hazard), Glow: 0.4f), 0.19f, 0.19f, 0.03f).Turn(0, 0, 45).At(0, 0.475f, -Radius);
        m.Cutout(Soot, (0, 0.08f), (0.055f, -0.02f), (0, -0.07f), (-0.055f, -0.02f)).At(0, 0.475f, -Radius - 0.02f);
    }
}
