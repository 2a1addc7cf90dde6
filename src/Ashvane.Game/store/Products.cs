/*
 * Ties each product's index to its store id and its goods through one catalogue, so prices,
 * purchases and grants agree on what an index means. Grant records the purchase in the save, pays
 * the product's bundle and adds the bonus for a first gold pack, within one preferences
 * transaction. The rig is passed on to the bundles because those with weapons need it.
 */
namespace Ashvane.Game;

/// <summary>What the store sells. The game names a product by its index; the first six are the gold packs.</summary>
public static class Products
{
    public const int GoldPacks = 6;
    public const int Special = 6, Start = 7, PremiumPass = 8, VipPass = 9;
    public const int Defense1 = 10, Defense2 = 11, Defense3 = 12, AllInOne = 13, NoAds = 14;

    const int PackageDefenseWeapon = 3003, PackageTurret = 3102;

    /// <summary>Comes with a player's first gold pack.</summary>
    public static readonly Bundle FirstPurchaseBonus =
        new() { Gun = ALLDATA.FIRST_GOLDBUY_WEAPON_INDEX, QuickReload = 100, Recovery = 30, Slow = 30, Grenades = 30 };

    /// <summary>
    /// The position is the product index, so the order must match the constants above: Start is 7,
    /// and entry 7 is st.1. An entry inserted in the middle would shift the goods of those after
    /// it.
    /// </summary>
    static readonly (string Suffix, Bundle Goods)[] Catalogue =
    [
        ("gold.1", new() { Gold = 200 }),
        ("gold.2", new() { Gold = 600 }),
        ("gold.3", new() { Gold = 1_250, RemovesAds = true }),
        ("gold.4", new() { Gold = 3_900, RemovesAds = true }),
        ("gold.5", new() { Gold = 6_750, RemovesAds = true }),
        ("gold.6", new() { Gold = 15_000, RemovesAds = true }),
        ("sp.1", new() { Gun = ALLDATA.SPECIAL_WEAPON_INDEX, Gold = 3_600 }),
        ("st.1", new() { Gun = ALLDATA.PACKAGE_WEAPON_INDEX, Gold = 100, Recovery = 2, Slow = 2, QuickReload = 25, Grenades = 2 }),
        ("pr.1", new() { Gold = 1_000 }),
        ("vip.1", new() { Gold = 3_000 }),
        ("def.1", new() { DefenseWeapon = PackageDefenseWeapon, Gold = 2_000 }),
        ("def.2", new() { Turret = PackageTurret, Gold = 2_000 }),
        ("def.3", new() { DefenseWeapon = PackageDefenseWeapon, Turret = PackageTurret, Gold = 4_000 }),
        ("all.1", new() { Gun = ALLDATA.SGRADE_WEAPON_INDEX, DefenseWeapon = PackageDefenseWeapon, Turret = PackageTurret, Gold = 8_000 }),
        ("noads.1", new() { Gold = 500, RemovesAds = true }),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Catalogue, which would still be null above it.
    /// </summary>
    static readonly string[] AllIds = [.. Catalogue.Select(product => "rev.iziroz.ashvane." + product.Suffix)];

    public static IReadOnlyList<string> Ids => AllIds;

    /// <summary>-1 for an id that is not one of the game's.</summary>
    public static int IndexOf(string productId) => Array.IndexOf(AllIds, productId);

    /// <summary>
    /// Throws for an index outside the catalogue, including the -1 that IndexOf gives for an
    /// unknown id.
    /// </summary>
    public static Bundle GoodsOf(int product) => Catalogue[product].Goods;

    /// <summary>Hands over a product, and records that it was bought so that its offer ends.</summary>
    public static void Grant(int product, PLAYER_Script? rig)
    {
        using var together = World.Current.Preferences.Transaction();
        var save = USER_SAVE_DATA_Script.i;
        // Read before MarkBought sets the flag, or the bonus would never be paid. Product 2 with
        // the flag unset gives true; the next gold pack gives false.
        bool isFirstGold = product < GoldPacks && !save.First_GoldBuyEvent_Check;

        MarkBought(save, product);
        save.LevelUp_Package_Data_Save();
        GoodsOf(product).Grant(rig);
        // The bonus holds a gun, so even a gold pack needs the rig here. Without one, the bundle
        // pays its amounts and logs an error for the gun.
        if (isFirstGold) FirstPurchaseBonus.Grant(rig);
    }

    static void MarkBought(USER_SAVE_DATA_Script save, int product)
    {
        // Each mark is only ever added to, so buying one product keeps the marks of the others.
        // NoAds has none here; its bundle sets the advertisement flag instead.
        save.First_GoldBuyEvent_Check |= product < GoldPacks;
        save.Special_Package_Buy_Check |= product == Special;
        save.Weapon_Package_Buy_Check |= product == Start;
        save.Premium_Package_Buy_Check |= product == PremiumPass;
        save.VIP_Package_Buy_Check |= product == VipPass;
        save.Defense_Package_1_Buy_Check |= product == Defense1;
        save.Defense_Package_2_Buy_Check |= product == Defense2;
        save.Defense_Package_3_Buy_Check |= product == Defense3;
        save.ALL_in_ONE_Package_Buy_Check |= product == AllInOne;
    }
}
