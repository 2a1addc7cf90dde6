namespace Ashvane.Game;

/// <summary>Goods that are granted together. The panels draw their offers from the same bundles that they pay.</summary>
public sealed record Bundle
{
    public int Gold { get; init; }
    public int Coins { get; init; }

    // Battle items.
    public int Recovery { get; init; }
    public int Slow { get; init; }
    public int QuickReload { get; init; }
    public int Grenades { get; init; }

    // By item index. Each becomes owned and is put in use.
    public int? Gun { get; init; }
    public int? DefenseWeapon { get; init; }
    public int? Turret { get; init; }

    /// <summary>Ends the advertisements between battles.</summary>
    public bool RemovesAds { get; init; }

    /// <summary>The currencies and items that it holds any of.</summary>
    public IEnumerable<(RewardKind Kind, int Amount)> Amounts =>
        Enum.GetValues<RewardKind>().Zip([Coins, Gold, Recovery, Slow, QuickReload, Grenades]).Where(entry => entry.Second > 0);

    /// <summary>Pays and saves everything in one flush.</summary>
    /// <param name="rig">The holder of the weapons; only a bundle with one needs it.</param>
    public void Grant(PLAYER_Script? rig = null)
    {
        using var together = World.Current.Preferences.Transaction();
        var save = USER_SAVE_DATA_Script.i;

        foreach (var (kind, amount) in Amounts) Rewards.Pay((int)kind, amount);
        save.AD_Remove_Check |= RemovesAds;

        if (rig is not null) GrantWeapons(rig, save);
        else if (Gun is not null) World.Current.Log.Error("AR-10 : player_script null error");
        save.Player_Data_Save();
    }

    static int Own(WeaponItem item)
    {
        item.Load();
        item.UnlockState = (int)WEAPON_LOCK_STATE.BUY_OK;
        item.Save();
        return item.Index;
    }

    void GrantWeapons(PLAYER_Script rig, USER_SAVE_DATA_Script save)
    {
        if (DefenseWeapon is { } mounted) save.Use_Defense_Weapon_Index = Own(rig.Defense_Weapon_Script_Return(mounted)!);
        if (Turret is { } turret) save.Use_Turret_Index = Own(rig.Turret_Script_Return(turret)!);
        if (Gun is not { } gun) return;

        // A gun that was already owned may be in the sub slot, and the two slots never hold the same one.
        if (save.Use_Sub_Weapon_Index == gun) save.Use_Sub_Weapon_Index = save.Use_Weapon_Index;
        save.Use_Weapon_Index = Own(rig.Weapon_Script_Return(gun)!);
        ACHIEVEMENT_Script.i.CountWeaponObtained();
    }
}
