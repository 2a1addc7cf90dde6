namespace Ashvane.Engine;

// Parents, children and the order among siblings.
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings. In a canvas, later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public bool IsLastSibling => Siblings is not [.., var last] || last == this;

    List<SceneObject>? Siblings => Parent?.children ?? world?.Scene.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. It keeps its local placement unless told to stay put.</summary>
    public void SetParent(SceneObject? parent, bool stayPut = false)
    {
        if (IsGone) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        var (position, rotation, scale) = stayPut ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Moved();
        if (stayPut) (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));

        if (!IsSpawned && parent?.world is { } entered) EnterWorld(entered, this);
        else RefreshShown();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, at any depth, which must be there.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw new InvalidOperationException($"{Path} holds no {name}.");

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--) pending.Push(next.children[i]);
        }
    }

    /// <summary>Puts this object and all its descendants on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.OnLayer(layer);
        return this;
    }
}
