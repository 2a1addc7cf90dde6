namespace Ashvane.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new object is only data: it comes alive, with its
/// children, when it is spawned or put under a live parent.
/// </summary>
public sealed partial class SceneObject : IObjectPart
{
    readonly List<Component> components = [];
    World? world;
    bool removing;

    public SceneObject(string name, params IEnumerable<IObjectPart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is to whatever hits it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and physics queries choose objects by layer.</summary>
    public int Layer { get; set; }

    public World World => world ?? throw new InvalidOperationException($"{Name} has not been spawned.");

    public bool IsSpawned => world is not null;

    /// <summary>The object's own switch. It is only shown while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Alive, active, and under active ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary><see cref="Destroy()"/> was called; the object lasts until the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>A root object with this set survives scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds components and children, skipping nulls, and returns this object.</summary>
    public SceneObject With(params IEnumerable<IObjectPart?> parts)
    {
        foreach (var part in parts) part?.AttachTo(this);
        return this;
    }

    /// <summary>On a live object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.BindTo(this);
        components.Add(component);
        if (IsSpawned && !IsGone) component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The nearest component of the kind on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of the kind on this object or a descendant, hidden or not.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every component of the kind on this object and its descendants, hidden or not.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(member => member.components.OfType<T>());

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsGone) return;
        IsDoomed = true;
        World.Scene.DestroyAt(this, double.NegativeInfinity);
    }

    /// <summary>Removes the object after some game time, shown or not.</summary>
    public void DestroyAfter(float seconds) => World.Scene.DestroyAt(this, World.Clock.Elapsed + seconds);

    public override string ToString() => Name;

    void IObjectPart.AttachTo(SceneObject owner) => SetParent(owner);

    // All of them are in the world before any callback runs, so that they can find each other.
    internal static void EnterWorld(World entered, params ReadOnlySpan<SceneObject> objects)
    {
        var newcomers = new List<Component>();
        foreach (var newcomer in objects) newcomer.Enter(entered, newcomers);
        foreach (var component in newcomers) component.Create();
        foreach (var component in newcomers) component.Refresh();
    }

    internal void Remove()
    {
        if (removing || IsGone) return;

        removing = true;
        RefreshShown();
        var members = Tree().ToList();
        foreach (var member in members)
        {
            for (int i = 0; i < member.components.Count; i++) member.components[i].Remove();
        }

        foreach (var member in members) member.IsGone = true;
        Siblings?.Remove(this);
    }

    bool ShouldShow => IsSpawned && Active && !removing && (Parent?.IsShown ?? true);

    void Enter(World entered, List<Component> newcomers)
    {
        world = entered;
        IsShown = ShouldShow;
        newcomers.AddRange(components);
        foreach (var child in children) child.Enter(entered, newcomers);
    }

    // The whole branch changes before any callback runs, so that each callback sees the final picture.
    void RefreshShown()
    {
        if (IsShown == ShouldShow) return;

        var changed = world!.Scene.BorrowList();
        CollectShownChanges(changed);
        foreach (var component in changed) component.Refresh();
        world.Scene.ReturnList(changed);
    }

    void CollectShownChanges(List<Component> changed)
    {
        if (IsShown == ShouldShow) return;

        IsShown = !IsShown;
        changed.AddRange(components);
        foreach (var child in children) child.CollectShownChanges(changed);
    }
}
