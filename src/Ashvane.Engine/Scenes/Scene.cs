namespace Ashvane.Engine;

/// <summary>The live objects of a world, and the loading of the next set of them.</summary>
public sealed partial class Scene(World world)
{
    readonly List<(SceneObject Object, double Time)> doomed = [];
    SceneLoad? loading;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string Name { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Off, a load is finished by the next frame however long it takes, so a stepped run repeats exactly.</summary>
    public bool LoadsInBackground { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Raised once the new scene's objects have been created.</summary>
    public event Action<string>? Loaded;

    /// <summary>Brings a built object alive, as a root or as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Spawn(SceneObject built, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            built.SetParent(parent);
            return built;
        }

        RootList.Add(built);
        SceneObject.EnterWorld(world, built);
        return built;
    }

    /// <summary>Builds the template at <paramref name="path"/> and brings it alive.</summary>
    public SceneObject Spawn(string path, SceneObject? parent = null) => Spawn(world.Assets.Build(path), parent);

    /// <summary>Builds a template and brings it alive as a root, already in its place.</summary>
    public SceneObject Spawn(string path, Vector3 position, Quaternion rotation)
    {
        var built = world.Assets.Build(path);
        (built.Position, built.Rotation) = (position, rotation);
        return Spawn(built);
    }

    /// <summary>The first shown object of that name, which must be there.</summary>
    public SceneObject Get(string name) => Find(name) ?? throw new InvalidOperationException($"{Name} shows no object named {name}.");

    /// <summary>The first shown object of that name; roots are looked at first.</summary>
    public SceneObject? Find(string name) =>
        RootList.Find(root => root.IsShown && root.Name == name) ?? Objects().FirstOrDefault(member => member.IsShown && member.Name == name);

    /// <summary>Every live object, hidden or not.</summary>
    public IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.Tree());

    /// <summary>Every live component of a class or interface, hidden or not. Walks the whole scene.</summary>
    public IEnumerable<T> All<T>() where T : class => RootList.SelectMany(root => root.AllBelow<T>());

    /// <summary>Starts building a scene that will replace this one at the start of a frame. A later load supersedes it.</summary>
    public SceneLoad Load(string name, bool hold = false) => loading = new SceneLoad(name, world.Assets.SceneBuilder(name)) { Held = hold };

    internal void DestroyAt(SceneObject target, double time) => doomed.Add((target, time));

    internal void FinishLoading()
    {
        if (loading is not { } load || !load.Poll(wait: !LoadsInBackground) || load.Held) return;

        loading = null;
        world.Guard(load, static load => World.Current.Scene.Replace(load.Name, load.TakeObjects()));
        load.IsDone = true;
    }

    internal void RemoveDestroyed()
    {
        bool removed = false;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time > world.Clock.Elapsed) continue;
            doomed[i].Object.Remove();
            removed = true;
        }

        if (removed) ForgetGone();
    }

    internal void Clear()
    {
        foreach (var root in RootList.ToArray()) root.Remove();
        ForgetGone();
    }

    void Replace(string name, SceneObject[] objects)
    {
        foreach (var root in RootList.Where(root => !root.KeptAcrossScenes).ToArray()) root.Remove();
        ForgetGone();

        Name = name;
        RootList.AddRange(objects);
        SceneObject.EnterWorld(world, objects);
        Loaded?.Invoke(name);
    }
}
