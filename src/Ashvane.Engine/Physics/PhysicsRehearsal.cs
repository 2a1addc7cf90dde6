namespace Ashvane.Engine;

/// <summary>
/// The solver is largely generic code, which is compiled only when it first runs: the first figures to go limp in a process
/// would spend tens of milliseconds of one frame on it. A rehearsal in a world and on a thread of its own pays that beforehand:
/// jointed figures with limbs of every shape are blasted onto scenery of every shape, come to rest and are taken away.
/// </summary>
public static class PhysicsRehearsal
{
    const int Shapes = 3, FramesFalling = 2 * Clock.FramesPerSecond;
    const float Spacing = 3, DropHeight = 2;

    static readonly Lazy<bool> Done = new(() =>
    {
        Task.Factory.StartNew(Rehearse, TaskCreationOptions.LongRunning).Wait();
        return true;
    });

    /// <summary>Rehearses once in a process; later calls return at once.</summary>
    public static void Ensure() => _ = Done.Value;

    static void Rehearse()
    {
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        world.Scene.Spawn(new SceneObject("Ground", Collider.Box(new Vector3(Spacing * Shapes * 2, 1, Spacing * 2))) { Position = -Vector3.UnitY / 2 });
        var figures = Enumerable.Range(0, Shapes).Select(shape =>
        {
            var spot = Vector3.UnitX * shape * Spacing;
            world.Scene.Spawn(new SceneObject("Rock", Shape(shape)) { Position = spot });
            var figure = Limb(shape).With(Limb(shape + 1).With(Limb(shape + 2)));
            figure.Position = spot + Vector3.UnitY * DropHeight;
            return world.Scene.Spawn(figure);
        }).ToList();

        world.Step();
        world.Physics.CastAll(new Ray(Vector3.UnitY * DropHeight * 2, -Vector3.UnitY));
        foreach (var figure in figures) figure.Get<Body>().Blast(impulse: 1, figure.Position - Vector3.UnitX, radius: Spacing, lift: 0);
        for (int frame = 0; frame < FramesFalling; frame++) world.Step();

        foreach (var figure in figures) figure.Destroy();
        world.Step();
    }

    static SceneObject Limb(int shape) => new("Limb", new Body { Joint = new Joint() }, Shape(shape)) { LocalPosition = Vector3.UnitY * 0.5f };

    static Collider Shape(int shape) => (shape % Shapes) switch
    {
        0 => Collider.Capsule(default, Vector3.UnitY / 3, 0.1f),
        1 => Collider.Box(new Vector3(0.3f, 0.4f, 0.2f)),
        _ => Collider.Sphere(0.15f),
    };
}
