/*
 * Builds a turret from a fixed tripod and a head that carries the barrel and the muzzle. The
 * meshes and fire clips are static and shared between turrets, while scene objects and components
 * are new for each. TURRET_Script receives the head, the muzzle and the clip player.
 */
namespace Ashvane.Content;

/// <summary>The auto-turrets of defense mode, which stand to the player's left.</summary>
public static class AutoTurrets
{
    const string Barrel = "Barrel";

    static readonly Lazy<Mesh> Tripod = MeshBuilder.Once(m => m.Rod(0x33363C, new(0, 1.1f, 0), new(0, 0, 0.5f), 0.04f).Around(3));

    static readonly Lazy<Mesh> Gun = MeshBuilder.Once(m =>
    {
        m.Box(0x4C5A3C, 0.3f, 0.26f, 0.5f, bevel: 0.03f);
        m.Rod(0x222428, new(0, 0, 0.2f), new(0, 0, 0.8f), 0.035f);
    });

    /// <summary>
    /// Each fire clip has the same recoil along z. It finds its part by name, so the barrel object
    /// must keep the name in Barrel.
    /// </summary>
    static readonly Clip[] Clips =
        [.. TURRET_Script.FireClips.Select(name => new Clip(name, 1, (pose, t) => pose.Move(Barrel, 0, 0, -0.08f * Curve.Pulse(t, 0, 0.15f, 1))))];

    /// <summary>
    /// The index sets the name and Turret_Index, not the look. The turret is returned inactive.
    /// </summary>
    public static SceneObject Build(int index)
    {
        // At 0.8 it sits at the tip of the gun's rod. It is a sibling of the barrel, so recoil
        // does not shift it.
        var muzzle = new SceneObject("Shot_Point") { LocalPosition = Vector3.UnitZ * 0.8f };
        var head = new SceneObject("Head", new SceneObject(Barrel, new MeshView(Gun.Value)), muzzle) { LocalPosition = Vector3.UnitY * 1.2f };
        var clips = new ClipPlayer(Clips);
        return new SceneObject(
            $"Turret_{index}",
            new MeshView(Tripod.Value),
            head,
            clips,
            new SoundSource { Range = 6 },
            new ANIMATOR_EVENT_Script { Ani_Play_Event = [.. TURRET_Script.FireClips.Select(clip => ANI_PLAY_EVENT.Sound(clip, 0, Sounds.ShotTurret))] },
            new TURRET_Script
            {
                Turret_Index = index,
                Shot_Start_OJ = muzzle,
                Shot_Point_OJ = muzzle,
                Zombie_Look_OJ = head,
                Turret_Offset_Vec = Vector3.Zero,
                Animation_Component = clips,
            })
        { LocalPosition = new Vector3(-2, 0, 2.4f), Active = false };
    }
}
