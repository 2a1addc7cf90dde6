/*
 * Keeps the names and unlock targets of the gear as fixed arrays and loads its prices from a
 * table. Gear_Data_Init fills one GearPrices per slot in a GearTable shared through the current
 * World, and PricesOf and the price properties read from there. Arrays are indexed by piece, 0 to
 * 5, and slots by the number of their GEAR_TYPE.
 */
namespace Ashvane.Game;

// Six pieces of gear for each of three slots. The slot that the names call Mask holds the trousers.
public static partial class ALLDATA
{
    public const int GearPieces = 6, GearSlots = 3, GearLevelMax = 9;

    const int GearIdsPerSlot = 10;

    public static readonly string[] Gear_Head_Name = ["Free Style", "Black Cap", "Safari Hat", "Dark Bandana", "Camo Bandana", "Gas Mask"];
    public static readonly string[] Gear_Body_Name = ["Casual Style", "Tank Top", "Check Shirt", "Light Armor", "Full Armor", "Assassin Jacket"];
    public static readonly string[] Gear_Mask_Name = ["Natural Style", "Combat Belt", "Black Pants", "Leather Combo", "Camo Pants", "Sneek Pants"];

    /// <summary>
    /// Same order as the names: the Gas Mask is piece 5 and has the target 200.
    /// </summary>
    public static readonly int[] Gear_Head_Unlock_Count_MAX = [5, 5, 4, 5, 300, 200];
    public static readonly int[] Gear_Body_Unlock_Count_MAX = [3, 10, 12, 1000, 8, 160];
    public static readonly int[] Gear_Mask_Unlock_Count_MAX = [15, 25, 60, 30, 12, 250];

    /// <summary>
    /// These properties hand out the table's own arrays, not copies, so a caller that writes to one
    /// changes the prices for everyone.
    /// </summary>
    public static int[] Gear_Head_Unlock_Gold_Price => PricesOf(GEAR_TYPE.HEAD).Gold;
    public static int[] Gear_Body_Unlock_Gold_Price => PricesOf(GEAR_TYPE.BODY_HIGH).Gold;
    public static int[] Gear_Mask_Unlock_Gold_Price => PricesOf(GEAR_TYPE.BODY_LOW).Gold;
    public static int[] Gear_Head_Unlock_Coin_Price => PricesOf(GEAR_TYPE.HEAD).Coin;
    public static int[] Gear_Body_Unlock_Coin_Price => PricesOf(GEAR_TYPE.BODY_HIGH).Coin;
    public static int[] Gear_Mask_Unlock_Coin_Price => PricesOf(GEAR_TYPE.BODY_LOW).Coin;
    public static int[] Gear_Head_Upgrade_Price => PricesOf(GEAR_TYPE.HEAD).Upgrade;
    public static int[] Gear_Body_Upgrade_Price => PricesOf(GEAR_TYPE.BODY_HIGH).Upgrade;
    public static int[] Gear_Mask_Upgrade_Price => PricesOf(GEAR_TYPE.BODY_LOW).Upgrade;

    public static GearPrices PricesOf(GEAR_TYPE slot) => World.Current.Shared<GearTable>().Slots[(int)slot];

    public static void Gear_Data_Init()
    {
        if (TableFile.Open(("gear", "encry_gear")) is not [var gear]) return;

        gear.ForEach(row =>
        {
            // The tens of an id are the slot and its last digit the piece: 23 is slot 2, piece 3.
            // The digit must be 0 to 5, as the price arrays hold six entries.
            var (slot, piece) = Math.DivRem(row[0], GearIdsPerSlot);
            // Ids from 30 up belong to no slot and are passed over.
            if (slot >= GearSlots) return;

            var prices = PricesOf((GEAR_TYPE)slot);
            (prices.Gold[piece], prices.Coin[piece], prices.Upgrade[piece]) = (row[1], row[2], row[3]);
        });
    }

    sealed class GearTable
    {
        /// <summary>
        /// One entry for each of the GearSlots; a further slot needs one here too.
        /// </summary>
        public GearPrices[] Slots { get; } = [new(), new(), new()];
    }
}

/// <summary>What each piece of a slot costs: in gold while locked, in coins once unlocked, and for its first upgrade.</summary>
public sealed class GearPrices
{
    public int[] Gold { get; } = new int[ALLDATA.GearPieces];
    public int[] Coin { get; } = new int[ALLDATA.GearPieces];
    public int[] Upgrade { get; } = new int[ALLDATA.GearPieces];
}
