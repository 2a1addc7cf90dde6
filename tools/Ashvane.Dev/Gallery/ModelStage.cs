/*
 * Sets models out in rows and places floor, air and camera to suit them. Show puts each model on a
 * turned stand, Arrange measures and positions the stands, and the box round them all then fixes
 * every other distance. As these are multiples of that box's size, a pistol and a row of bosses
 * are framed alike.
 */
namespace Ashvane.Dev;

/// <summary>A floor under evening light on which models are set out and framed.</summary>
static class ModelStage
{
    const float FieldOfView = 22, Pitch = 10, Gap = 1.15f;

    /// <summary>
    /// One mesh of radius 1 for all worlds, scaled to the models in each.
    /// </summary>
    static readonly Lazy<Mesh> Floor = MeshBuilder.Once(m => m.Stain(0x464C56, radius: 1, raggedness: 0, layer: 0));

    public static void Show(World world, IEnumerable<SceneObject> models, float yaw, int columns)
    {
        // Yaw 0 turns a model to face the camera, and 90 shows it from the side.
        var stands = models.Select(model => new SceneObject("Stand", model) { LocalAngles = new(0, 180 - yaw, 0) }).ToList();
        var whole = Arrange(stands, columns);
        float reach = whole.Size.Length();
        foreach (var stand in stands) world.Scene.Spawn(stand);

        world.Scene.Spawn(new SceneObject("Floor", new MeshView(Floor.Value) { CastsShadow = false }) { LocalScale = new(reach * 40) });
        world.Scene.Spawn(new SceneObject("Air", Air(reach)) { LocalPosition = whole.Centre });

        var camera = new Camera { FieldOfView = FieldOfView, Near = reach / 20, Far = reach * 60, Order = int.MaxValue };
        var eye = world.Scene.Spawn(new SceneObject("Camera", camera) { LocalAngles = new(Pitch, 0, 0) });
        // Distance needed to fit the width and the height. A fifth of the depth is added to the
        // height, since the camera looks down by 10 degrees: 2 high and 1 deep counts as 2.2.
        var distances = new Vector2(whole.Size.X, whole.Size.Y + whole.Size.Z * 0.2f) / 2 / camera.HalfView;
        // The larger distance wins, with 6% to spare, and is measured from the front of the group
        // by adding half its depth.
        eye.Position = whole.Centre - eye.Forward * (MathF.Max(distances.X, distances.Y) * 1.06f + whole.Size.Z / 2);
    }

    static Atmosphere Air(float reach) => new()
    {
        SunBearing = -140,
        SunElevation = 38,
        Horizon = Color.Hex(0x3A3C4C),
        Zenith = Color.Hex(0x1B1D28),
        CloudCover = 0,
        FogStart = reach * 3.2f,
        FogEnd = reach * 8,
        ShadowRadius = reach,
    };

    /// <summary>
    /// Needs at least one stand, as Chunk throws on a size of 0. Rows are laid from the bottom up,
    /// so reversing them puts the first row on top.
    /// </summary>
    static Bounds Arrange(List<SceneObject> stands, int columns)
    {
        var whole = new Bounds();
        float floor = 0;
        foreach (var row in stands.Chunk(Math.Min(columns, stands.Count)).Reverse())
        {
            // Measured while the stands are still at the origin, so each box is relative to its
            // stand.
            var boxes = Array.ConvertAll(row, BoundsOf);
            // Centres the row: two boxes 1 wide take 2.3, start at -1.15 and have their middles at
            // -0.575 and 0.575.
            float left = -boxes.Sum(box => box.Size.X * Gap) / 2;
            foreach (var (stand, box) in row.Zip(boxes))
            {
                // A model reaching below its origin is lifted by that much, while one that hovers
                // keeps its height.
                stand.LocalPosition = new Vector3(left + box.Size.X * Gap / 2 - box.Centre.X, floor - MathF.Min(0, box.Min.Y), -box.Centre.Z);
                whole = whole.Including(stand.LocalPosition + box.Min).Including(stand.LocalPosition + box.Max);
                left += box.Size.X * Gap;
            }

            floor = whole.Max.Y + boxes.Max(box => box.Size.Y) * (Gap - 1);
        }

        return whole;
    }

    // Something with no mesh, such as an effect, gets the room of a person.
    static Bounds BoundsOf(SceneObject model) => model.AllBelow<MeshView>()
        .Select(view => view.Mesh.Bounds.Transformed(view.Object.Matrix))
        .DefaultIfEmpty(Bounds.Around(Vector3.UnitY, 1))
        .Aggregate((sum, box) => sum.Including(box.Min).Including(box.Max));
}
