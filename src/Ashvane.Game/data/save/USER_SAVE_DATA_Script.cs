/*
 * Holds the player's values in memory and mirrors them to the save record. Player_Data_Load and
 * Player_Data_Save both hand PlayerKeys to KeyMirror, and it goes through four lists of keys:
 * progress, equipment, offers and PVP. Because both directions share these lists, a field cannot
 * be loaded from one key and saved to another, and a new player field has to be added to one of
 * them to be kept. The firstRun arguments are the values a new player starts with.
 */
namespace Ashvane.Game;

/// <summary>
/// The one live copy of everything the player owns and has done. Change its fields in place, then call the save of their
/// group. This file holds the player group.
/// </summary>
public sealed partial class USER_SAVE_DATA_Script : Singleton<USER_SAVE_DATA_Script>
{
    const string PlayerFlag = "Player_Data_Check", MainWeaponKey = "Use_Weapon_Index";

    public int User_Level;
    public float User_Exp;
    public int User_Gold, User_Coin;
    public string User_Nickname = "";

    /// <summary>The player's permanent random identity towards the room service and the leaderboard.</summary>
    public string User_Guid = "";

    public int User_PVP_Ticket, User_Defense_Ticket;

    /// <summary>The chosen stage, and the one whose clear last unlocked another. Stages count from 1.</summary>
    public int Now_Stage_Index, Max_Stage_Index;

    /// <summary>Defense waves cleared.</summary>
    public int Now_Wave_Index;

    /// <summary>Weapon ids. A turret of 0 is none.</summary>
    public int Use_Weapon_Index, Use_Defense_Weapon_Index, Use_Sub_Weapon_Index, Use_Turret_Index;

    /// <summary>-1 locked, 0 for sale, 1 to 9 owned.</summary>
    public readonly int[] Gear_Head_Level = PerPiece(), Gear_Body_Level = PerPiece(), Gear_Mask_Level = PerPiece();

    /// <summary>
    /// Indexed by piece, as are the Gear_Head_Unlock_Count_MAX, Gear_Body_Unlock_Count_MAX and
    /// Gear_Mask_Unlock_Count_MAX arrays in ALLDATA.
    /// </summary>
    public readonly int[] Gear_Head_Unlock_Count = PerPiece(), Gear_Body_Unlock_Count = PerPiece(), Gear_Mask_Unlock_Count = PerPiece();

    /// <summary>The piece that is worn, or -1.</summary>
    public int Gear_Head_Equip_Index, Gear_Body_Equip_Index, Gear_Mask_Equip_Index;

    /// <summary>Head shot, power, critical.</summary>
    public readonly int[] Build_Up_Level = new int[3];

    /// <summary>Stocks of HP recovery, slow time, quick reload and grenades.</summary>
    public readonly int[] Build_Up_Count = new int[4];

    /// <summary>Moments as <see cref="DateCode"/>s; 0 is never.</summary>
    public long Last_Backup_Date, Attend_Gift_Date;

    /// <summary>By <see cref="TUTORIAL_KIND"/>: it has been shown.</summary>
    public readonly bool[] Tutorial_Check = new bool[40];

    public int Bonus_Mode_Open_Count, AD_Get_Gold_Count, AD_Get_Coin_Count, Attend_Gift_Count;
    /// <summary>
    /// AD_Remove_Complete_Check and the AD_Remove_Check below are separate flags under separate
    /// keys; setting one leaves the other as it was.
    /// </summary>
    public bool AD_Remove_Complete_Check, First_InApp_Check, Guide_BonusMode;
    public bool Weapon_Package_Buy_Check, Special_Package_Buy_Check, AD_Remove_Check, First_GoldBuyEvent_Check;
    public int Total_Win_Count, Total_Lose_Count, Winning_Streak, PVP_Rank_Point, PVP_Play_Count;
    /// <summary>
    /// The arrays are readonly, so a claim sets an element in place and the next group save picks
    /// it up.
    /// </summary>
    public readonly bool[] Reward_PVP_Play_Count = new bool[20], Reward_PVP_Rank = new bool[20];

    protected override string ObjectName => "User_Save_Data_Start";

    public void Player_Data_Load()
    {
        // The firstRun values in the key lists are the same for all players, but the identity must
        // differ from player to player, so this callback draws it instead.
        KeyMirror.Load(PlayerFlag, PlayerKeys, () => User_Guid = PlayerIdentity.New());
        KeepOwnNames();
        // The Korean text speaks of the weapons the user owns, but the number is the id of the
        // main weapon in use.
        World.Log.Info(" << 유저가 가지고 있는 무기 : " + Use_Weapon_Index);
    }

    /// <summary>
    /// Walks the whole group, whichever field was changed.
    /// </summary>
    public void Player_Data_Save() => KeyMirror.Save(PlayerKeys);

    /// <summary>
    /// Makes a new array on each call, so no two slots share their levels or counts.
    /// </summary>
    static int[] PerPiece() => new int[ALLDATA.GearPieces];

    /// <summary>
    /// Serves both directions: the ref arguments let the mirror fill the fields on a load and read
    /// them on a save.
    /// </summary>
    void PlayerKeys(KeyMirror mirror)
    {
        ProgressKeys(mirror);
        EquipmentKeys(mirror);
        OfferKeys(mirror);
        PvpKeys(mirror);
    }

