/*
 * Runs firing and reloading as a small state machine that Shot_Operation moves by at most one step
 * per call. The buttons mostly leave only a wish or a state behind: a held button leads from IDLE
 * to SHOOTING, where KeepFiring fires each time the last clip has ended, and an empty magazine
 * leads to RELOADING. Fire settles rays or rocket, ammunition and recoil. A finished and a
 * cancelled reload both return to IDLE through LeaveReload.
 */
namespace Ashvane.Game;

// The fire machine turns a held button into shots at the pace of the weapon's fire clip, and sees reloads through.
public sealed partial class GAMEPLAY_Script
{
    public const int ShotgunPellets = 8;

    const float BaseThroughChance = 10;
    const float SpinToFire = 400;

    /// <summary>
    /// Throws when the rig has no weapon in hand, so nothing here may run before the rig is set up.
    /// </summary>
    IAimedWeapon Weapon => Player_Script.WeaponInHand ?? throw new InvalidOperationException("The rig holds no weapon.");

    bool IsZoomed => Weapon.Zoom_State == ZOOM_STATE.ZOOM_IN;

    bool HoldsSpecialWeapon => Weapon.Index == ALLDATA.SPECIAL_WEAPON_INDEX;

    public void Shot_Operation()
    {
        // An empty magazine is tested before the button, so a reload starts even while the button
        // is held. GRENADE has no case: the weapon rests until the throw sets IDLE again.
        switch (Shooting_State)
        {
            case SHOOTING_STATE.IDLE when Weapon.Magazine_NOW == 0: Shooting_State = SHOOTING_STATE.RELOADING; break;
            case SHOOTING_STATE.IDLE when Shot_Button_Check: Shooting_State = SHOOTING_STATE.SHOOTING; break;
            case SHOOTING_STATE.SHOOTING: KeepFiring(); break;
            case SHOOTING_STATE.RELOADING: FollowReload(); break;
        }
    }

    public void Shot_Button_Event(bool Down_Check) => Shot_Button_Check = Down_Check;

    public void Reload_Button_Event()
    {
        if (GamePlay_State == GAMEPLAY_STATE.GAME_TUTORIAL || Shooting_State != SHOOTING_STATE.IDLE) return;
        // A full magazine is not reloaded, which also saves the quick-reload item that a finished
        // reload would cost.
        if (Player_Script.Weapon_Magazine_NOW() != Player_Script.Weapon_Magazine_MAX()) Shooting_State = SHOOTING_STATE.RELOADING;
    }

    public void Zoom_Button_Event()
    {
        if (GamePlay_State == GAMEPLAY_STATE.GAME_TUTORIAL) return;

        Weapon.Zoom_State = Weapon.Zoom_State == ZOOM_STATE.ZOOM_OUT ? ZOOM_STATE.ZOOM_IN : ZOOM_STATE.ZOOM_OUT;
    }

    public void Weapon_Swap_Button_Event()
    {
        Player_Script.View.SendToAll(RemoteCall.Weapon_Swap);
        this.View.SendToAll(RemoteCall.SetShootingInit);
    }

    /// <summary>Cancels a reload in progress. The magazine stays as it is.</summary>
    public void SetShootingInit()
    {
        // Shooting and grenade throws are left to end by themselves.
        if (Shooting_State == SHOOTING_STATE.RELOADING) LeaveReload();
    }

    /// <summary>True while a multi-barrel weapon is still spinning up.</summary>
    public static bool MiniGun_Ready_Check(DEFENSE_WEAPON_Script defense_weapon_script)
    {
        var gun = defense_weapon_script;
        if (!gun.IsMinigun) return false;

        // Asking also starts the barrels when they stand idle. The gun may fire once they are
        // ROTATING at a wanted speed of 400 or more; at 399 this still returns true.
        if (gun.MiniGun_Barrels_State == MINIGUN_BARRELS_STATE.IDLE) gun.MiniGun_Barrels_State = MINIGUN_BARRELS_STATE.ROTATE_START;
        return gun.MiniGun_Barrels_State != MINIGUN_BARRELS_STATE.ROTATING || gun.MiniGun_Wanted_Speed < SpinToFire;
    }

