/*
 * Ranks what could be shot by how soon it does harm, and holds one choice from call to call. Each
 * Watch first shows the candidates to the attention, if there is one, then tests the held choice
 * again, and searches afresh when that is lost or a look is due. Candidates supplies things with
 * their leeway, and Sight turns one into a point to aim at or rejects it. Looks fall due by the
 * world's frame number, so Watch relies on being called frame by frame.
 */
namespace Ashvane.Harness;

/// <summary>Something to shoot, and the point of it to aim at.</summary>
readonly record struct Mark(SceneObject Thing, Vector3 Point, float Distance);

/// <summary>
/// The bot's eyes: picks the most pressing thing that is in sight and within the rig's turn. With a person's eyes it picks
/// only among the things that it has noticed.
/// </summary>
sealed class Lookout(Eyes? eyes = null)
{
    const int FramesBetweenLooks = 15, WorthABomb = 7, ShotsForAThrownThing = 6;
    /// <summary>
    /// HeadRange is how far off a head is still preferred when the camera's HalfView.Y is 0.5; half
    /// that view doubles the distance.
    /// </summary>
    const float HeadRange = 17, ChestHeight = 1.2f, ThrownRange = 9;

    /// <summary>How much more pressing, in metres, something else must be for the bot to leave its mark.</summary>
    const float Loyalty = 6;

    readonly Attention? attention = eyes is null ? null : new(eyes);
    SceneObject? chosen;

    /// <summary>Where a person would look with nothing to shoot: toward a zombie that an arrow points at.</summary>
    public (SceneObject Thing, Vector3 Point)? Pointed => attention?.Pointed is { } zombie ? (zombie.Object, zombie.AimPoint(ChestHeight)) : null;

    public static int ZombiesNear(GAMEPLAY_Script battle, Vector3 point, float radius) =>
        battle.Zombie_Script.Values.Count(zombie => zombie.IsAlive && Vector3.Distance(zombie.Object.Position, point) < radius);

    public Mark? Watch(GAMEPLAY_Script battle)
    {
        attention?.Look(battle, Candidates(battle).Select(candidate => (candidate.Thing, EyeCatcher(candidate.Thing))));
        // The held thing is tested anew on each call, so its point follows it as it moves.
        var mark = chosen is { IsShown: true } && Knows(chosen) ? Sight(battle, chosen) : null;
        // Losing a mark starts a search at once; with none held, the next search waits for a frame
        // that 15 divides.
        if ((mark is null && chosen is not null) || battle.World.Clock.Frame % FramesBetweenLooks == 0)
        {
            // Select is lazy, so after the sort Sight casts its lines only until one thing passes.
            // A held mark with leeway 10 counts as 4: a rival at 5 does not displace it, one at 3
            // does.
            mark = Candidates(battle).Where(candidate => Knows(candidate.Thing))
                .OrderBy(candidate => candidate.Leeway - (candidate.Thing == chosen ? Loyalty : 0))
                .Select(candidate => Sight(battle, candidate.Thing)).FirstOrDefault(seen => seen is not null);
        }

        chosen = mark?.Thing;
        return mark;
    }

    bool Knows(SceneObject thing) => attention?.Knows(thing) ?? true;

    static Vector3 EyeCatcher(SceneObject thing) =>
        thing.Find<ZOMBIE_Script>() is { } zombie ? zombie.AimPoint(ChestHeight) : thing.FindBelow<Collider>()!.Centre;

    // Leeway is roughly the metres left before a thing does harm.
    static IEnumerable<(SceneObject Thing, float Leeway)> Candidates(GAMEPLAY_Script battle)
    {
        var stand = battle.Player_Script.Object.Position;
        var zombies = battle.Zombie_Script.Values.Where(CanBeHurt).ToList();
        foreach (var zombie in zombies) yield return (zombie.Object, Leeway(battle, zombie));

        foreach (var root in battle.World.Scene.Roots)
        {
            // A root without the script compares null, which gives false, so it drops out here.
            bool canBeShotDown = root.Find<ZOMBIE_WEAPON_Script>()?.Weapon_HP < battle.Weapon_Total_Atk_Power() * ShotsForAThrownThing;
            if (canBeShotDown && Vector3.Distance(root.Position, stand) < ThrownRange) yield return (root, 4);
        }

        if (zombies.Count < WorthABomb) yield break;
        foreach (var bomb in battle.Respawn_OJ_Script.Object.Root.Children.Where(part => part is { Tag: Tags.Bomb_OJ, Active: true }))
            yield return (bomb, 0);
    }

    static bool CanBeHurt(ZOMBIE_Script zombie) => zombie is { IsAlive: true, Zombie_Action_State: not ZOMBIE_ACTION_STATE.SPECIAL_MOVE };

    static float Leeway(GAMEPLAY_Script battle, ZOMBIE_Script zombie)
    {
        float distance = zombie.End_OJ_Distance();
        // The first arm that fits wins, so a boss that throws is ranked as a thrower. A thrower at
        // 20 m gets 12, a boss at 30 m gets 13, and an ordinary zombie at 10 m with speed 2 gets
        // 6.5. Speeds below 1 count as 1, which also keeps zero out of the division.
        return zombie.Zombie_Type switch
        {
            ZOMBIE_TYPE.BOMB_SUICIDE => distance - 12,
            ZOMBIE_TYPE.ATK_SNIPER => 7,
            ZOMBIE_TYPE.ATK_THROW => MathF.Max(7, distance - 8),
            _ when zombie.Boss_Type_Check || zombie.Zombie_Index == battle.Target_Zombie_Make_Index => MathF.Min(distance, 13),
            _ => distance * 1.3f / MathF.Max(1, zombie.Zombie_Move_Speed),
        };
    }

    static Mark? Sight(GAMEPLAY_Script battle, SceneObject thing)
    {
        var (rig, camera) = (battle.Player_Script, battle.Player_Camera_Component());
        if (thing.Find<ZOMBIE_Script>() is not { } zombie) return At(thing.FindBelow<Collider>()!.Centre);
        if (!CanBeHurt(zombie)) return null;
        if (rig.WeaponInHand?.Kind == WEAPON_TYPE.ROCKET) return At(zombie.AimPoint(0.2f));

        var chest = zombie.AimPoint(ChestHeight);
        var head = thing.AllBelow<Collider>().FirstOrDefault(part => part.Object.Layer == Layers.Head_OJ)?.Centre ?? chest;
        bool headLooksLarge = Vector3.Distance(head, camera.Object.Position) * camera.HalfView.Y < HeadRange / 2;
        // The second point is tried only when the first is hidden or beyond the turn.
        return headLooksLarge ? At(head) ?? At(chest) : At(chest) ?? At(head);

        Mark? At(Vector3 point)
        {
            var eye = camera.Object.Position;
            bool withinTurn = Vector2.LessThanAll(Vector2.Abs(MouseAim.Bearing(Rotations.Facing(point - eye))), MouseAim.Limits(rig));
            // Only a hit on the map hides the point; a line that ends on anything else counts as
            // clear.
            bool isHidden = battle.World.Physics.CastLine(eye, point, out var hit, GAMEPLAY_Script.Except_Layer)
                && hit.Object.Tag == Tags.Map_OJ;
            return withinTurn && !isHidden ? new Mark(thing, point, Vector3.Distance(eye, point)) : null;
        }
    }
}
