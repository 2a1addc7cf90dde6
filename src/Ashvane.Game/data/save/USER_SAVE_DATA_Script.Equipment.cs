namespace Ashvane.Game;

// What the player carries into battle. A damaged or hand-edited saved game can name an item that the player does not own,
// or none at all, and a battle would then start with an empty hand.
public sealed partial class USER_SAVE_DATA_Script
{
    /// <summary>
    /// Gives a slot that names no item of the player's the item a new player has there, or else the first one the player owns,
    /// and never one gun in both gun slots; a turret or piece of gear that is not the player's is taken off. Each change is
    /// logged, and reaches the disk with the next save of the player group. The rig is the lobby's, which holds the progress.
    /// </summary>
    public void Keep_Equipment_Owned(PLAYER_Script rig)
    {
        // Of one gun in both slots, the main slot keeps it, unless its own key could not be read.
        Use_Weapon_Index = Owned(rig, ItemKind.Weapon, "main weapon", Use_Weapon_Index, WEAPON_Script.FirstMainIndex,
            otherGun: Use_Sub_Weapon_Index, keepsShared: !World.Preferences.IsUnreadable(MainWeaponKey));
        Use_Sub_Weapon_Index = Owned(rig, ItemKind.Weapon, "sub weapon", Use_Sub_Weapon_Index, WEAPON_Script.FirstSubIndex,
            otherGun: Use_Weapon_Index);
        Use_Defense_Weapon_Index = Owned(rig, ItemKind.DefenseWeapon, "defense weapon", Use_Defense_Weapon_Index, ALLDATA.FirstDefenseWeapon);

        if (Use_Turret_Index != NoTurret && !IsOwned(rig, ItemKind.Turret, Use_Turret_Index))
            Use_Turret_Index = Replaced("turret", Use_Turret_Index, NoTurret);

        foreach (var slot in Enum.GetValues<GEAR_TYPE>())
        {
            ref int worn = ref GearPiece.WornIn(slot);
            bool ownsIt = worn is >= 0 and < ALLDATA.GearPieces && new GearPiece(slot, worn).IsOwned;
            if (worn != NoGear && !ownsIt) worn = Replaced(GearSlotNames[(int)slot], worn, NoGear);
        }
    }

    const int NoTurret = 0, NoGear = -1;

    static readonly string[] GearSlotNames = ["head gear", "body gear", "leg gear"];

    int Owned(PLAYER_Script rig, ItemKind kind, string slot, int equipped, int firstRun, int? otherGun = null, bool keepsShared = false)
    {
        if (IsOwned(rig, kind, equipped) && (keepsShared || equipped != otherGun)) return equipped;

        // A new player's items first, so that a player who has bought nothing is put back as he was.
        int[] newPlayers = kind == ItemKind.Weapon ? [firstRun, WEAPON_Script.FirstMainIndex, WEAPON_Script.FirstSubIndex] : [firstRun];
        var choices = newPlayers.Concat(rig.ItemsOf(kind).Select(item => item.Index));
        return Replaced(slot, equipped, choices.FirstOrDefault(Fits, firstRun));

        bool Fits(int index) => index != otherGun && IsOwned(rig, kind, index);
    }

    static bool IsOwned(PLAYER_Script rig, ItemKind kind, int index) => rig.LoadItem(kind, index) is { IsOwned: true };

    int Replaced(string slot, int equipped, int replacement)
    {
        World.Log.Warning($"The equipped {slot} {equipped} is not one that the player owns; {replacement} is equipped instead.");
        return replacement;
    }
}
