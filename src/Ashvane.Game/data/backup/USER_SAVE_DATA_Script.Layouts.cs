/*
 * Walks the fields of each backup section in a fixed order, and the same walk serves both
 * directions: section.Restores tells whether values are taken from the backup or given to it. The
 * player, package and achievement layouts work on this object's fields; on a restore they reset
 * the group, pass its fields by reference, some with limits, and save the group at the end. The
 * item, stage and area layouts go through the rig's items or straight to the store's keys. Loop
 * bounds and array lengths are part of the order too, so a changed count moves whatever follows
 * it.
 */
namespace Ashvane.Game;

// The order of the fields in each section of a backup. Stored backups rely on it: new fields go at a section's end.
public sealed partial class USER_SAVE_DATA_Script
{
    /// <summary>
    /// EarlyTutorials splits Tutorial_Check in two: entries 0 to 9 go with the gifts, the rest with
    /// the later fields. Another split would move fields in the middle of the player section.
    /// </summary>
    const int StagesPerSection = 100, BackedUpAreas = 50, EarlyTutorials = 10;

    // A match or a defense wave takes half a minute at the least: ten million of them are nine years of play without a break.
    const int MostBattles = 10_000_000;

    // Entries carry no id: each belongs to the item at the same place in the rig's list. A backup from an older build may
    // hold fewer entries, but every build has given a new player its first items, so their entries are always there.
    static void ItemLayout(BackupSection section, IReadOnlyList<WeaponItem> items)
    {
        foreach (var item in items)
        {
            // A restore starts from a reset item and not from the progress held so far; a backup
            // first needs the stored progress loaded.
            if (section.Restores) item.Reset();
            else item.Load();

            // The section works on these two locals, so a restore has to copy them back to the
            // item before it is saved.
            var (state, count) = (item.UnlockState, item.UnlockCount);
            section.Field(ref state, (int)WEAPON_LOCK_STATE.LOCK, (int)WEAPON_LOCK_STATE.BUY_OK);
            section.Fields(item.Levels, most: item.TopLevel);
            section.Field(ref count);
            if (item.IsOwnedByNewPlayer) section.EndOfRequired();
            if (!section.Restores) continue;

            (item.UnlockState, item.UnlockCount) = (state, count);
            item.Save();
        }
    }

    /// <summary>
    /// Clearing the flag first is what makes the load a reset. A load through KeyMirror.Load, such
    /// as the achievement group's, then takes its first-run branch: the fields get first-run
    /// values, the flag is set again and the group is saved, all before the backup's fields are
    /// laid over it.
    /// </summary>
    static void ResetIfRestoring(BackupSection section, string firstSaveFlag, Action load)
    {
        if (!section.Restores) return;

        SAVE_Script.SaveData(firstSaveFlag, false);
        load();
    }

    /// <summary>A flag that lives only in the store.</summary>
    static void StoredFlag(BackupSection section, string key)
    {
        // A restore starts from false, not from the flag now in the store, and writes the result
        // even when it is false, so that an old true is overwritten.
        bool flag = !section.Restores && SAVE_Script.LoadData_Get_Bool(key);
        section.Field(ref flag);
        if (section.Restores) SAVE_Script.SaveData(key, flag);
    }

    static void StageLayout(BackupSection section, int firstStage)
    {
        // A section covers firstStage and the 99 stages after it: 101 gives stages 101 to 200.
        // Each stage's state comes right before its own mission flags.
        for (int stage = firstStage; stage < firstStage + StagesPerSection; stage++)
        {
            int state = section.Restores ? 0 : SAVE_Script.LoadData_Get_Int(StageKey(stage));
            section.Field(ref state, most: (int)STAGE_SAVE_STATE.CLEAR);

            // With the first stage locked there would be nothing to play.
            if (section.Restores) SAVE_Script.SaveData(StageKey(stage), stage == 1 ? Math.Max(state, (int)STAGE_SAVE_STATE.UNLOCK) : state);
            for (int mission = 1; mission <= ALLDATA.MissionsPerStage; mission++) StoredFlag(section, MissionKey(stage, mission));
        }
    }

    // Five flags for each area, and then each area's sixth, which older backups lack.
    static void AreaRewardLayout(BackupSection section)
    {
        for (int area = 1; area <= BackedUpAreas; area++)
        {
            for (int reward = 1; reward < AreaReward.PerArea; reward++) StoredFlag(section, AreaRewardKey(area, reward));
        }

        // With five flags an area, 250 come before these 50. Moving the sixth into the loop above
        // would shift the flags of area 2 and of those after it in stored backups.
        for (int area = 1; area <= BackedUpAreas; area++) StoredFlag(section, AreaRewardKey(area, AreaReward.PerArea));
    }

    void PlayerLayout(BackupSection section)
    {
        ResetIfRestoring(section, PlayerFlag, Player_Data_Load);
        ProgressFields(section);
        EquipmentFields(section);
        // Progress and equipment lie before this mark. Stock, gifts and the later fields lie after
        // it, where an older backup may stop.
        section.EndOfRequired();
        StockAndGiftFields(section);
        LaterFields(section);
        if (section.Restores) Player_Data_Save();
    }

    void ProgressFields(BackupSection section)
    {
        section.Field(ref User_Level, least: 1, most: Link_Script.i.Player_Level_MAX);
        section.Field(ref User_Exp);
        section.Field(ref User_Gold);
        section.Field(ref User_Coin);
        // The name and the identity face the same form checks here as in KeepOwnNames.
        section.Field(ref User_Nickname, Nickname.IsOwnForm);
        section.Field(ref User_Guid, PlayerIdentity.IsOwnForm);
        section.Field(ref User_PVP_Ticket);
        section.Field(ref User_Defense_Ticket);
        section.Field(ref Now_Stage_Index, least: 1, most: StageSearchEnd);
        section.Field(ref Max_Stage_Index, least: 1, most: StageSearchEnd);
        section.Field(ref Now_Wave_Index, most: MostBattles);
    }

