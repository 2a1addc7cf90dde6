/*
 * Prepares a gun for battle and then moves its zoom and reload along, step by step. One of the two
 * init methods must come first, as it loads the levels, fills the magazine and supplies the
 * camera. Each step then reads Zoom_State and Reload_State, easing the view toward the wanted zoom
 * and counting the reload time. Firing and the grenade clips are started by direct calls instead.
 */
namespace Ashvane.Game;

// The gun in a battle. The controller sets the states; a shown gun carries out their timed parts.
public sealed partial class WEAPON_Script
{
    const float ZoomEase = 2, QuickReloadRate = 4;
    /// <summary>
    /// A position in the Build_Up_Count lists, not an amount.
    /// </summary>
    const int QuickReloadStock = 2;

    public required Vector3 Zoom_Out_Pos, Zoom_In_Pos;
    public required float Weapon_Zoom_Out_FOV, Weapon_Zoom_In_FOV, Player_Zoom_Out_FOV, Player_Zoom_In_FOV;
    public required Camera Weapon_Camera;

    /// <summary>A scope's camera and its picture, shown while zoomed in.</summary>
    public SceneObject? Zoom_Camera_OJ, Zoom_Camera_Render_Texture_OJ;

    public float Reload_Time;

    /// <summary>The gun is the computer opponent's.</summary>
    public bool bPVP_AI_Other;

    /// <summary>A launcher's visible shell.</summary>
    public SceneObject? ROCKET_Bullet_OJ { get; init; }

    public int Magazine_NOW { get; set; }
    public ZOOM_STATE Zoom_State { get; set; }
    public RELOAD_STATE Reload_State { get; set; }

    /// <summary>
    /// The opponent's gun reads the opponent's own counts, so the player's stock never speeds it
    /// up. One in stock is enough.
    /// </summary>
    bool HasQuickReload => Link_Script.i.Play_Mode is not (PLAY_MODE.BONUS or PLAY_MODE.EXPERIENCE)
        && (bPVP_AI_Other ? Link_Script.i.PVP_Ai_Build_Up_Count : USER_SAVE_DATA_Script.i.Build_Up_Count)[QuickReloadStock] >= 1;

    public void Weapon_Init(Camera camera)
    {
        // Load comes first because the magazine is filled to a size that depends on the table row
        // and the magazine level.
        Load();
        MakeReady(camera);
    }

    public void PVP_AI_Weapon_Init(Camera camera, int[] weapon_level)
    {
        PVP_Weapon_Data_Load(weapon_level);
        MakeReady(camera);
        bPVP_AI_Other = true;
    }

    public void Magazine_Reload_Init() => Magazine_NOW = Weapon_Magazine_Max();

    /// <summary>
    /// A negative value can lift the count above the magazine's size; only the lower end is
    /// limited.
    /// </summary>
    public void Bullet_Minus(int Minus_Value) => Magazine_NOW = Math.Max(0, Magazine_NOW - Minus_Value);

    public float Relaod_Remain_Time() => Reload_Time / Weapon_Reload_Time();

    public void Ani_Play_Fire() => Animation_Play(WeaponClips.Fire, FireClipSpeed);

    /// <summary>
    /// Cuts off any running clip, and uses the base speed without the fire-speed add-on.
    /// </summary>
    public void Ani_Play_Grenade_Fire() => Animation_Play_At_Once(WeaponClips.Fire, Shot_Ani_Speed);

    public void Ani_Play_Grenade_Ready() => Animation_Component.Play(WeaponClips.Ready);

    public void Ani_Play_Reload_Ready() => Animation_Play_At_Once(WeaponClips.Reload, 1);

    protected override void OnStep()
    {
        ZoomIn_Operation();
        Reload_Operation();
    }

    void MakeReady(Camera camera)
    {
        Magazine_Reload_Init();
        (Player_Camera, Zoom_State, Reload_State, Reload_Time) = (camera, ZOOM_STATE.ZOOM_OUT, RELOAD_STATE.IDLE, 0);
    }

    void ZoomIn_Operation()
    {
        // ZOOM_OUT is not IDLE: it keeps pulling the gun and both cameras back to rest each step.
        // Player_Camera is null until it has been supplied.
        if (Zoom_State == ZOOM_STATE.IDLE || Player_Camera is null) return;

        bool zoomed = Zoom_State == ZOOM_STATE.ZOOM_IN;
        Object.LocalPosition = Maths.Approach(Object.LocalPosition, zoomed ? Zoom_In_Pos : Zoom_Out_Pos, FrameTime);
        EaseFieldOfView(Player_Camera, zoomed ? Player_Zoom_In_FOV : Player_Zoom_Out_FOV);
        EaseFieldOfView(Weapon_Camera, zoomed ? Weapon_Zoom_In_FOV : Weapon_Zoom_Out_FOV);
        if (Zoom_Camera_OJ is null) return;

        // The scope switches at once, while the position and fields of view are still easing.
        Zoom_Camera_OJ.Active = zoomed;
        Zoom_Camera_Render_Texture_OJ?.Active = zoomed;
    }

    void EaseFieldOfView(Camera camera, float degrees) =>
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, degrees, FrameTime * ZoomEase);

    /// <summary>
    /// RELOAD_START lasts one step, and counting begins on the next. With quick reload the time
    /// runs four times as fast, so a 2 s reload takes 0.5 s. RELOAD_END does not fill the magazine;
    /// that needs Magazine_Reload_Init.
    /// </summary>
    void Reload_Operation()
    {
        if (Reload_State == RELOAD_STATE.RELOAD_START) EnterReloadState(RELOAD_STATE.RELOADING, WeaponClips.Hide);
        else if (Reload_State == RELOAD_STATE.RELOADING)
        {
            Reload_Time += HasQuickReload ? FrameTime * QuickReloadRate : FrameTime;
            if (Reload_Time >= Weapon_Reload_Time()) EnterReloadState(RELOAD_STATE.RELOAD_END, WeaponClips.Ready);
        }
    }

    /// <summary>
    /// The time is cleared on both changes, so each reload counts from zero and the done share
    /// drops back to 0 at the end.
    /// </summary>
    void EnterReloadState(RELOAD_STATE state, string clip)
    {
        (Reload_State, Reload_Time) = (state, 0);
        Animation_Play_At_Once(clip, 1);
    }
}
