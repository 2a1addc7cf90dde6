/*
 * Creates one root object that holds a post for each point of a layout, and a RESPAWN_OJ_Script
 * that refers to those posts by kind of actor. Posts and Leg add to the root while the script's
 * initialiser is still running, so the root has to exist first.
 */
namespace Ashvane.Content;

/// <summary>Turns a layout's points into the objects that the actors are placed at.</summary>
static class SpawnPoints
{
    public const string Name = "Respawn_OJ";

    public static SceneObject Build(MapLayout layout)
    {
        var root = new SceneObject(Name);
        // Guards face the average of the walkers' points. Walkers needs at least one entry,
        // because Aggregate without a seed throws on an empty array.
        return root.With(new RESPAWN_OJ_Script
        {
            Respawn_Normal = Posts("Walker", layout.Walkers),
            Respawn_Throw = Posts("Thrower", layout.Throwers),
            Respawn_Sniper = Posts("Sniper", layout.Snipers),
            Respawn_Jump = [.. layout.Jumps.Select(path => new ZOMBIE_PATH_CLASS { Move_OJ_Script = [.. path.Select(Leg)] })],
            Respawn_Boss_Approach = layout.ChargingBoss is { } start ? Posts("Charging_Boss", [start])[0] : null,
            Respawn_Boss_Throw = Posts("Throwing_Boss", layout.ThrowingBoss),
            Respawn_Boss_Sniper = Posts("Sniping_Boss", layout.SnipingBoss),
            Respawn_Npc = Posts("Guard", layout.Guards, facing: layout.Walkers.Aggregate(Vector3.Add) / layout.Walkers.Length),
            Respawn_Npc_Move = Posts("Survivor", layout.SurvivorRoute),
        });

        SceneObject[] Posts(string name, Vector3[] points, Vector3? facing = null)
        {
            // Without a facing of its own, a post looks towards the player's stand. The direction
            // is flattened so that a raised stand does not tilt it.
            SceneObject[] posts = [.. points.Select((point, i) =>
                new SceneObject($"{name}_{i}") { Position = point, Rotation = Rotations.Facing(((facing ?? layout.Stand) - point).Flat()) })];
            root.With(posts);
            return posts;
        }

        // The leg's script sits on the root itself. Every leg names its posts Jump_0, Jump_1 and
        // so on, so use the references, not the names.
        MOVE_OJ_Script Leg(JumpLeg leg) => root.Add(new MOVE_OJ_Script { Move_OJ_Type = leg.Gait, Move_OJ = Posts("Jump", leg.Points) });
    }
}
