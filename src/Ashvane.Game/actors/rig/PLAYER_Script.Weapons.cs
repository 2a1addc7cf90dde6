/*
 * Finds the equipped items and controls which of them is visible. Set-up fills the item tables and
 * the index fields, and each query then looks an index up in its table, so a swap is mainly a
 * change of Use_Weapon_Index. Grenade calls go straight to the grenade hand, which during a throw
 * may take the place of the weapon in hand.
 */
namespace Ashvane.Game;

// The weapon in use, swapping it, and the grenade hand. Questions about a weapon that is not registered answer 0 or null.
public sealed partial class PLAYER_Script
{
    /// <summary>In defense mode, the defense weapon's index.</summary>
    public int Use_Weapon_Index;

    /// <summary>
    /// Turret_OJ_Index is a position in Turret_OJ, not an item index: turret 3102 gives 3102 - 3100
    /// = 2. Set-up leaves it alone when the result falls outside the list.
    /// </summary>
    public int Equip_Main_Weapon_Index, Equip_Sub_Weapon_Index, Use_Defense_Weapon_Index, Use_Turret_Index, Turret_OJ_Index;

    /// <summary>The defense weapon in defense mode, otherwise the gun in use.</summary>
    public IAimedWeapon? WeaponInHand => Mode == PLAY_MODE.DEFENSE ? Use_Defense_Weapon_Script() : Use_Weapon_Script();

    /// <summary>
    /// The indexer throws when the key is absent, so set-up must have registered the grenade hand
    /// before any grenade call.
    /// </summary>
    WEAPON_Script Grenade => Weapon_Script[Grenade_Index];

    static bool ThrowsFromHand => Mode is PLAY_MODE.STAGE or PLAY_MODE.DEFENSE or PLAY_MODE.PVP;

    public WEAPON_Script? Use_Weapon_Script() => Weapon_Script.GetValueOrDefault(Use_Weapon_Index);

    public DEFENSE_WEAPON_Script? Use_Defense_Weapon_Script() => Defense_Weapon_Script.GetValueOrDefault(Use_Defense_Weapon_Index);

    public TURRET_Script? Use_Turret_Script() => Turret_Script.GetValueOrDefault(Use_Turret_Index);

    public bool Using_Main_Weapon() => Use_Weapon_Index == Equip_Main_Weapon_Index;

    public int Weapon_Magazine_MAX() => Use_Weapon_Script()?.Weapon_Magazine_Max() ?? 0;

    public int Weapon_Magazine_NOW() => WeaponInHand?.Magazine_NOW ?? 0;

    public float Weapon_Atk_Power() => WeaponInHand?.Weapon_Atk_Power() ?? 0;

    public float Weapon_Critical_Percent() => WeaponInHand?.Weapon_Critical_Percent() ?? 0;

    public Vector3 Shot_Start_Pos() => WeaponInHand?.Shot_Start_OJ_Return().Position ?? Vector3.Zero;

    public float Turret_Atk_Power() => Use_Turret_Script()?.Weapon_Atk_Power() ?? 0;

    public float Turret_Critical_Percent() => Use_Turret_Script()?.Weapon_Critical_Percent() ?? 0;

    public Vector3 Turret_Shot_Start_Pos() => Use_Turret_Script()?.Shot_Start_OJ.Position ?? Vector3.Zero;

    public void Weapon_View_Check(bool View_Check) => WeaponInHand?.Weapon_View(View_Check);

    /// <summary>
    /// Any index other than the main weapon's, the rocket's included, leads back to the main
    /// weapon.
    /// </summary>
    public void Weapon_Swap() => TakeUp(Using_Main_Weapon() ? Equip_Sub_Weapon_Index : Equip_Main_Weapon_Index);

    public float Grenade_Atk_Power() => Grenade.Weapon_Atk_Power();

    public float Grenade_Fire_Ani_Length() => Grenade.Animation_Length(WeaponClips.Fire);

    public float Grenade_Reload_Ani_Length() => Grenade.Animation_Length(WeaponClips.Reload);

    public void Grenade_Reload_Ani() => Grenade.Ani_Play_Reload_Ready();

    public void Grenade_View(bool View_Check) => Grenade.Weapon_View(View_Check);

    /// <summary>
    /// Bonus mode plays the clip but leaves the gun visible; experience mode changes neither.
    /// </summary>
    public void Grenade_Shot_Start()
    {
        if (ThrowsFromHand) ShowGrenadeInsteadOfWeapon(true);
        if (Mode != PLAY_MODE.EXPERIENCE) Grenade.Ani_Play_Grenade_Fire();
    }

    public void Grenade_Shot_End()
    {
        if (ThrowsFromHand) ShowGrenadeInsteadOfWeapon(false);
        else if (Mode == PLAY_MODE.BONUS) Grenade.Ani_Play_Grenade_Ready();
    }

    void ShowGrenadeInsteadOfWeapon(bool grenade)
    {
        Weapon_View_Check(!grenade);
        Grenade_View(grenade);
    }

    void TakeUp(int index)
    {
        // Hide before changing the index: the call reaches the weapon that the index names, so in
        // the gun modes the old gun would otherwise stay visible.
        Weapon_View_Check(false);
        Use_Weapon_Index = index;

        // During a throw the hand is taken; the throw's end shows the gun.
        Weapon_View_Check(!GRENADE_Weapon_OJ.Active);
    }
}
