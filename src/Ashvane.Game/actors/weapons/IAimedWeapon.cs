namespace Ashvane.Game;

/// <summary>A weapon that the player aims and fires: a gun, or the mounted weapon of defense mode.</summary>
public interface IAimedWeapon
{
    int Index { get; }
    WEAPON_TYPE Kind { get; }
    SceneObject? ROCKET_Bullet_OJ { get; }
    float Aim_Normal_Size { get; }
    float Aim_Plus_Value { get; }
    float Aim_Minus_Value { get; }
    int Magazine_NOW { get; set; }
    ZOOM_STATE Zoom_State { get; set; }
    RELOAD_STATE Reload_State { get; set; }

    float Weapon_Atk_Power();

    float Weapon_Critical_Percent();

    SceneObject Shot_Start_OJ_Return();

    void Weapon_View(bool View_Check);

    bool Animation_isPlaying();

    /// <summary>Plays the fire clip unless a clip is playing; the clip's length is the fire rate.</summary>
    void Ani_Play_Fire();

    /// <summary>A negative value gives bullets back.</summary>
    void Bullet_Minus(int Minus_Value);

    void Magazine_Reload_Init();

    /// <summary>The share of the reload that is done.</summary>
    float Relaod_Remain_Time();
}
