namespace Ashvane.Game;

// The crosshair is the truth about a shot: it lands somewhere inside the arms, which recoil throws open.
public sealed partial class GAMEPLAY_Script
{
    const float HipFiredSniperSpread = 1000;

    static bool AimIsSteadied => CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Player_No_AimMove;

    public void Aim_Move_Operation()
    {
        if (Mode == PLAY_MODE.BONUS) return;

        bool isSniper = Weapon.Kind == WEAPON_TYPE.SNIPER;
        float atRest = Weapon.Aim_Normal_Size * (isSniper && !IsZoomed ? HipFiredSniperSpread : 1);
        Aim_Result_Distance = Maths.Lerp(Aim_Result_Distance, atRest, isSniper && IsZoomed ? 1 : FrameTime * Weapon.Aim_Minus_Value);

        Hud.Aim_Move_Init(Aim_Result_Distance);
        Hud.Aim_View_Check(!IsZoomed);
        if (!IsZoomed) Aim_Color_Check();
    }

    /// <summary>The ray through a random point of the crosshair's circle. The radius is uniform, so shots crowd the centre.</summary>
    public Ray Screen_Camera_Ray()
    {
        var (sin, cos) = MathF.SinCos(World.Random.Between(0, MathF.Tau));
        float radius = AimIsSteadied ? 0 : World.Random.Between(0, Hud.SpreadInPixels);
        return Player_Camera_Component().ScreenToRay(Hud.AimPoint + new Vector2(cos, sin) * radius);
    }

    void Aim_Grow_UP_Distance()
    {
        if (Mode != PLAY_MODE.BONUS && !AimIsSteadied) Aim_Result_Distance += Weapon.Aim_Plus_Value;
    }

    void Aim_Color_Check()
    {
        bool onZombie = World.Physics.Cast(Player_Camera_Component().ScreenToRay(Hud.AimPoint), out var hit, Except_Layer)
            && LiveZombieAt(hit.Object) is not null;
        Hud.Aim_Color_Change(!onZombie);
    }
}
