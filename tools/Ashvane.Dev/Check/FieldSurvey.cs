/*
 * Loads a battlefield into a world of its own and tests by path finding and line casts whether its
 * actors can get where they must and be hit from the player's stand. The caller names what the
 * scene has to hold through Zombie, Friends and Bombs, and reads Problems afterwards. These
 * methods rest on two tests: Walk follows a path until its goal is in reach, and MustSee checks
 * the turning limits and the line of sight. Findings pile up in Problems, with repeats left in,
 * and the world must be disposed at the end.
 */
namespace Ashvane.Dev;

/// <summary>One battlefield without its battle, walked and sighted the way that its actors and its player will.</summary>
sealed class FieldSurvey : IDisposable
{
    const float EyeHeight = 1.7f, ChestHeight = 1.25f, BossChestHeight = 2.4f, YawLimit = 55, PitchLimit = 35;
    const float BossPostReach = 0.5f, ShelterReach = 1, Stride = 0.25f;

    readonly World world = new(GameContent.Library, new ScriptedDevice(), seed: 1);
    readonly RESPAWN_OJ_Script entries;
    readonly WalkableArea area;
    readonly Vector3 stand;
    readonly Vector3[] runnerGoals;

    /// <summary>
    /// Only the first root is spawned, so it must hold the entries and the walkable area. The other
    /// roots serve just to find the player, whose position wins over the field's Player_Pos child.
    /// </summary>
    public FieldSurvey(string scene)
    {
        SceneObject[] roots = [.. GameContent.Library.SceneBuilder(scene)()];
        var field = world.Scene.Spawn(roots[0]);
        stand = (roots.FirstOrDefault(root => root.Find<PLAYER_Script>() is not null) ?? field.Child("Player_Pos")).Position;
        (entries, area) = (field.FindBelow<RESPAWN_OJ_Script>()!, field.FindBelow<WalkableArea>()!);
        // Stays empty in a scene without Bonus_End_Points, which makes Enter send walkers to the
        // stand instead.
        runnerGoals = [.. field.FindChild("Bonus_End_Points")?.Children.Select(goal => goal.Position) ?? []];
    }

    public List<string> Problems { get; } = [];

    public void Zombie(ZOMBIE_TYPE kind, float reach)
    {
        // Kinds that attack from a post are tested for sight, and those that come closer for a
        // path. An unlisted kind counts as a walker.
        switch (kind)
        {
            case ZOMBIE_TYPE.ATK_SNIPER: Each(entries.Respawn_Sniper, "sniper post", post => MustSee(post, "a sniper")); break;
            case ZOMBIE_TYPE.BOSS_ATK_SNIPER:
                Each(entries.Respawn_Boss_Sniper, "sniper boss post", post =>
                MustSee(post, "the boss", BossChestHeight)); break;
            case ZOMBIE_TYPE.ATK_THROW: Each(entries.Respawn_Throw, "thrower entry", entry => Approach(entry, reach)); break;
            case ZOMBIE_TYPE.BOSS_ATK_APPROACH:
                // The boss has a single entry, so a null one becomes an empty list and is reported
                // by Each like any other lack.
                Each(entries.Respawn_Boss_Approach is { } start ? [start] : [], "boss entry", entry =>
                Approach(entry, reach)); break;
            case ZOMBIE_TYPE.BOSS_ATK_THROW: Each(entries.Respawn_Boss_Throw, "throw boss post", ThrowingPost); break;
            case ZOMBIE_TYPE.JUMPER:
                // Only the last point of the last leg is tested, since walking starts where the
                // jumps end.
                Each([.. entries.Respawn_Jump.Select(path => path.Move_OJ_Script[^1].Move_OJ[^1])], "jump path", landing => Approach(landing, reach));
                break;
            default: Each(entries.Respawn_Normal, "walker entry", entry => Enter(entry, reach)); break;
        }
    }