    void EquipmentFields(BackupSection section)
    {
        section.ItemId(ref Use_Weapon_Index, ALLDATA.FirstWeapon, ALLDATA.WEAPON_LIST_MAX);
        section.ItemId(ref Use_Defense_Weapon_Index, ALLDATA.FirstDefenseWeapon, ALLDATA.DEFENSE_WEAPON_LIST_MAX);
        section.ItemId(ref Use_Sub_Weapon_Index, ALLDATA.FirstWeapon, ALLDATA.WEAPON_LIST_MAX);
        section.ItemId(ref Use_Turret_Index, ALLDATA.FirstTurret, ALLDATA.TURRET_WEAPON_LIST_MAX, orNone: true);
        for (int index = 0; index < ALLDATA.GearPieces; index++)
        {
            // Levels of one index come for all slots before the unlock counts, hence two loops.
            // With slots A and B the order is A's level, B's level, A's count, B's count, and then
            // the next index.
            foreach (var piece in GearPiece.InEachSlot(index)) section.Field(ref piece.Level, GearPiece.Locked, ALLDATA.GearLevelMax);
            foreach (var piece in GearPiece.InEachSlot(index)) section.Field(ref piece.UnlockCount);
        }

        // Enum.GetValues goes by numeric value, so renumbering GEAR_TYPE would reorder these
        // fields. The lower limit, -1, is NoGear.
        foreach (var slot in Enum.GetValues<GEAR_TYPE>()) section.Field(ref GearPiece.WornIn(slot), -1, ALLDATA.GearPieces - 1);
        section.Fields(Build_Up_Level, most: Link_Script.i.Build_Level_MAX);
    }

    void StockAndGiftFields(BackupSection section)
    {
        section.Fields(Build_Up_Count);
        section.Field(ref AD_Remove_Complete_Check);
        section.Date(ref Last_Backup_Date);
        section.Field(ref Bonus_Mode_Open_Count, most: ALLDATA.Bonus_Mode_Play_Count_MAX);
        section.Field(ref AD_Get_Gold_Count, most: AdRewardList.AD_Get_Gold_Value.Count);
        section.Field(ref AD_Get_Coin_Count, most: AdRewardList.AD_Get_Coin_Value.Count);
        section.Field(ref Attend_Gift_Count, most: MAINMENU_Script.AttendanceDays);
        section.Date(ref Attend_Gift_Date);
        section.Field(ref First_InApp_Check);
        section.Fields(Tutorial_Check.AsSpan(..EarlyTutorials));
        section.Field(ref Weapon_Package_Buy_Check);
        section.Field(ref Special_Package_Buy_Check);
    }

    void LaterFields(BackupSection section)
    {
        int wins = section.Field(ref Total_Win_Count, most: MostBattles);
        section.Field(ref Total_Lose_Count, most: MostBattles);
        // A streak cannot be longer than the wins it is made of, so the win count is its limit:
        // with 12 wins, at most 12. The wins must therefore come first.
        section.Field(ref Winning_Streak, most: wins);
        section.Field(ref PVP_Rank_Point, most: MatchPay.MostRankPoints);
        section.Field(ref PVP_Play_Count, most: MostBattles);
        section.Fields(Reward_PVP_Play_Count);
        section.Fields(Reward_PVP_Rank);
        section.Field(ref AD_Remove_Check);
        // Runs from entry 10 to the array's end, so a longer Tutorial_Check would push back the
        // two fields below.
        section.Fields(Tutorial_Check.AsSpan(EarlyTutorials..));
        section.Field(ref Guide_BonusMode);
        section.Field(ref First_GoldBuyEvent_Check);
    }

    void PackageLayout(BackupSection section)
    {
        ResetIfRestoring(section, PackageFlag, LevelUp_Package_Data_Load);
        section.Field(ref Premium_Package_Buy_Check);
        section.Field(ref VIP_Package_Buy_Check);
        // The three flags of one level stand together, so LadderLevels also decides where the four
        // purchase flags after the loop begin.
        for (int level = 0; level < LadderLevels; level++)
        {
            section.Field(ref Free_Package_Get_Check[level]);
            section.Field(ref Premium_Package_Get_Check[level]);
            section.Field(ref VIP_Package_Get_Check[level]);
        }

        section.Field(ref Defense_Package_1_Buy_Check);
        section.Field(ref Defense_Package_2_Buy_Check);
        section.Field(ref Defense_Package_3_Buy_Check);
        section.Field(ref ALL_in_ONE_Package_Buy_Check);
        if (section.Restores) LevelUp_Package_Data_Save();
    }

    void AchievementLayout(BackupSection section)
    {
        ResetIfRestoring(section, AchievementFlag, Achievement_Data_Load);
        section.Fields(Achievement_Repeat_Count);
        // A claimed one-time achievement is kept as -1, so the limit has to go below 0 here.
        section.Fields(Achievement_OneTime_Count, least: -1);
        section.EndOfRequired();
        section.Fields(Achievement_Repeat_View_Check);
        section.Fields(Achivenment_OneTime_View_Check);
        // The reset above has already stored first-run values, so without this save the store
        // would keep those in place of the restored ones.
        if (section.Restores) Achievement_Data_Save();
    }
}
