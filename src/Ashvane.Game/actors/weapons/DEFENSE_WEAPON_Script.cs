/*
 * Gives a defense-mode weapon its ammunition, fire clip and spinning barrels, on top of the stats
 * and stored levels kept by its base classes. Defense_Weapon_Init must run before a battle: it
 * loads the progress, fills the magazine and stops the barrels. After that the stepping code only
 * turns a minigun's barrels, following the state that callers set.
 */
namespace Ashvane.Game;

/// <summary>A mounted weapon of defense mode. It never reloads and has no zoom of its own; a minigun must spin up to fire.</summary>
public sealed class DEFENSE_WEAPON_Script() : DefenseItem("Defense_Weapon"), IAimedWeapon
{
    // Degrees a second.
    const float FullSpin = 600;
    const float SpinEase = 2;

    public required WEAPON_TYPE Defense_Weapon_Type;
    /// <summary>
    /// Given when the object is built; unlike a gun's, it is not overwritten by the table row.
    /// </summary>
    public required int Magazine_MAX;
    public float Reload_Time_MAX = 1, Reload_Time;

    public SceneObject? MiniGun_Barrels;
    public MINIGUN_BARRELS_STATE MiniGun_Barrels_State;
    public Vector3 MiniGun_Barrelrotatedirection;

    /// <summary>The spin that the barrels ease toward.</summary>
    public float MiniGun_Barrels_Rotate_Speed;

    /// <summary>The barrels' spin now.</summary>
    public float MiniGun_Wanted_Speed;

    public required int Defense_Weapon_Index { get => Index; init => Index = value; }
    public int Defense_Weapon_Unlock_State { get => UnlockState; set => UnlockState = value; }
    public int Defense_Weapon_Unlock_Count { get => UnlockCount; set => UnlockCount = value; }
    public int[] Defense_Weapon_Level => Levels;

    public WEAPON_TYPE Kind => Defense_Weapon_Type;
    public SceneObject? ROCKET_Bullet_OJ { get; init; }
    public int Magazine_NOW { get; set; }
    public ZOOM_STATE Zoom_State { get; set; }
    public RELOAD_STATE Reload_State { get; set; }

    public static readonly string[] MinigunNames = ["M134", "M134D", "M13D-T", "Plasmagun"];

    /// <summary>
    /// Weapon_Name comes from the table row, so ask after Load. The match is exact, including case,
    /// and a renamed row would stop the barrels from turning.
    /// </summary>
    public bool IsMinigun => MinigunNames.Contains(Weapon_Name);

    /// <summary>
    /// Is_Init_Weapon is filled from the table row; Load copies the row before it asks this.
    /// </summary>
    protected override bool IsOwnedAtFirst => Is_Init_Weapon == 1;

    public void Defense_Weapon_Data_Load() => Load();

    public void Defense_Weapon_Data_Save() => Save();

    public void Defense_Weapon_Data_Reset() => Reset();

    public void Defense_Weapon_Upgrade_Data_Init(int Upgrade_Type) => ApplyUpgrade(Upgrade_Type);

    public WEAPON_UPGRADE_CLASS Defense_Weapon_Upgrade_Data(int Upgrade_Type, int Upgrade_Level) => UpgradeRow(Upgrade_Type, Upgrade_Level);

    public void Defense_Weapon_Init(Camera camera)
    {
        Load();
        Magazine_Reload_Init();
        (Player_Camera, Zoom_State) = (camera, ZOOM_STATE.ZOOM_OUT);
        (MiniGun_Barrels_State, MiniGun_Barrelrotatedirection) = (MINIGUN_BARRELS_STATE.IDLE, Vector3.UnitZ);
        // Both speeds are cleared, or the barrels would coast on from an earlier battle.
        MiniGun_Barrels_Rotate_Speed = MiniGun_Wanted_Speed = 0;
    }

    public void Magazine_Reload_Init() => Magazine_NOW = Magazine_MAX;

    /// <summary>
    /// Stops at 0 but has no upper limit: with 5 rounds, 8 leaves 0, while -3 gives 8 even if that
    /// exceeds Magazine_MAX.
    /// </summary>
    public void Bullet_Minus(int Minus_Value) => Magazine_NOW = Math.Max(0, Magazine_NOW - Minus_Value);

    public float Relaod_Remain_Time() => Reload_Time / Reload_Time_MAX;

    public void Ani_Play_Fire() => Animation_Play(WeaponClips.Fire, FireClipSpeed);

    protected override void OnStep()
    {
        if (IsMinigun) MiniGun_Barrels_Operation();
    }

    /// <summary>
    /// ROTATE_START and ROTATE_END last one step: each sets the target speed and moves on to
    /// ROTATING or IDLE, which keep that target.
    /// </summary>
    void MiniGun_Barrels_Operation()
    {
        (MiniGun_Barrels_State, MiniGun_Barrels_Rotate_Speed) = MiniGun_Barrels_State switch
        {
            MINIGUN_BARRELS_STATE.ROTATE_START => (MINIGUN_BARRELS_STATE.ROTATING, FullSpin),
            MINIGUN_BARRELS_STATE.ROTATE_END => (MINIGUN_BARRELS_STATE.IDLE, 0),
            _ => (MiniGun_Barrels_State, MiniGun_Barrels_Rotate_Speed),
        };
        // Closes a share of the remaining gap each step. With steps of 0.02 s the share is 0.04,
        // so from rest the speed goes 0, 24, 47.04 and nears 600 ever more slowly; spinning down
        // works the same way.
        MiniGun_Wanted_Speed = Maths.Lerp(MiniGun_Wanted_Speed, MiniGun_Barrels_Rotate_Speed, FrameTime * SpinEase);
        // At full spin a step of 0.02 s turns the barrels 12 degrees. Without a barrels object
        // only the speed changes.
        MiniGun_Barrels?.Turn(MiniGun_Barrelrotatedirection * FrameTime * MiniGun_Wanted_Speed);
    }
}