    void ProgressKeys(KeyMirror mirror)
    {
        mirror.Key("User_Level", ref User_Level, firstRun: 1);
        mirror.Key("User_Exp", ref User_Exp);
        mirror.Key("User_Gold", ref User_Gold);
        mirror.Key("User_Coin", ref User_Coin);
        // A key need not match its field: this one has a capital N that User_Nickname lacks, and
        // the next ends in GUID. Making them agree by changing the key would lose the stored
        // value.
        mirror.Key("User_NickName", ref User_Nickname);
        mirror.Key("User_GUID", ref User_Guid);
        mirror.Key("User_PVP_Ticket", ref User_PVP_Ticket, firstRun: PVP_TICKET_TIME_Script.MostTickets);
        mirror.Key("User_Defense_Ticket", ref User_Defense_Ticket, firstRun: Defense_TICKET_TIME_Script.MostTickets);
        // Stage 1 is also the one that Stage_Data_First_Load unlocks, so the first chosen stage
        // can be played.
        mirror.Key("Now_Stage_Index", ref Now_Stage_Index, firstRun: 1);
        mirror.Key("Max_Stage_Index", ref Max_Stage_Index, firstRun: 1);
        mirror.Key("Now_Wave_Index", ref Now_Wave_Index);
        mirror.Key("Last_Backup_Date", ref Last_Backup_Date);
        mirror.Key("Bonus_Mode_Open_Count", ref Bonus_Mode_Open_Count);
        mirror.Key("Guide_BonusMode", ref Guide_BonusMode);
        mirror.Keys("Tutorial_Check_", Tutorial_Check);
    }

    void EquipmentKeys(KeyMirror mirror)
    {
        // A new player holds main weapon 1000, defense weapon 3000 and sub weapon 1001. The turret
        // names no first value, as 0 already means none.
        mirror.Key(MainWeaponKey, ref Use_Weapon_Index, firstRun: ALLDATA.FirstWeapon);
        mirror.Key("Use_Defense_Weapon_Index", ref Use_Defense_Weapon_Index, firstRun: ALLDATA.FirstDefenseWeapon);
        mirror.Key("Use_Sub_Weapon_Index", ref Use_Sub_Weapon_Index, firstRun: ALLDATA.FirstWeapon + 1);
        mirror.Key("Use_Turret_Index", ref Use_Turret_Index);
        // Pieces start locked. Without the -1 they would start at 0, which puts them up for sale.
        mirror.Keys("Gear_Head_Level_", Gear_Head_Level, firstRun: -1);
        mirror.Keys("Gear_Body_Level_", Gear_Body_Level, firstRun: -1);
        mirror.Keys("Gear_Mask_Level_", Gear_Mask_Level, firstRun: -1);
        mirror.Keys("Gear_Head_Unlock_Count_", Gear_Head_Unlock_Count);
        mirror.Keys("Gear_Body_Unlock_Count_", Gear_Body_Unlock_Count);
        mirror.Keys("Gear_Mask_Unlock_Count_", Gear_Mask_Unlock_Count);
        // Piece 0 is a real piece, so wearing nothing has to be -1.
        mirror.Key("Gear_Head_Equip_Index", ref Gear_Head_Equip_Index, firstRun: -1);
        mirror.Key("Gear_Body_Equip_Index", ref Gear_Body_Equip_Index, firstRun: -1);
        mirror.Key("Gear_Mask_Equip_Index", ref Gear_Mask_Equip_Index, firstRun: -1);
        mirror.Keys("Build_Up_Level_", Build_Up_Level);
        // The stocks are listed one by one because they start unequal, at 1, 1, 99 and 1, while
        // Keys takes a single firstRun for a whole array.
        mirror.Key("Build_Up_Count_0", ref Build_Up_Count[0], firstRun: 1);
        mirror.Key("Build_Up_Count_1", ref Build_Up_Count[1], firstRun: 1);
        mirror.Key("Build_Up_Count_2", ref Build_Up_Count[2], firstRun: 99);
        mirror.Key("Build_Up_Count_3", ref Build_Up_Count[3], firstRun: 1);
    }

    /// <summary>
    /// The level-up and defense packages are not here: they belong to PackageKeys, which has its
    /// own flag and its own save.
    /// </summary>
    void OfferKeys(KeyMirror mirror)
    {
        mirror.Key("AD_Remove_Complete_Check", ref AD_Remove_Complete_Check);
        mirror.Key("AD_Get_Gold_Count", ref AD_Get_Gold_Count);
        mirror.Key("AD_Get_Coin_Count", ref AD_Get_Coin_Count);
        mirror.Key("Attend_Gift_Count", ref Attend_Gift_Count);
        mirror.Key("Attend_Gift_Date", ref Attend_Gift_Date);
        mirror.Key("First_InApp_Check", ref First_InApp_Check);
        mirror.Key("Weapon_Package_Buy_Check", ref Weapon_Package_Buy_Check);
        mirror.Key("Special_Package_Buy_Check", ref Special_Package_Buy_Check);
        mirror.Key("AD_Remove_Check", ref AD_Remove_Check);
        mirror.Key("First_GoldBuyEvent_Check", ref First_GoldBuyEvent_Check);
    }

    /// <summary>
    /// Wins, losses and the streak are stored as separate numbers; nothing here derives one from
    /// another, so whoever changes one must keep the rest in step.
    /// </summary>
    void PvpKeys(KeyMirror mirror)
    {
        mirror.Key("Total_Win_Count", ref Total_Win_Count);
        mirror.Key("Total_Lose_Count", ref Total_Lose_Count);
        mirror.Key("Winning_Streak", ref Winning_Streak);
        mirror.Key("PVP_Rank_Point", ref PVP_Rank_Point);
        mirror.Key("PVP_Play_Count", ref PVP_Play_Count);
        mirror.Keys("Reward_PVP_Play_Count_", Reward_PVP_Play_Count);
        mirror.Keys("Reward_PVP_Rank_", Reward_PVP_Rank);
    }
}
