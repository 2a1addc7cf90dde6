/*
 * Builds each turret as an inactive object with a stand and a separate head, which the turret
 * script gets as its look object. Recoil clips and shot events are both made from
 * TURRET_Script.FireClips, so every name in that list gets a motion, a sound and a flash.
 */
namespace Ashvane.Content;

/// <summary>The auto-turrets of defense mode, which stand to the player's left.</summary>
public static class AutoTurrets
{
    const string Barrel = "Barrel";
    const float Rim = 0.4f;

    /// <summary>
    /// The origin is the pivot, so it is raised by TurretHeight to put the feet, modelled that far
    /// below it, on the ground.
    /// </summary>
    static readonly Vector3 Place = new(-1.9f, MountedModels.TurretHeight, 2.9f);

    static readonly Clip[] Clips =
        [.. TURRET_Script.FireClips.Select(name => new Clip(name, 1, (pose, t) => pose.Move(Barrel, 0, 0, -0.08f * Curve.Pulse(t, 0, 0.15f, 1))))];

    public static SceneObject Build(int index)
    {
        var design = MountedModels.All[index];
        var flash = HandGuns.MuzzleFlash(2.4f);
        var muzzle = new SceneObject("Shot_Point", flash) { LocalPosition = Vector3.UnitZ * design.Muzzle };
        // The muzzle sits beside the barrel, not under it, so recoil does not shift the point that
        // shots start from.
        var head = new SceneObject("Head", View(design.BodyMesh), new SceneObject(Barrel, View(design.BarrelsMesh)), muzzle);
        var clips = new ClipPlayer(Clips);
        return new SceneObject(
            $"Turret_{index}",
            View(design.StandMesh),
            head,
            clips,
            new SoundSource { Range = 6 },
            new ANIMATOR_EVENT_Script { Ani_Play_Event = [.. TURRET_Script.FireClips.SelectMany(clip => Shot(clip, flash))] },
            new TURRET_Script
            {
                Turret_Index = index,
                Shot_Start_OJ = muzzle,
                Shot_Point_OJ = muzzle,
                Zombie_Look_OJ = head,
                Turret_Offset_Vec = Vector3.Zero,
                Animation_Component = clips,
            })
        { LocalPosition = Place, Active = false };
    }

    static MeshView View(Lazy<Mesh> mesh) => new(mesh.Value) { Rim = Rim };

    static ANI_PLAY_EVENT[] Shot(string clip, SceneObject flash) =>
        [ANI_PLAY_EVENT.Sound(clip, 0, Sounds.ShotTurret), ANI_PLAY_EVENT.Particles(clip, 0, flash)];
}
