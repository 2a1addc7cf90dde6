namespace Ashvane.Game;

// The unlock counters. Each sets the progress of something locked, or adds to it, and says whether the goal is reached.
// The unlock itself waits until a lobby window can announce it.
public sealed partial class Link_Script
{
    public bool Weapon_Unlock_Count_Check(PLAYER_Script Player_Script, int Weapon_Index, int Plus_Count, bool Accumulate_Check) =>
        CountTowardUnlock(Player_Script.LoadItem(ItemKind.Weapon, Weapon_Index), Plus_Count, Accumulate_Check);

    public bool Defense_Weapon_Unlock_Count_Check(PLAYER_Script Player_Script, int Weapon_Index, int Plus_Count, bool Accumulate_Check) =>
        CountTowardUnlock(Player_Script.LoadItem(ItemKind.DefenseWeapon, Weapon_Index), Plus_Count, Accumulate_Check);

    public bool Turret_Weapon_Unlock_Count_Check(PLAYER_Script Player_Script, int Weapon_Index, int Plus_Count, bool Accumulate_Check) =>
        CountTowardUnlock(Player_Script.LoadItem(ItemKind.Turret, Weapon_Index), Plus_Count, Accumulate_Check);

    public bool Gear_Unlock_Count_Check(GEAR_TYPE Gear_Type, int Gear_Index, int Plus_Count, bool Accumulate_Check)
    {
        var piece = new GearPiece(Gear_Type, Gear_Index);
        if (!Enum.IsDefined(Gear_Type) || piece.Level != GearPiece.Locked) return false;

        piece.UnlockCount = Counted(piece.UnlockCount, Plus_Count, Accumulate_Check, piece.UnlockGoal);
        Record.Player_Data_Save();
        return piece.UnlockCount == piece.UnlockGoal;
    }

    static bool CountTowardUnlock(WeaponItem? item, int count, bool accumulate)
    {
        if (item is null || !item.IsLocked) return false;

        item.UnlockCount = Counted(item.UnlockCount, count, accumulate, item.UnlockGoal);
        item.Save();
        return item.UnlockCount == item.UnlockGoal;
    }

    // A count edited or restored at the top of its range must not wrap round to a negative one, which no backup accepts.
    static int Counted(int stored, int count, bool accumulate, int goal) => Math.Min(Rewards.Sum(count, accumulate ? stored : 0), goal);
}
