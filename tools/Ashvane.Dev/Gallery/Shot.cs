namespace Ashvane.Dev;

/// <summary>A group of shots for the gallery. Every class that implements this is one.</summary>
public interface IAlbum
{
    /// <summary>Listing them must be cheap: a shot builds its subject only when it is taken.</summary>
    IEnumerable<Shot> Shots { get; }
}

/// <summary>An album that plays through the game's screens. The check takes its shots too, in every language, to read their labels.</summary>
public interface IScreenAlbum : IAlbum;

/// <summary>A picture, or several, for the gallery. It is named like "map-harbour", so that a filter picks its kind.</summary>
public sealed record Shot(string Name, Action<Studio> Take)
{
    /// <summary>Whatever <paramref name="setUp"/> makes of an empty world, some seconds later.</summary>
    public static Shot World(string name, Action<World> setUp, float seconds = 0) => new(name, studio =>
    {
        using var world = studio.NewWorld();
        setUp(world);
        for (int frame = 0; frame <= seconds * Clock.FramesPerSecond; frame++) world.Step();
        studio.Snap(world);
    });

    /// <summary>Scenery, with its own atmosphere, from a place and with (pitch, yaw, roll) angles.</summary>
    public static Shot Scene(string name, Func<IEnumerable<SceneObject>> build, Vector3 eye, Vector3 angles, float fieldOfView = 60,
        float seconds = 0) =>
        World(name, world =>
        {
            world.Scene.Spawn(new SceneObject("Camera", new Camera { FieldOfView = fieldOfView, Order = int.MaxValue })
            {
                LocalPosition = eye,
                LocalAngles = angles,
            });
            foreach (var root in build()) world.Scene.Spawn(root);
        }, seconds);

    /// <summary>A model that faces +Z on the lit stage, from the front, the side and behind.</summary>
    public static Shot Model(string name, Func<SceneObject> build, float seconds = 0) => Lineup(name,
        () => new[] { 30, 100, 200 }.Select(yaw => new SceneObject("Turntable", build()) { LocalAngles = new(0, yaw, 0) }), yaw: 0, seconds);

    public static Shot Model(string name, Func<Mesh> mesh) => Model(name, () => new SceneObject(name, new MeshView(mesh())));

    /// <summary>Models side by side on the lit stage, each turned from facing the camera by <paramref name="yaw"/>.</summary>
    /// <param name="columns">When set, they are stacked in rows of so many.</param>
    public static Shot Lineup(string name, Func<IEnumerable<SceneObject>> build, float yaw = 25, float seconds = 0,
        int columns = int.MaxValue) =>
        World(name, world => ModelStage.Show(world, build(), yaw, columns), seconds);
}
