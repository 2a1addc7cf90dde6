namespace Ashvane.Content;

/// <summary>
/// Where things happen on a battlefield. The player faces +Z and turns 55 degrees to either side and 35 up and down;
/// every point is where the feet stand. A layout needs only the entries that its stages use.
/// </summary>
public sealed record MapLayout
{
    /// <summary>The player's place.</summary>
    public Vector3 Stand { get; init; }

    /// <summary>The middle of the level ground that walkers may use.</summary>
    public Vector3 WalkCentre { get; init; } = new(0, 0, 20);

    public Vector2 WalkSize { get; init; } = new(56, 48);

    /// <summary>Where walkers, dogs, bats and bombers enter, out of sight.</summary>
    public required Vector3[] Walkers { get; init; }

    public Vector3[] Throwers { get; init; } = [];

    /// <summary>Posts in plain view, taken in turn.</summary>
    public Vector3[] Snipers { get; init; } = [];

    /// <summary>The jumpers' paths, each ending on walkable ground.</summary>
    public JumpLeg[][] Jumps { get; init; } = [];

    /// <summary>Where a charging boss enters, and is driven back to in a straight line.</summary>
    public Vector3? ChargingBoss { get; init; }

    /// <summary>The posts that a throwing boss walks between.</summary>
    public Vector3[] ThrowingBoss { get; init; } = [];

    /// <summary>The posts at which a sniping boss appears.</summary>
    public Vector3[] SnipingBoss { get; init; } = [];

    public Vector3[] Guards { get; init; } = [];

    /// <summary>Where each survivor starts, and last the shelter that all of them walk to.</summary>
    public Vector3[] SurvivorRoute { get; init; } = [];

    /// <summary>Fuel dumps: one shot kills every zombie but a boss.</summary>
    public Vector3[] Bombs { get; init; } = [];

    /// <summary>The points that the bonus battle's zombies run between.</summary>
    public Vector3[] RunnerGoals { get; init; } = [];
}

/// <summary>One leg of a jumper's path: a curve through its control points, crossed in five seconds.</summary>
public sealed record JumpLeg(MOVE_OJ_TYPE Gait, params Vector3[] Points)
{
    public static JumpLeg Walk(Vector3 from, Vector3 to) => new(MOVE_OJ_TYPE.WALK, from, to);

    /// <summary>An arc that rises about <paramref name="height"/> above the straight line.</summary>
    public static JumpLeg Leap(Vector3 from, Vector3 to, float height = 2.5f) =>
        new(MOVE_OJ_TYPE.JUMP, from, (from + to) / 2 + Vector3.UnitY * height * 2, to);
}
