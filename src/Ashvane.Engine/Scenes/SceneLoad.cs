namespace Ashvane.Engine;

/// <summary>A scene being built on a thread of its own while the old one goes on.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to take over.</summary>
    public const float Built = 0.9f;

    Task<SceneObject[]>? building;

    internal SceneLoad(string name, Func<IEnumerable<SceneObject>> build)
    {
        Name = name;
        building = Task.Factory.StartNew(() => build().ToArray(), TaskCreationOptions.LongRunning);
    }

    public string Name { get; }

    /// <summary>While set, the built scene does not replace the current one.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress { get => IsDone ? 1 : field; private set; }

    internal bool Poll(bool wait)
    {
        if (wait) ((IAsyncResult)building!).AsyncWaitHandle.WaitOne();

        // A builder cannot tell how far it is, so the figure creeps up and stops short until it has finished.
        Progress = building!.IsCompleted ? Built : Maths.Lerp(Progress, Built - 0.1f, 0.04f);
        return building.IsCompleted;
    }

    internal SceneObject[] TakeObjects()
    {
        var objects = building!.GetAwaiter().GetResult();
        building = null;
        return objects;
    }
}
