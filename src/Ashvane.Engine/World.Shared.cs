namespace Ashvane.Engine;

// The world's single objects, by type: engine systems, the host's services and the game's class-wide state.
public sealed partial class World
{
    static int slotCount;

    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[64];

    /// <summary>
    /// This world's one <typeparamref name="T"/>, made on first use and disposed with the world.
    /// Its constructor may read <see cref="Current"/>.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (Optional<T>() is { } existing) return existing;

        Enter();
        var made = Provide(new T());
        if (made is IDisposable disposable) owned.Add(disposable);
        return made;
    }

    /// <summary>Hands the world a service, which stays the caller's to dispose.</summary>
    public T Provide<T>(T service) where T : class
    {
        int slot = Slot<T>.Index;
        if (slot >= slots.Length) Array.Resize(ref slots, slot * 2);
        slots[slot] = service;
        if (service is IFrameSystem system && !systems.Contains(system)) systems.Add(system);
        return service;
    }

    /// <summary>The service given to <see cref="Provide{T}"/>.</summary>
    public T Service<T>() where T : class =>
        Optional<T>() ?? throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");

    public T? Optional<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    void DisposeShared()
    {
        for (int i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
        owned.Clear();
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
