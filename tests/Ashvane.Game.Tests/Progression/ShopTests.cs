/*
 * Buys, equips, tries and upgrades weapons, gear, mounted guns and turrets through the shop's own
 * buttons. Nearly every test starts from Shopper, which fills the purse and sets the progress,
 * then clicks its way to an item and compares purse, levels and equipment, often after a restart.
 * Several go on into battle to see that the power or health bought there is the one that counts.
 * The save starts with Drifter in the main slot and Wasp in the second, and the tests on slots and
 * trials build on that.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// List rows follow the ids: Weapon_List_Item_1 is Wasp and Weapon_List_Item_3 is Doorman.
    /// </summary>
    const int Purse = 100_000, Drifter = 1000, Wasp = 1001, Longacre = 1002, Doorman = 1003;

    [Fact]
    public void A_weapon_is_unlocked_bought_carried_and_upgraded_and_is_in_hand_after_a_restart()
    {
        using var game = Shopper();
        // Experience is filled to the limit of the present level and saved, so that the restart
        // opens with the level-up window, behind which the weapon's unlock is announced.
        game.Save.User_Exp = game.Hub.Player_Exp_Max();
        game.Save.Player_Data_Save();
        game.Restart().WaitFor<LEVEL_UP_UI_Script>();
        game.Back().WaitFor<WEAPON_UNLOCK_UI_Script>();

        var rifle = game.Click("Go_Buy_Button").WaitFor<WEAPON_SHOP_Script>().Selected;
        // Price and stock power are read before the purchase, because the upgrade changes the
        // power that the same object reports.
        int price = rifle.Buy_Coin_Price + rifle.Upgrade_Coin_Cost[UpgradeTrack.Power];
        float stockPower = rifle.Weapon_Atk_Power();
        // Buying leads straight to the choice of a slot, so the slot button comes before the
        // upgrade.
        game.Click("Coin_Unlock_Button").Click("Weapon_Main_Slot_Button").Wait(1).Click("Coin_Upgrade_Button");
        float shownPower = rifle.Weapon_Atk_Power();

        Assert.Equal(Purse - price, game.Restart().DismissPopups().Save.User_Coin);
        Assert.Equal(1, new Achievement((int)ACHIEVEMENT_INDEX.ONE_TIME_120018).Count);
        var rig = game.StartStage(1).Battle.Player_Script;
        // The battle must show the weapon bought and the very power that the shop showed after the
        // upgrade.
        Assert.Equal((Longacre, shownPower), (rig.Use_Weapon_Script()!.Index, rig.Weapon_Atk_Power()));
        Assert.True(shownPower > stockPower);
    }

    [Fact]
    public void A_trial_lends_the_weapon_and_leads_back_to_it_in_the_shop()
    {
        using var game = Shopper();
        game.Click("Weapon_Shop_Button").Click("Weapon_List_Item_16").Click("Experience_Button").UntilBattle();
        Assert.Equal(ALLDATA.SGRADE_WEAPON_INDEX, game.Battle.Player_Script.Use_Weapon_Script()!.Index);

        game.PlayToEnd();
        var tried = game.WaitFor<WEAPON_SHOP_Script>().Selected;

        // The trial returns to the tried weapon in the shop, but neither gives it away nor changes
        // the weapon carried.
        Assert.Equal((ALLDATA.SGRADE_WEAPON_INDEX, false, Drifter), (tried.Index, tried.IsOwned, game.Save.Use_Weapon_Index));
    }

    [Fact]
    public void The_back_key_pressed_while_a_trial_loads_leaves_the_trial_as_it_was_chosen()
    {
        using var game = Shopper();
        game.Click("Weapon_Shop_Button").Click("Weapon_List_Item_16").Click("Experience_Button");
        // Six presses, five steps apart, spread the back key over 30 steps of loading instead of
        // testing a single moment.
        for (int press = 0; press < 6; press++) game.Back().Step(5);

        game.UntilBattle().Wait(20);

        Assert.Equal((SceneNames.Experience, PLAY_MODE.EXPERIENCE), (game.World.Scene.Name, game.Hub.Play_Mode));
    }

    [Fact]
    public void Reload_and_magazine_follow_the_lowest_stat_and_the_last_level_is_not_for_sale()
    {
        using var game = Shopper();
        var gun = game.Click("Weapon_Shop_Button").WaitFor<WEAPON_SHOP_Script>().Selected;
        string Upgrade(string stat)
        {
            // A second press shortly after a purchase buys nothing, so a second passes before each
            // upgrade.
            game.Wait(1).Click(stat).Click("Coin_Upgrade_Button");
            return string.Concat(gun.Levels);
        }

        // The digits are the levels, power first and critical second. Speed is the last stat at 0,
        // so raising it lifts the lowest level from 0 to 1 and takes reload and magazine along:
        // 21000 becomes 21111. Power then reaches 3, where the sale ends.
        Assert.Equal(["10000", "11000", "21000", "21111", "31111"], new[] { "Power", "Critical", "Power", "Speed", "Power" }.Select(Upgrade));
        Assert.False(game.CanClick("Coin_Upgrade_Button"));
    }

    [Fact]
    public void The_two_slots_never_hold_the_same_weapon()
    {
        using var game = Shopper();
        // The shop opens on Drifter, which is in the main slot already, so choosing that slot
        // changes nothing and the window stays open. Choosing the second slot makes the two
        // weapons trade places.
        game.Click("Weapon_Shop_Button").Click("Equip_Button").Click("Weapon_Main_Slot_Button");
        Assert.True(game.Shows<WEAPON_CHANGE_UI_Script>());

        game.Click("Weapon_Sub_Slot_Button").Restart();

        Assert.Equal((Wasp, Drifter), (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index));
    }

    [Fact]
    public void The_back_key_closes_the_slot_window_and_leaves_the_shop_open()
    {
        using var game = Shopper();
        game.Click("Weapon_Shop_Button").Click("Equip_Button").WaitFor<WEAPON_CHANGE_UI_Script>();

        game.Back();
        Assert.Equal((false, true), (game.Shows<WEAPON_CHANGE_UI_Script>(), game.Shows<WEAPON_SHOP_Script>()));
        Assert.Equal((Drifter, Wasp), (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index));
    }

    [Fact]
    public void A_weapon_that_the_list_lacks_marks_no_row_and_shows_no_model_until_one_is_picked()
    {
        using var game = Shopper();
        // No weapon in the list has this number. The shop falls back to index 0 and Drifter, but
        // must not mark that row or show a model as though it had been picked.
        game.Hub.Experience_Weapon_Index = 4242;
        game.Lobby.Weapon_Shop_Button_Event(true, true, 0);
        var shop = game.WaitFor<WEAPON_SHOP_Script>();
        var (rows, models) = (game.World.Scene.All<WEAPON_SHOP_LIST_Script>().ToList(), game.Lobby.Weapon_Shop_OJ_Script.Weapon_Shop_OJ);

        Assert.Equal((0, Drifter), (shop.Select_List_Index, shop.Selected.Index));
        Assert.DoesNotContain(rows, row => row.Select_Img_OJ.Active);
        Assert.DoesNotContain(models, model => model.Active);

        game.Click("Weapon_List_Item_0");
        Assert.Equal((true, true), (rows[0].Select_Img_OJ.Active, models[0].Active));
    }

    [Fact]
    public void Gear_is_bought_and_upgraded_and_only_what_is_worn_counts_in_battle()
    {
        using var game = Shopper();
        GearPiece health = new(GEAR_TYPE.BODY_HIGH, 0), fire = new(GEAR_TYPE.BODY_HIGH, 1);
        game.Click("Equip_Body_Button").Click("Gold_Unlock_Button").Wait(1).Click("Coin_Upgrade_Button");
        // Gear buttons count from 1, so button 2 is the piece at index 1. Buying it also puts it
        // on, which takes the first piece off.
        game.Click("Gear_List_Button_2").Wait(1).Click("Gold_Unlock_Button");
        Assert.True(fire.IsWorn);

        game.Click("Gear_List_Button_1").Click("Equip_Button").Restart().DismissPopups();

        // Health was bought at level 1 and upgraded once. The upgrade was paid in coins, so the
        // two purchases alone are missing from the gold.
        Assert.Equal((2, 1, Purse - health.GoldPrice - fire.GoldPrice), (health.Level, fire.Level, game.Save.User_Gold));
        // Health is worn again and raises the maximum, while the fire piece is owned but not worn
        // and adds nothing.
        Assert.Equal((112, 0), (game.StartStage().Battle.Player_HP_MAX, game.Battle.Skill_Fire_Value));
    }

    [Fact]
    public void A_mounted_gun_and_a_turret_are_announced_bought_and_upgraded_and_both_defend_after_a_restart()
    {
        using var game = Shopper();
        game.Save.Now_Wave_Index = 30;
        game.Hub.Defense_Weapon_Unlock_Count_Check(game.Lobby.Player_Script, 3001, 30, false);
        game.Hub.Turret_Weapon_Unlock_Count_Check(game.Lobby.Player_Script, 3101, 30, false);

        game.Click("Defense_Mode_Button").Click("Go_Buy_Button");
        float gunPower = BuyAndUpgrade<DEFENSE_WEAPON_SHOP_Script>();
        // Both unlocks wait from the start and are announced one at a time, the gun first. The
        // helper ends with a Back of its own, and this one leads on to the lobby, where the
        // defense button brings up the turret.
        game.Back().Click("Defense_Mode_Button").Click("Go_Buy_Button");
        float turretPower = BuyAndUpgrade<TURRET_WEAPON_SHOP_Script>();

        var rig = game.Restart().DismissPopups().Click("Defense_Mode_Button").Click("Game_Start_Button").UntilBattle().Battle.Player_Script;
        Assert.Equal((3001, 3101, 2), (rig.Use_Defense_Weapon_Index, rig.Use_Turret_Index, game.Save.User_Defense_Ticket));
        Assert.Equal((gunPower, turretPower), (rig.Weapon_Atk_Power(), rig.Turret_Atk_Power()));

        // Buys the second item of the list, raises its first stat once and returns the resulting
        // power, which the battle is later compared with. The type parameter lets both defense
        // shops share these steps.
        float BuyAndUpgrade<TShop>() where TShop : DefenseShop
        {
            var item = game.Click("Weapon_List_Item_1").WaitFor<TShop>().Selected;
            game.Click("Coin_Unlock_Button").Wait(1).Click("Coin_Upgrade_Button").Back();
            Assert.Equal([1, 0, 0], item.Levels);
            return item.Weapon_Atk_Power();
        }
    }

    /// <summary>
    /// The first text is the path of buttons to the item, separated by spaces, and the second is
    /// the button that pays.
    /// </summary>
    [Theory]
    [InlineData("Weapon_Shop_Button Weapon_List_Item_3", "Gold_Unlock_Button")]
    [InlineData("Weapon_Shop_Button Weapon_List_Item_1", "Coin_Upgrade_Button")]
    [InlineData("Equip_Head_Button Gear_List_Button_3", "Gold_Unlock_Button")]
    [InlineData("Defense_Mode_Button Defense_Weapon_Upgrade_Button Weapon_List_Item_1", "Gold_Unlock_Button")]
    [InlineData("Defense_Mode_Button Defense_Turret_Button Critical", "Coin_Upgrade_Button")]
    public void An_empty_purse_buys_nothing_and_a_double_click_pays_once(string way, string button)
    {
        using var game = Shopper(funds: 0);
        foreach (string step in way.Split(' ')) game.Click(step);

        game.Wait(1).Click(button).WaitFor<GOODS_EMPTY_Script>();
        Assert.Equal((0, 0), (game.Save.User_Coin, game.Save.User_Gold));

        (game.Save.User_Coin, game.Save.User_Gold) = (Purse, Purse);
        game.Back().Click(button);
        // The purse is noted after the first click, and the press a tenth of a second later must
        // leave it as it is.
        var paidOnce = (game.Save.User_Coin, game.Save.User_Gold);
        game.Wait(0.1f).Press(Key.MouseLeft);

        // Without this check, a button that sold nothing at all would pass the comparison below.
        Assert.NotEqual((Purse, Purse), paidOnce);
        Assert.Equal(paidOnce, (game.Restart().Save.User_Coin, game.Save.User_Gold));
    }

    [Fact]
    public void The_exact_price_is_enough()
    {
        using var game = Shopper(funds: 0);
        // Holding exactly the price is the edge case: the purchase goes through and leaves 0.
        game.Save.User_Gold = game.Lobby.Player_Script.LoadItem(ItemKind.Weapon, Doorman)!.Buy_Gold_Price;

        game.Click("Weapon_Shop_Button").Click("Weapon_List_Item_3").Click("Gold_Unlock_Button").Restart();

        Assert.Equal((0, true), (game.Save.User_Gold, game.Lobby.Player_Script.LoadItem(ItemKind.Weapon, Doorman)!.IsOwned));
    }

    /// <summary>
    /// Puts the same sum into coins and gold, so that a test can pay in either. Wave 9 is what
    /// opens the turret's shop.
    /// </summary>
    static TestGame Shopper(int funds = Purse) =>
        TestGame.Veteran(stage: 8, game => (game.Save.User_Coin, game.Save.User_Gold, game.Save.Now_Wave_Index) = (funds, funds, 9));
}