    public void Friends(int count, bool walking)
    {
        var places = walking ? entries.Respawn_Npc_Move : entries.Respawn_Npc;
        // Walking friends share a route, which needs just a start and an end; standing ones need a
        // place each.
        if (places.Length < (walking ? 2 : count)) Problems.Add($"has too few places for {count} friendly characters");
        foreach (var place in places.Select(place => place.Position))
        {
            MustSee(place, "a friendly character");
            // Walkers must be able to reach the friends too, not only the player.
            foreach (var entry in entries.Respawn_Normal) Walk(entry.Position, place, ShelterReach);
            if (walking) Walk(place, places[^1].Position, ShelterReach);
        }
    }

    public void Bombs()
    {
        // The collider's centre is already the point to aim at, hence the height of 0.
        foreach (var bomb in world.Scene.All<Collider>().Where(collider => collider.Object.Tag == Tags.Bomb_OJ))
            MustSee(bomb.Centre, "a fuel dump", height: 0);
    }

    public void Dispose() => world.Dispose();

    void Each(IReadOnlyList<SceneObject> places, string what, Action<Vector3> test)
    {
        if (places.Count == 0) Problems.Add($"has no {what}");
        foreach (var place in places) test(place.Position);
    }

    void Enter(Vector3 entry, float reach)
    {
        // A walker must not appear before the player's eyes, so here being visible is the breach.
        if (IsInView(entry + Vector3.UnitY * EyeHeight)) Problems.Add($"the entry at {entry} is in plain view");
        if (runnerGoals.Length == 0) Approach(entry, reach);
        foreach (var goal in runnerGoals) Walk(entry, goal, reach);
    }

    void Approach(Vector3 from, float reach)
    {
        // Sight is tested where the zombie first comes in reach, as it may stop there. If it never
        // arrives, Walk has already reported that.
        if (Walk(from, stand, reach) is { } stop) MustSee(stop, $"a zombie from {from}");
    }

    void ThrowingPost(Vector3 post)
    {
        MustSee(post, "the boss", BossChestHeight);
        // Each post is tried against all posts, so the boss can change between them in both
        // directions.
        foreach (var other in entries.Respawn_Boss_Throw) Walk(post, other.Position, BossPostReach);
    }

    /// <summary>Where a walker first comes within reach of its goal, if it ever does.</summary>
    Vector3? Walk(Vector3 from, Vector3 goal, float reach)
    {
        if (!area.IsWalkable(from)) Problems.Add($"{from} is not on walkable ground");

        var (corners, position) = (new List<Vector3>(), from);
        area.FindPath(from, goal, corners);
        // Once the goal is in reach the inner loop no longer runs, so the remaining corners leave
        // the position alone. With no corners the start itself is judged: it passes only if it is
        // already within reach.
        foreach (var corner in corners)
        {
            while (position != corner && Vector3.Distance(position, goal) > reach) position = Maths.Approach(position, corner, Stride);
        }

        if (Vector3.Distance(position, goal) <= reach) return position;

        Problems.Add($"nothing can walk from {from} to within {reach} of {goal}");
        return null;
    }

    void MustSee(Vector3 feet, string who, float height = ChestHeight)
    {
        var target = feet + Vector3.UnitY * height;
        // Only the stand's position is known here, so the limits count from the world's zero
        // angles, not from how the stand is turned. A target 60 degrees to the side fails even
        // with a clear line.
        var angles = Rotations.Facing(target - stand - Vector3.UnitY * EyeHeight).ToAngles();
        bool withinTurn = MathF.Abs(Maths.SignedAngle(angles.X)) <= PitchLimit && MathF.Abs(Maths.SignedAngle(angles.Y)) <= YawLimit;
        if (!withinTurn || !IsInView(target)) Problems.Add($"{who} at {feet:0.#} cannot be hit from the stand");
    }

    /// <summary>
    /// Hitting a fuel dump counts as a clear view; otherwise a dump's own collider would hide its
    /// centre.
    /// </summary>
    bool IsInView(Vector3 point) =>
        !world.Physics.CastLine(stand + Vector3.UnitY * EyeHeight, point, out var hit, GAMEPLAY_Script.Except_Layer)
            || hit.Object.Tag == Tags.Bomb_OJ;
}
