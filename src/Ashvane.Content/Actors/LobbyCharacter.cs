/*
 * Builds a lobby character with no model: one empty object stands for head, body and legs, and the
 * gear lists are empty. The animator still has a state for each number from 1000 to 1018.
 */
namespace Ashvane.Content;

/// <summary>The player's character in the lobby.</summary>
public static class LobbyCharacter
{
    public static SceneObject Build()
    {
        // Moves nothing, so all 19 states can share this one clip.
        var still = new Clip("Still", 1, (_, _) => { }, loops: true);
        var animator = new Animator([.. Enumerable.Range(1000, 19).Select(gun => new MotionState(gun.ToString(), still))]);
        var bare = new SceneObject("Bare");
        return new SceneObject("Hero", bare, animator, new CHAR_OJ_Script
        {
            HEAD_OJ = [],
            BODY_HIGH_OJ = [],
            BODY_LOW_OJ = [],
            Head = bare,
            Normal_Body_High = bare,
            Normal_Body_Low = bare,
            Animator_Component = animator,
        });
    }
}
