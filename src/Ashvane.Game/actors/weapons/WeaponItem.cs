namespace Ashvane.Game;

/// <summary>
/// A gun, defense weapon or turret: the thing that fights, and the only store of that item's progress.
/// Load it before reading it; change it in place, then save it.
/// </summary>
public abstract class WeaponItem(string keyPrefix, int tracks) : Component
{
    public required SceneObject Shot_Start_OJ;
    public required ClipPlayer Animation_Component;
    public Camera? Player_Camera;

    // From the item's table row.
    public bool Is_WeaponDataInit;
    public string Weapon_Name = "";
    public int Weapon_Grade, Buy_Gold_Price, Buy_Coin_Price, Buy_OnlyPackage, Fire_Speed_UI;
    public float Atk_Power, Critical_Percent, Shot_Ani_Speed;

    // From the upgrade rows of the current levels.
    public float Atk_Power_AddValue, Critical_Percent_AddValue, Shot_Ani_Speed_AddValue;
    public int Fire_Speed_UI_AddValue;
    public readonly int[] Upgrade_Coin_Cost = new int[tracks], Upgrade_Gold_Cost = new int[tracks];

    /// <summary>The item's number in the tables and in its stored keys.</summary>
    public int Index { get; protected init; }

    /// <summary>A <see cref="WEAPON_LOCK_STATE"/>, as its number.</summary>
    public int UnlockState { get; set; }

    /// <summary>The level of each <see cref="UpgradeTrack"/>.</summary>
    public int[] Levels { get; } = new int[tracks];

    public int UnlockCount { get; set; }

    public bool IsOwned => UnlockState == (int)WEAPON_LOCK_STATE.BUY_OK;

    public bool IsOwnedByNewPlayer => IsOwnedAtFirst;

    protected abstract bool IsOwnedAtFirst { get; }

    protected float FireClipSpeed => Shot_Ani_Speed + Shot_Ani_Speed_AddValue;

    string MarkerKey => Key("Data_Check");

    /// <summary>Reads the stored progress, or stores a new player's when there is none.</summary>
    public void Load()
    {
        if (!Is_WeaponDataInit) Is_WeaponDataInit = CopyTableRow();

        bool stored = SAVE_Script.LoadData_Get_Bool(MarkerKey);
        UnlockState = stored ? Stored("Unlock_State") : (int)(IsOwnedAtFirst ? WEAPON_LOCK_STATE.BUY_OK : WEAPON_LOCK_STATE.LOCK);
        UnlockCount = stored ? Stored("Unlock_Count") : 0;
        for (int track = 0; track < Levels.Length; track++) SetLevel(track, stored ? Stored($"Level_{track}") : 0);
        if (stored) return;

        SAVE_Script.SaveData(MarkerKey, true);
        Save();
    }

    public void Save()
    {
        SAVE_Script.SaveData(Key("Unlock_State"), UnlockState);
        for (int track = 0; track < Levels.Length; track++) SAVE_Script.SaveData(Key($"Level_{track}"), Levels[track]);
        SAVE_Script.SaveData(Key("Unlock_Count"), UnlockCount);
        SAVE_Script.SaveData_Record();
    }

    /// <summary>Goes back to a new player's progress.</summary>
    public void Reset()
    {
        SAVE_Script.SaveData(MarkerKey, false);
        Load();
    }

    /// <summary>Takes the add-ons and the next step's price from the track's current level.</summary>
    public void ApplyUpgrade(int track)
    {
        var row = UpgradeRow(track, Levels[track]);
        (Upgrade_Coin_Cost[track], Upgrade_Gold_Cost[track]) = (row.Upgrade_Coin_Cost, row.Upgrade_Gold_Cost);
        TakeAddOns(track, row);
    }

    public WEAPON_UPGRADE_CLASS UpgradeRow(int track, int level)
    {
        foreach (var row in ALLDATA.WEAPON_UPGRADE_DATA)
        {
            if (row.Weapon_Index == Index && row.Upgrade_type == track && row.Upgrade_Level == level) return row;
        }

        World.Log.Warning($"무기 업그레이드 값 로드 실패{Index}");
        return ALLDATA.WEAPON_UPGRADE_DATA[0];
    }

    public float Weapon_Atk_Power()
    {
        if (CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Player_Power_UP && CHEAT_Script.Cheat_Player_Power_Value > 0)
            Atk_Power = CHEAT_Script.Cheat_Player_Power_Value;
        return Atk_Power + Atk_Power_AddValue;
    }

    public float Weapon_Critical_Percent() => Critical_Percent + Critical_Percent_AddValue;

    /// <summary>The fire-speed figure that the menus show.</summary>
    public float Weapon_Shot_Ani_Speed() => Fire_Speed_UI + Fire_Speed_UI_AddValue;

    public void Weapon_View(bool View_Check) => Object.Active = View_Check;

    public SceneObject Shot_Start_OJ_Return() => Shot_Start_OJ;

    public bool Animation_isPlaying() => Animation_Component.IsPlaying;

    public bool Animation_isPlaying(string Ani_Name) => Animation_Component.IsPlayingClip(Ani_Name);

    public float Animation_Length(string Ani_Name) => Animation_Component.SecondsOf(Ani_Name);

    /// <summary>Plays a clip unless one is playing.</summary>
    public void Animation_Play(string Ani_Name, float Ani_Speed)
    {
        if (!Animation_isPlaying()) Animation_Play_At_Once(Ani_Name, Ani_Speed);
    }

    public void Animation_Play_At_Once(string Ani_Name, float Ani_Speed) => Animation_Component.Play(Ani_Name, Ani_Speed);

    /// <summary>Copies the stats; false, with a log line, when the table has no row for the item.</summary>
    protected abstract bool CopyTableRow();

    protected virtual void TakeAddOns(int track, WEAPON_UPGRADE_CLASS row)
    {
        if (track == UpgradeTrack.Power) Atk_Power_AddValue = row.Atk_Power_AddValue;
        if (track == UpgradeTrack.Critical) Critical_Percent_AddValue = row.Critical_Percent_AddValue;
        if (track == UpgradeTrack.FireSpeed)
            (Shot_Ani_Speed_AddValue, Fire_Speed_UI_AddValue) = (row.Shot_Ani_speed_AddValue, row.Fire_Speed_UI_AddValue);
    }

    protected void SetLevel(int track, int level)
    {
        Levels[track] = level;
        ApplyUpgrade(track);
    }

    string Key(string value) => $"{keyPrefix}_{value}_{Index}";

    int Stored(string value) => SAVE_Script.LoadData_Get_Int(Key(value));
}
