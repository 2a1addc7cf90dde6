namespace Ashvane.Game;

/// <summary>A service that exists once in a game: made on the first use of <see cref="i"/> and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T i => World.Current.Optional<T>() ?? Create(World.Current);

    /// <summary>The name of the scene object that carries the service.</summary>
    protected virtual string ObjectName => typeof(T).Name;

    // The service is reachable before it is spawned, because creating one often leads back to it.
    static T Create(World world)
    {
        var service = world.Provide(new T());
        world.Scene.Spawn(new SceneObject(service.ObjectName, service) { KeptAcrossScenes = true });
        return service;
    }
}
