namespace Ashvane.Engine;

/// <summary>
/// Walks its object to a destination, round the scenery and round other figures. Switching it off drops its path;
/// switching it on moves nothing until it is given a new one.
/// </summary>
public sealed class PathAgent : Component
{
    const float ArrivalReach = 0.05f, PersonalSpace = 0.5f, ClimbSpeed = 2;

    readonly List<Vector3> corners = [];
    WalkableArea? area;
    int nextCorner;
    float blockedSeconds;

    public float Speed { get; set; } = 1;
    public float Radius { get; set; } = 0.4f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 300;

    /// <summary>Holds the agent where it is and keeps its path.</summary>
    public bool Paused { get; set; }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    public bool HasPath => nextCorner < corners.Count;

    internal bool HasObstacle { get; private set; }

    /// <summary>Ignored while the agent is off. In a scene with no walkable area it goes straight.</summary>
    public void WalkTo(Vector3 destination)
    {
        if (!IsRunning) return;

        DropPath();
        Destination = destination;
        area = World.Navigation.AreaAt(Object.Position);
        if (area is null) corners.Add(destination);
        else area.FindPath(Object.Position, destination, corners);
    }

    /// <summary>Sets off on a path found elsewhere, as <see cref="WalkTo"/> would have found it.</summary>
    internal void Follow(Vector3 destination, WalkableArea? through, List<Vector3> path)
    {
        if (!IsRunning) return;

        DropPath();
        (Destination, area) = (destination, through);
        corners.AddRange(path);
    }

    protected override void OnCreate() => HasObstacle = Object.FindBelow<WalkObstacle>() is not null;

    protected override void OnEnable() => World.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        DropPath();
        World.Navigation.Agents.Remove(this);
    }

    internal void Walk(ReadOnlySpan<NavigationWorld.Neighbour> crowd)
    {
        Velocity = Vector3.Zero;
        var position = Object.Position;
        while (HasPath && HasPassedCorner(position)) nextCorner++;
        if (Paused || !HasPath || FrameTime == 0) return;

        var ahead = (corners[nextCorner] - position).Flat();
        var heading = Steer(position.Flat(), ahead, crowd);
        var next = KeepOnGround(position, heading * MathF.Min(Speed * FrameTime, ahead.Length()));
        Velocity = (next - position) / FrameTime;
        Object.Position = next;
        TurnToward(heading + ahead.Normalized());
    }

    void DropPath()
    {
        corners.Clear();
        (nextCorner, blockedSeconds, Velocity) = (0, 0, Vector3.Zero);
    }

    // A crowd cannot all stand on one corner, so it also counts as passed once the next is in plain view.
    bool HasPassedCorner(Vector3 position)
    {
        float distance = (corners[nextCorner] - position).Flat().Length();
        return distance <= ArrivalReach
            || (distance < 2 && nextCorner + 1 < corners.Count && area!.Grid.IsClear(position, corners[nextCorner + 1]));
    }

    // Neighbours bend the heading and slow the walk, but never quite stop it: no crowd can jam for good.
    Vector3 Steer(Vector3 position, Vector3 ahead, ReadOnlySpan<NavigationWorld.Neighbour> crowd)
    {
        const float leastPace = 0.12f;
        Vector3 forward = ahead.Normalized(), side = new(forward.Z, 0, -forward.X);
        float swerve = 0, pace = 1;
        var root = Object.Root;
        foreach (ref readonly var other in crowd)
        {
            var toOther = other.Position - position;
            float space = Radius + other.Radius + PersonalSpace;
            if (toOther.LengthSquared() > space * space || other.Root == root) continue;

            float pressure = Maths.Progress(space, space - 2 * PersonalSpace, toOther.Length());
            float inFront = Vector3.Dot(toOther.Normalized(), forward), beside = Vector3.Dot(toOther, side);
            if (beside == 0) beside = World.Random.Spread(1);
            swerve -= MathF.Sign(beside) * pressure * (1 + inFront) * 1.2f;
            pace = MathF.Min(pace, 1 - pressure * inFront * 1.5f);
        }

        var heading = forward * MathF.Max(pace, leastPace) + side * swerve * Maths.Clamp01(ahead.Length());
        return heading.LengthSquared() > 1 ? heading.Normalized() : heading;
    }

    Vector3 KeepOnGround(Vector3 position, Vector3 stride)
    {
        if (area?.Grid is not { } grid) return position + stride;

        if (grid.IsOpen(position) && !grid.IsOpen(position + stride))
        {
            // Jostled against the scenery: slide along it, and find a fresh way if that goes on.
            Vector3 alongX = stride with { Z = 0 }, alongZ = stride with { X = 0 };
            stride = grid.IsOpen(position + alongX) ? alongX : grid.IsOpen(position + alongZ) ? alongZ : Vector3.Zero;
            if ((blockedSeconds += FrameTime) > 0.5f) StepAside(grid, position);
        }

        var next = position + stride;
        return next with { Y = Maths.Approach(position.Y, grid.HeightAt(next), ClimbSpeed * FrameTime) };
    }

    void StepAside(WalkGrid grid, Vector3 position)
    {
        DropPath();
        var middle = grid.Middle(grid.CellAt(position));
        area!.FindPath(middle, Destination, corners);
        corners.Insert(0, middle);
    }

    void TurnToward(Vector3 direction)
    {
        float yaw = Object.Angles.Y, wanted = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        float turn = Maths.SignedAngle(wanted - yaw) * Maths.Clamp01(8 * FrameTime);
        Object.Angles = new Vector3(0, yaw + Math.Clamp(turn, -TurnSpeed * FrameTime, TurnSpeed * FrameTime), 0);
    }
}
