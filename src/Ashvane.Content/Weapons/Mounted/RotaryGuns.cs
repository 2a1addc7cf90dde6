/*
 * Builds a rotary gun from its design in MountedModels.All as an inactive object, with its clip,
 * sounds, flash and defense weapon script. The index has to be a key of All, and PlasmaGun alone
 * changes the flash colour, shot sound and weapon type. The script is given the barrels to spin,
 * and MotorWhine watches the script's spin speed to sound the motor.
 */
namespace Ashvane.Content;

/// <summary>The rotary guns of defense mode, as the player sees them: low and to the right, with the barrels under the crosshair.</summary>
public static class RotaryGuns
{
    public const int PlasmaGun = 3003;

    const string Model = "Model";
    const int EndlessMagazine = 999;

    static readonly Vector3 Place = new(0.37f, -0.33f, 0.72f), ToeIn = new(-2, -9, 0);

    // One second long, so that the gun's Shot_Ani_Speed is its shots a second.
    static readonly Clip Fire = new(WeaponClips.Fire, 1, (pose, t) =>
        pose.Move(Model, 0.0015f * Curve.Wave(t), 0, -0.016f * Curve.Pulse(t, 0, 0.2f, 1)).Turn(Model, -0.4f * Curve.Pulse(t, 0, 0.3f, 1)));

    public static SceneObject Build(int index)
    {
        var design = MountedModels.All[index];
        bool isPlasma = index == PlasmaGun;
        SceneObject flash = HandGuns.MuzzleFlash(2, isPlasma ? Blasts.PlasmaColor : null), barrels = HandGuns.Part("Barrels", design.BarrelsMesh);
        var muzzle = new SceneObject("Shot_Start", flash) { LocalPosition = Vector3.UnitZ * design.Muzzle };
        // The muzzle hangs on the model and not on the barrels, so it shares the toe-in and kick
        // but does not circle with the spin.
        var model = HandGuns.Part(Model, design.BodyMesh).With(barrels, HandGuns.Part("Pintle", design.StandMesh), muzzle);
        model.LocalAngles = ToeIn;

        var clips = new ClipPlayer(Fire);
        var events = new ANIMATOR_EVENT_Script
        {
            Ani_Play_Event =
            [
                ANI_PLAY_EVENT.Sound(WeaponClips.Fire, 0, isPlasma ? Sounds.ShotPlasma : Sounds.ShotMinigun),
                ANI_PLAY_EVENT.Particles(WeaponClips.Fire, 0, flash),
            ],
        };
        var weapon = new DEFENSE_WEAPON_Script
        {
            Defense_Weapon_Index = index,
            Defense_Weapon_Type = isPlasma ? WEAPON_TYPE.SPECIAL_WEAPON : WEAPON_TYPE.HMG,
            Magazine_MAX = EndlessMagazine,
            Shot_Start_OJ = muzzle,
            Animation_Component = clips,
            MiniGun_Barrels = barrels,
        };
        return new SceneObject($"Weapon_{index}", model, clips, new SoundSource(), events, weapon, new MotorWhine(weapon))
        {
            LocalPosition = Place,
            Active = false,
        };
    }

    /// <summary>Sounds the motor each time the barrels start to turn.</summary>
    sealed class MotorWhine(DEFENSE_WEAPON_Script gun) : Component
    {
        bool wasDriven;

        protected override void OnLateStep()
        {
            // The sound needs a change from still to turning: speeds of 0, 5, 9 sound it once, at
            // the 5, and the speed has to fall to 0 before it can sound again.
            bool isDriven = gun.MiniGun_Barrels_Rotate_Speed > 0;
            if (isDriven && !wasDriven) SoundManager.i.Sound_One_Play(Object.Get<SoundSource>(), Sounds.BarrelSpin);
            wasDriven = isDriven;
        }
    }
}