    void KeepFiring()
    {
        // This wait sets the rate of fire. It comes before the button test, so a release is
        // noticed only after the clip or the spin-up has finished.
        if (Weapon.Animation_isPlaying() || (Weapon is DEFENSE_WEAPON_Script mounted && MiniGun_Ready_Check(mounted))) return;

        if (!Shot_Button_Check)
        {
            Shooting_State = SHOOTING_STATE.IDLE;
            SpinDown();
        }
        else if (Weapon.Magazine_NOW == 0)
        {
            Shooting_State = SHOOTING_STATE.RELOADING;
        }
        else
        {
            Fire();
        }
    }

    /// <summary>
    /// Does nothing for a weapon that is not a DEFENSE_WEAPON_Script.
    /// </summary>
    void SpinDown() => (Weapon as DEFENSE_WEAPON_Script)?.MiniGun_Barrels_State = MINIGUN_BARRELS_STATE.ROTATE_END;

    void Fire()
    {
        if (Weapon.Kind == WEAPON_TYPE.ROCKET)
        {
            // Hides the loaded rocket as the flying one is made. LeaveReload shows it again.
            Weapon.ROCKET_Bullet_OJ?.Active = false;
            Rocket_Bullet_Make();
        }
        else
        {
            // A shotgun sends 8 rays, each with its own piercing roll and hit check, yet the shot
            // costs one bullet.
            for (int rays = Weapon.Kind == WEAPON_TYPE.SHOTGUN ? ShotgunPellets : 1; rays > 0; rays--) FireRay();
        }

        Weapon.Ani_Play_Fire();
        Player_Script.View.SendToOther(RemoteCall.Weapon_Animation_Play, Weapon.Index, (int)SHOOTING_STATE.SHOOTING);

        // A free shot leaves the magazine as it is, so firing alone never brings on a reload in
        // these cases.
        bool isFree = Mode == PLAY_MODE.DEFENSE || GamePlay_State == GAMEPLAY_STATE.GAME_TUTORIAL
            || (CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Player_No_Reload);
        if (!isFree) Weapon.Bullet_Minus(1);
        Recoil();
    }

    void FireRay()
    {
        // The chance is the skill plus 10: with a skill of 15, a roll of 25 or less goes through.
        // The special weapon never does.
        bool goesThrough = Skill_Through_Value + BaseThroughChance >= World.Random.Between(0, 100) && !HoldsSpecialWeapon;
        Through_Shot_State = goesThrough ? THROUGH_SHOT_STATE.THROUGH : THROUGH_SHOT_STATE.NORMAL;
        // The piercing state is set before the hit check and Target_Hit_Pos is read after it; keep
        // this order.
        Shot_Hit_Check_Operation();
        Laser_Shot_Make(Player_Script.Shot_Start_Pos(), Target_Hit_Pos);
    }

    void Recoil()
    {
        Aim_Grow_UP_Distance();
        // The computer's shots widen its aim but must not shake the player's camera or device.
        if (bPVP_AI_Other) return;

        Player_Script.Camera_Shake_Start(0.1f, IsZoomed ? 0.2f : 0.5f);
        Hub.Vibration_Start(IsZoomed ? 0.05f : 0.1f);
    }

    // The weapon times its own reload; this starts it, shows it and refills at its end.
    void FollowReload()
    {
        // Nothing is done during RELOAD_START; the weapon itself has to move on to RELOADING and
        // then RELOAD_END.
        switch (Weapon.Reload_State)
        {
            case RELOAD_STATE.IDLE:
                Weapon.Reload_State = RELOAD_STATE.RELOAD_START;
                SpinDown();
                Player_Script.View.SendToOther(RemoteCall.Weapon_Animation_Play, Weapon.Index, (int)SHOOTING_STATE.RELOADING);
                break;
            case RELOAD_STATE.RELOADING:
                GamePlay_UI_Script?.Reload_Gauge_Init(true, Weapon.Relaod_Remain_Time());
                break;
            case RELOAD_STATE.RELOAD_END:
                LeaveReload();
                // The refill, the item's cost and the mission count belong to this case alone, so
                // a cancelled reload earns and costs nothing.
                Weapon.Magazine_Reload_Init();
                QuickReload_Item_Use_Check();
                Hub.Mission_3_Count++;
                break;
        }
    }

    void LeaveReload()
    {
        Weapon.Reload_State = RELOAD_STATE.IDLE;
        Weapon.ROCKET_Bullet_OJ?.Active = true;
        GamePlay_UI_Script?.Reload_Gauge_Init(false, 0);
        Shooting_State = SHOOTING_STATE.IDLE;
    }
}
