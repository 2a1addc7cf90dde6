/*
 * Builds a simple box-modelled gun as an inactive holder with clips, sounds and a defense weapon
 * script. Mounted picks the shot sound and weapon type by index, and Assemble makes the parts
 * first, because the script needs the muzzle and the clip player. The clips move the child by its
 * name, so the Model constant has to name both the object and the poses' target.
 */
namespace Ashvane.Content;

/// <summary>The weapon objects in the player's hands. The rig moves each object; its clips move the model inside it.</summary>
public static class HeldWeapons
{
    public const float ViewAngle = 60;

    const string Model = "Model";

    static readonly Vector3 AtHip = new(0.2f, -0.2f, 0.42f), AtEye = new(0.08f, -0.15f, 0.38f), Mount = new(0.12f, -0.34f, 0.5f);

    static readonly Lazy<Mesh> Carbine = MeshBuilder.Once(m =>
    {
        m.Box(0x33363C, 0.05f, 0.08f, 0.34f, bevel: 0.008f).At(0, 0, 0.05f);
        m.Box(0x6B4428, 0.046f, 0.05f, 0.2f, bevel: 0.01f).At(0, -0.005f, 0.3f);
        // The barrel rod ends at y 0.015 and z 0.6, the point where Assemble puts the muzzle; move
        // both together.
        m.Rod(0x222428, new(0, 0.015f, 0.2f), new(0, 0.015f, 0.6f), 0.011f);
        m.Box(0x222428, 0.028f, 0.14f, 0.06f).Turn(-12, 0, 0).At(0, -0.09f, 0.12f);
    });

    // A fire clip is one second long, so that a weapon's Shot_Ani_Speed is its shots a second.
    static readonly Clip[] Clips =
    [
        new(WeaponClips.Fire, 1, (pose, t) => pose.Move(Model, 0, 0, -0.04f * Kick(t)).Turn(Model, -3 * Kick(t))),
        new(WeaponClips.Hide, 0.25f, Lower),
        new(WeaponClips.Ready, 0.25f, (pose, t) => Lower(pose, 1 - t)),
        new(WeaponClips.Reload, 1, (pose, t) => Lower(pose, Curve.Pulse(t, 0, 0.5f, 1))),
    ];

    public static SceneObject Mounted(int index)
    {
        // 3003 becomes the plasma weapon; any other index, known or not, becomes a minigun.
        bool isPlasma = index == 3003;
        var (holder, muzzle, clips) = Assemble(index, Mount, isPlasma ? Sounds.ShotPlasma : Sounds.ShotMinigun);
        return holder.With(new DEFENSE_WEAPON_Script
        {
            Defense_Weapon_Index = index,
            Defense_Weapon_Type = isPlasma ? WEAPON_TYPE.SPECIAL_WEAPON : WEAPON_TYPE.HMG,
            Magazine_MAX = 999,
            Shot_Start_OJ = muzzle,
            Animation_Component = clips,
        });
    }

    static (SceneObject Holder, SceneObject Muzzle, ClipPlayer Clips) Assemble(int index, Vector3 place, int shot)
    {
        var muzzle = new SceneObject("Shot_Start") { LocalPosition = new Vector3(0, 0.015f, 0.6f) };
        var clips = new ClipPlayer(Clips);
        var holder = new SceneObject(
            $"Weapon_{index}",
            new SceneObject(Model, new MeshView(Carbine.Value) { CastsShadow = false }, muzzle),
            clips,
            new SoundSource(),
            new ANIMATOR_EVENT_Script
            {
                Ani_Play_Event =
                [
                    ANI_PLAY_EVENT.Sound(WeaponClips.Fire, 0, shot),
                    ANI_PLAY_EVENT.Sound(WeaponClips.Hide, 0, Sounds.MagazineOut),
                    ANI_PLAY_EVENT.Sound(WeaponClips.Ready, 0, Sounds.MagazineIn),
                ],
            })
        { LocalPosition = place, Active = false };
        return (holder, muzzle, clips);
    }

    static float Kick(float t) => Curve.Pulse(t, 0, 0.15f, 1);

    /// <summary>
    /// A share of 0 is the resting pose and 1 is fully lowered; 0.5 gives 0.125 down and 15 degrees
    /// of tilt. Ready passes 1 - t to play Hide backwards, and Reload goes down and up again.
    /// </summary>
    static void Lower(Pose pose, float share) => pose.Move(Model, 0, -0.25f * share, 0).Turn(Model, 30 * share);
}
