namespace Ashvane.Game;

/// <summary>One of the eighteen pieces of gear: a view of its rows in the tables and its fields in the save record.</summary>
/// <param name="Index">Its place in the slot, which is also its <see cref="GEAR_SKILL_TYPE"/>.</param>
public readonly record struct GearPiece(GEAR_TYPE Slot, int Index)
{
    public const int Locked = -1, ForSale = 0;

    static readonly GEAR_TYPE[] Slots = Enum.GetValues<GEAR_TYPE>();

    /// <summary>By index, and head, body, legs within each: the order in which unlocks are announced.</summary>
    public static IEnumerable<GearPiece> All => Enumerable.Range(0, ALLDATA.GearPieces).SelectMany(InEachSlot);

    public string Name => BySlot(ALLDATA.Gear_Head_Name, ALLDATA.Gear_Body_Name, ALLDATA.Gear_Mask_Name)[Index];
    public string SpriteName => BySlot("head_", "body_", "mask_") + (Index + 1);
    public GEAR_SKILL_TYPE Ability => (GEAR_SKILL_TYPE)Index;

    /// <summary><see cref="Locked"/>, <see cref="ForSale"/>, or the level it is owned at.</summary>
    public ref int Level => ref BySlot(Save.Gear_Head_Level, Save.Gear_Body_Level, Save.Gear_Mask_Level)[Index];

    public ref int UnlockCount => ref BySlot(Save.Gear_Head_Unlock_Count, Save.Gear_Body_Unlock_Count, Save.Gear_Mask_Unlock_Count)[Index];

    public int UnlockGoal =>
        BySlot(ALLDATA.Gear_Head_Unlock_Count_MAX, ALLDATA.Gear_Body_Unlock_Count_MAX, ALLDATA.Gear_Mask_Unlock_Count_MAX)[Index];

    public bool IsOwned => Level > ForSale;
    public bool IsWorn => WornIn(Slot) == Index;
    public bool CanUpgrade => IsOwned && Level < ALLDATA.GearLevelMax;

    public int GoldPrice => ALLDATA.PricesOf(Slot).Gold[Index];
    public int CoinPrice => ALLDATA.PricesOf(Slot).Coin[Index];

    /// <summary>Each level adds a tenth of the first upgrade's price.</summary>
    public int UpgradePrice
    {
        get
        {
            int first = ALLDATA.PricesOf(Slot).Upgrade[Index];
            return (int)(first + (Level - 1) * first * 0.1f);
        }
    }

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    public static IEnumerable<GearPiece> InEachSlot(int index) => Slots.Select(slot => new GearPiece(slot, index));

    /// <summary>The index of the piece that the slot wears, or -1.</summary>
    public static ref int WornIn(GEAR_TYPE slot)
    {
        if (slot == GEAR_TYPE.HEAD) return ref Save.Gear_Head_Equip_Index;
        return ref slot == GEAR_TYPE.BODY_HIGH ? ref Save.Gear_Body_Equip_Index : ref Save.Gear_Mask_Equip_Index;
    }

    T BySlot<T>(T head, T body, T legs) => Slot switch { GEAR_TYPE.HEAD => head, GEAR_TYPE.BODY_HIGH => body, _ => legs };
}
