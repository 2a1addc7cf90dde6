/*
 * Assembles the lobby character from the skeleton and gear in HeroGear and the motions in
 * HeroPoses. Every piece of gear becomes its own skinned object on the same bones, and
 * CHAR_OJ_Script receives them slot by slot together with the animator. The gun hangs on the item
 * bone and follows the animator's state.
 */
namespace Ashvane.Content;

/// <summary>The player's character in the lobby: one skeleton under a mesh for every piece of gear, and her gun.</summary>
public static class LobbyCharacter
{
    public static SceneObject Build()
    {
        var bones = HeroGear.Frame.MakeBones();
        var hero = new SceneObject("Hero", bones[Bones.Hips]);
        var animator = hero.Add(new Animator([.. HeroPoses.States]));
        // The gun starts with the first model and no grip offset; GunOfPose sets both in its first
        // late step.
        bones[Bones.Item].With(new SceneObject("Gun", new MeshView(HeroPoses.GunOf(WEAPON_Script.FirstMainIndex).Mesh),
            new GunOfPose(animator)));

        SceneObject[] heads = Wearables(HeroGear.Heads), tops = Wearables(HeroGear.Tops), legs = Wearables(HeroGear.Legs, shadow: 0.5f);
        return hero.With(new CHAR_OJ_Script
        {
            Head = heads[0],
            HEAD_OJ = heads[1..],
            Normal_Body_High = tops[0],
            BODY_HIGH_OJ = tops[1..],
            Normal_Body_Low = legs[0],
            BODY_LOW_OJ = legs[1..],
            Animator_Component = animator,
        });

        SceneObject[] Wearables(Lazy<Mesh>[] slot, float shadow = 0)
        {
            // Reading mesh.Value builds each mesh here, worn or not. The query is enumerated just
            // once, below, so each mesh gets a single view.
            var views = slot.Select(mesh => new SkinnedMeshView(mesh.Value, bones) { GroundShadow = shadow });
            SceneObject[] pieces = [.. views.Select((view, i) => new SceneObject("Gear", view) { Active = i == 0 })];
            hero.With(pieces);
            return pieces;
        }
    }

    /// <summary>Each pose is named after its gun, so the pose says which one to show.</summary>
    sealed class GunOfPose(Animator animator) : Component
    {
        MotionState? shown;

        protected override void OnLateStep()
        {
            // A reference comparison skips the parsing and mesh lookup while the state is
            // unchanged. Because shown starts as null, the first state counts as a change.
            if (ReferenceEquals(shown, animator.State)) return;

            shown = animator.State;
            var (mesh, grip) = HeroPoses.GunOf(int.Parse(shown.Name));
            (Object.Get<MeshView>().Mesh, Object.LocalPosition) = (mesh, -grip);
        }
    }
}
