/*
 * Keeps the lasting effects on a zombie and the pace that follows from them. The View methods
 * switch burning and stun on or off and reset their clocks. OnStep then drives the burn, which
 * strikes through the ordinary damage path and ends itself, and after it the slow check, which
 * sets walking and animation speed afresh each frame. Going berserk only raises a flag that this
 * check reads.
 */
namespace Ashvane.Game;

// Burning, stunned, berserk and slowed.
public sealed partial class ZOMBIE_Script
{
    const float BurnTickSeconds = 1, BurnSeconds = 4, BerserkPace = 2;

    public bool Fire_Effect_Check, Stun_Effect_Check;
    public float Fire_Effect_Time, Fire_Effect_Total_Time, Stun_Effect_Time;

    /// <summary>Any hit that it survives doubles its pace for the rest of its life.</summary>
    public bool bBerserkerMode;

    public void Fire_Effect_View(bool View_Check)
    {
        // Switching on a burn that is already running is ignored, so new fire does not prolong it.
        // Switching off is let through for all but bosses.
        if (Boss_Type_Check || View_Check && Fire_Effect_Check) return;

        (Fire_Effect_Check, Fire_Effect_Time, Fire_Effect_Total_Time) = (View_Check, 0, 0);
        if (Fire_Effect_OJ is null) World.Log.Error($"{Zombie_Index} Fire_Effect_OJ NULL!!");
        else Fire_Effect_OJ.Active = View_Check;
    }

    /// <summary>A stun only runs down while the zombie stands waiting after a hit.</summary>
    public void Stun_Effect_View(bool View_Check)
    {
        if (Boss_Type_Check || Zombie_Type == ZOMBIE_TYPE.JUMPER || View_Check && Stun_Effect_Check) return;

        (Stun_Effect_Check, Stun_Effect_Time) = (View_Check, 0);
        Stun_Effect_OJ?.Active = View_Check;
    }

    public void Fire_Effect_Operation()
    {
        if (!Fire_Effect_Check || !IsAlive) return;

        // The tick is tested before the end of the burn, so one that falls due in the same frame
        // as the end still strikes.
        if (CountUp(ref Fire_Effect_Time, BattleTime, BurnTickSeconds))
        {
            Zombie_Damage_Operation(new ZOMBIE_HIT_DATA
            {
                Damage_Value = GamePlay_Script.Weapon_Total_Atk_Power(),
                Damage_Num_Pos = Object.Position + Vector3.UnitY,
                Weapon_Type = WEAPON_TYPE.FIRE_EFFECT,
            });
        }

        if (CountUp(ref Fire_Effect_Total_Time, BattleTime, BurnSeconds)) Fire_Effect_View(false);
    }

    public void Slow_Item_Use_Check_Operation() =>
        Slow_Init(Zombie_Action_State != ZOMBIE_ACTION_STATE.DIE && GamePlay_Script.Slow_Item_Use_Check);

    public void Slow_Init(bool Slow_Check)
    {
        // The slow item outranks berserk, so a berserk zombie is slowed like any other and returns
        // to double pace afterwards. The pace multiplies the base speeds, not the current ones, so
        // calling this every frame does not compound it.
        float pace = Slow_Check ? SlowItemPace : bBerserkerMode ? BerserkPace : 1;
        Navi_Agent_Component.Speed = Zombie_Move_Speed * pace;
        Animator_Speed_Init(Zombie_Ani_Speed * pace);
    }

    void GoBerserk()
    {
        if (bBerserkerMode) return;

        // Speed is not touched here; the next Slow_Init picks up the flag.
        bBerserkerMode = true;
        if (Berserk_Effect_OJ is null) World.Log.Error("Berserk_Effect_OJ NULL!!");
        else Berserk_Effect_OJ.Active = true;
    }
}
