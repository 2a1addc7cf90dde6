namespace Ashvane.Harness;

/// <summary>Spends coins and gold in the lobby's shops as a sensible player would: on the gun that the next stages need, then on health.</summary>
sealed class Shopper(TestGame game, bool upgrades)
{
    const int StagesLookedAhead = 2, RecoveriesAfterALoss = 2, StagesOfPatience = 3;

    /// <summary>A shop takes a second payment that comes sooner for a double click.</summary>
    const float SecondsBetweenPayments = 0.35f;

    /// <summary>How many times stronger a gun on sale must be than one that it has.</summary>
    const float WorthAChange = 1.3f;

    static readonly string[] TrackNames = ["Power", "Critical", "Speed"];
    static readonly string[] SlotButtons = ["Equip_Head_Button", "Equip_Body_Button", "Equip_Mask_Button"];

    readonly Newcomer newcomer = new(game);
    readonly List<string> bought = [];
    int lastPurchaseStage;

    PLAYER_Script Rig => game.Lobby.Player_Script;

    /// <summary>Shops, takes up the best gun for the stage, and says what it bought.</summary>
    public string[] PrepareFor(int stage, bool hasLost)
    {
        bought.Clear();

        // It saves for its first wish rather than spend on a later one, but not for ever.
        while (Wishes(stage).FirstOrDefault() is { } wish && wish.Price <= game.Save.User_Coin) Buy(wish);
        if (stage - lastPurchaseStage >= StagesOfPatience && bought is []
            && Wishes(stage).FirstOrDefault(wish => wish.Price <= game.Save.User_Coin) is { } treat) Buy(treat);
        if (bought.Count > 0) lastPurchaseStage = stage;
        if (upgrades) SpendGold(hasLost);

        TakeUpBestGun(AsksForSniper(stage));
        return [.. bought];
    }

    void TakeUpBestGun(bool sniper)
    {
        var gun = Guns(sniper).Where(gun => gun.IsOwned).MaxBy(Firepower.Now);
        if (gun is null || gun.Index == game.Save.Use_Weapon_Index) return;

        Select(gun).Click("Equip_Button").Click("Weapon_Main_Slot_Button");
        newcomer.ReturnToLobby();
    }

    static bool AsksForSniper(int stage) => ALLDATA.STAGE_DATA.GetValueOrDefault(stage)?.Stage_Weapon_Type == (int)WEAPON_TYPE.SNIPER;

    IEnumerable<Wish> Wishes(int stage)
    {
        bool snipesSoon = Enumerable.Range(stage, StagesLookedAhead).Any(AsksForSniper);
        if (snipesSoon && !Guns(sniper: true).Any(gun => gun.IsOwned)) return [Purchase(Guns(sniper: true).MinBy(gun => gun.Buy_Coin_Price)!)];
        if (!upgrades) return [];

        return [.. AsksForSniper(stage) ? ForBestGun(sniper: true) : [], .. ForBestGun(sniper: false), .. ForGear(), .. ForBestGun(sniper: true)];
    }

    // Shotguns are left on the shelf: the bot opens fire beyond their reach.
    IEnumerable<WEAPON_Script> Guns(bool sniper) => Rig.Guns
        .Select(gun => (WEAPON_Script)Rig.LoadItem(ItemKind.Weapon, gun.Index)!)
        .Where(gun => gun is { IsLocked: false, IsPackageOnly: false, Kind: not WEAPON_TYPE.SHOTGUN } && gun.Kind == WEAPON_TYPE.SNIPER == sniper);

    IEnumerable<Wish> ForBestGun(bool sniper)
    {
        if (Guns(sniper).MaxBy(gun => Firepower.AsSold(gun) * (gun.IsOwned ? WorthAChange : 1)) is not { } gun) return [];
        if (!gun.IsOwned) return [Purchase(gun)];

        int track = Enumerable.Range(0, TrackNames.Length).MinBy(track => gun.Levels[track]);
        return gun.Levels[track] == gun.TopLevel ? [] :
        [
            new($"{gun.Weapon_Name} {TrackNames[track]} {gun.Levels[track] + 1}", gun.Upgrade_Coin_Cost[track],
                () => Select(gun).Click($"{TrackNames[track]}_Upgrade_Value_Button").Click("Coin_Upgrade_Button")),
        ];
    }

    Wish Purchase(WEAPON_Script gun) =>
        new(gun.Weapon_Name, gun.Buy_Coin_Price, () => Select(gun).Click("Coin_Unlock_Button").Click("Weapon_Main_Slot_Button"));

    // The first piece of each slot that is on sale, which is the one that gives health once that is.
    IEnumerable<Wish> ForGear() =>
        from piece in GearPiece.All.Where(piece => piece.Level != GearPiece.Locked).DistinctBy(piece => piece.Slot)
        where piece.Level < ALLDATA.GearLevelMax
        orderby piece.Level
        select new Wish($"{piece.Name} {piece.Level + 1}", piece.IsOwned ? piece.UpgradePrice : piece.CoinPrice, () => game
            .Click(SlotButtons[(int)piece.Slot])
            .Click($"Gear_List_Button_{piece.Index + 1}")
            .Click(piece.IsOwned ? "Coin_Upgrade_Button" : "Coin_Unlock_Button"));

    void SpendGold(bool hasLost)
    {
        var (levels, stocks) = (game.Save.Build_Up_Level, game.Save.Build_Up_Count);
        while (hasLost && stocks[BattleItems.Recovery] < RecoveriesAfterALoss && BuyBuildUp(BuildUpSlot.Recovery)) { }
        while (BuyBuildUp(new[] { BuildUpSlot.Power, BuildUpSlot.HeadShot, BuildUpSlot.Critical }.MinBy(slot => levels[slot]))) { }
    }

    bool BuyBuildUp(int slot)
    {
        var hud = game.Click(BuildUpSlot.Buttons[slot]).Lobby.MainMenu_UI_Script;
        if (hud.Build_Up_Price() > game.Save.User_Gold || !game.CanClick("BuildUp_ItemBuy_Button")) return false;

        Buy(new Wish(game.Hub.Text_Data(BuildUpSlot.NameText(slot)), hud.Build_Up_Price(), () => game.Click("BuildUp_ItemBuy_Button")));
        return true;
    }

    void Buy(Wish wish)
    {
        var purse = (game.Save.User_Coin, game.Save.User_Gold);
        wish.Pay();
        if (purse == (game.Save.User_Coin, game.Save.User_Gold)) throw new GameFault($"{wish.Name} was not sold. {game.Describe()}");

        bought.Add(wish.Name);
        game.Wait(SecondsBetweenPayments);
        newcomer.ReturnToLobby();
    }

    TestGame Select(WEAPON_Script gun) => game.Click("Weapon_Shop_Button").Click($"Weapon_List_Item_{gun.Index - ALLDATA.FirstWeapon}");

    sealed record Wish(string Name, int Price, Action Pay);
}
