namespace Ashvane.Engine;

/// <summary>
/// A rectangle of ground, centred on its object and at its height, in which agents find their way.
/// What can be walked on is worked out from the scenery's colliders when the scene starts.
/// </summary>
public sealed class WalkableArea : Component
{
    /// <summary>Along X and Z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How far a walker's middle keeps from the scenery.</summary>
    public float Clearance { get; init; } = 0.4f;

    internal WalkGrid Grid => field ??= new WalkGrid(Object.Position, Size, Clearance, World.Physics.Colliders);

    PathFinder Finder => field ??= new PathFinder(Grid);

    public bool IsWalkable(Vector3 point) => Grid.IsOpen(point);

    /// <summary>
    /// Fills <paramref name="corners"/> with a smoothed path. When the destination cannot be reached, the path ends
    /// as near to it as one can get.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => Finder.Find(from, to, corners);

    protected override void OnEnable() => World.Navigation.Areas.Add(this);

    // Worked out here, behind the loading screen, rather than when the first walker asks.
    protected internal override void OnFirstStep() => _ = Finder;

    protected override void OnDisable() => World.Navigation.Areas.Remove(this);
}
