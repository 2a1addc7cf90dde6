/*
 * Turns one zombie's death into totals, banners, achievements and gear progress. Outside PVP the
 * totals go up first, then the weapon decides what the kill is worth, and ApplyKillRule runs last
 * because it compares those totals and may clear them for the next wave. A PVP kill takes its own
 * short path, which leaves out missions, achievements and the win rule and ends in
 * Send_Enemy_Info_Data.
 */
namespace Ashvane.Game;

// What a kill counts for: head-shot runs, banners, missions, achievements and gear.
public sealed partial class GAMEPLAY_Script
{
    const int HeadShotGear = 4, KillGear = 3;

    /// <summary>Every zombie reports its death here, once.</summary>
    public void Zombie_Kill_Count_Init(bool Head_Shot_Check, WEAPON_TYPE Weapon_Type, ZOMBIE_Script Zombie_Script)
    {
        // A grenade can land after the battle has ended; its kills must not pay or start another wave.
        if (HasEnded) return;

        Zombie_Kill_Count++;
        if (IsPvp)
        {
            CountPvpKill(Head_Shot_Check, Weapon_Type);
            return;
        }

        // All that one kill earns, up to a defense wave's pay, is stored in one write.
        using var together = World.Preferences.Transaction();
        Wave_Zombie_Kill_Count++;
        CountStyle(Head_Shot_Check, Weapon_Type);
        if (Mode == PLAY_MODE.STAGE) CountProgress(Head_Shot_Check, Weapon_Type, Zombie_Script);
        ApplyKillRule(Zombie_Script);
    }

    void CountStyle(bool headShot, WEAPON_TYPE weapon)
    {
        // A fire effect's kill shows no banner. A rocket's shows one but, like a grenade's,
        // neither lengthens nor breaks the head-shot run.
        switch (weapon)
        {
            case WEAPON_TYPE.FIRE_EFFECT: return;
            case WEAPON_TYPE.ROCKET: break;
            case WEAPON_TYPE.GRENADE or WEAPON_TYPE.SPECIAL_WEAPON:
                Grenade_Kill_Count++;
                if (Mode == PLAY_MODE.STAGE) Hub.Mission_5_Count++;
                break;
            default:
                CountHeadShotRun(headShot);
                if (headShot && Mode == PLAY_MODE.STAGE) CountStageHeadShot();
                break;
        }

        ShowKillBanner(headShot, weapon);
    }

    /// <summary>
    /// Unlike in CountStyle, rocket and grenade kills move the run here, so a body kill with either
    /// sets it back to 0. Grenade_Kill_Count rises for head shots alone.
    /// </summary>
    void CountPvpKill(bool headShot, WEAPON_TYPE weapon)
    {
        if (weapon != WEAPON_TYPE.FIRE_EFFECT)
        {
            CountHeadShotRun(headShot);
            if (headShot && weapon is WEAPON_TYPE.GRENADE or WEAPON_TYPE.SPECIAL_WEAPON) Grenade_Kill_Count++;
            if (headShot) ShowKillBanner(true, weapon);
        }

        Send_Enemy_Info_Data();
    }

    void CountHeadShotRun(bool headShot)
    {
        // Head, head, body, head gives a current run of 1, 2, 0, 1, a best run of 2 and a total of
        // 3.
        Head_Shot_Combo_Count_NOW = headShot ? Head_Shot_Combo_Count_NOW + 1 : 0;
        if (!headShot) return;

        Head_Shot_Combo_Count_Total++;
        Total_Zombie_Head_Shot_Kill_Count++;
        Head_Shot_Combo_Count_MAX = Math.Max(Head_Shot_Combo_Count_MAX, Head_Shot_Combo_Count_NOW);
    }

    void ShowKillBanner(bool headShot, WEAPON_TYPE weapon) =>
        GamePlay_UI_Script?.Zombie_Kill_UI_View(headShot, Head_Shot_Combo_Count_NOW, Grenade_Kill_Count, weapon);

    void CountStageHeadShot()
    {
        Hub.Mission_2_Count++;
        // Reads the best run, so CountHeadShotRun must already have counted this kill.
        foreach (int achievement in BattleAchievements.ForHeadShotRun(Head_Shot_Combo_Count_MAX)) Raise(achievement);
    }

    void CountProgress(bool headShot, WEAPON_TYPE weapon, ZOMBIE_Script zombie)
    {
        foreach (int achievement in BattleAchievements.ForKill(headShot, weapon, zombie.Zombie_Type, zombie.Zombie_Sex)) Raise(achievement);
        if (headShot) Hub.Gear_Unlock_Count_Check(GEAR_TYPE.HEAD, HeadShotGear, 1, true);
        Hub.Gear_Unlock_Count_Check(GEAR_TYPE.BODY_HIGH, KillGear, 1, true);
        // Comes after the last Raise, so it also follows those that CountStageHeadShot made for
        // the same kill.
        ACHIEVEMENT_Script.i.Achievement_Count_Save();
    }

    void Raise(int achievement)
    {
        if (ACHIEVEMENT_Script.i.Achievement_Count_Plus(achievement, false)) Hud.Set_Achievemant_Complete_UI(achievement);
    }
}
