/*
 * Drives the lobby through real clicks, keys and drags: the build-up shop, locked modes, stacked
 * windows, the bonus battle, the nickname prompt and turning the character. Tests arrange a
 * veteran save first, act, then read the scene or the save, often after a restart to prove that
 * the result was stored. Some call a handler directly, because a covered or disabled button would
 * stop the click before the handler's own check ran.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Prices follow from the rows: 20 gold for a first level, 10 gold for a grenade and 5000 coins
    /// for quick reload. One short in gold or coins must sell nothing and leave both balances
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(BuildUpSlot.HeadShot, 19, 0, false, 19, 0)]
    [InlineData(BuildUpSlot.Critical, 20, 0, true, 0, 0)]
    [InlineData(BuildUpSlot.Grenade, 25, 0, true, 15, 0)]
    [InlineData(BuildUpSlot.QuickReload, 999, 4999, false, 999, 4999)]
    [InlineData(BuildUpSlot.QuickReload, 0, 5000, true, 0, 0)]
    public void The_build_up_shop_sells_only_what_is_paid_for(int slot, int gold, int coins, bool sold, int goldLeft, int coinsLeft)
    {
        using var game = TestGame.Veteran(arrange: game => (game.Save.User_Gold, game.Save.User_Coin) = (gold, coins));
        // Three levels followed by four item counts, in slot order, so a slot number indexes the
        // joined list. Quick reload is sold in fives, the others singly.
        int[] expected = [0, 0, 0, 1, 1, 99, 1];
        if (sold) expected[slot] += slot == BuildUpSlot.QuickReload ? 5 : 1;

        game.Click(BuildUpSlot.Buttons[slot]).Click("BuildUp_ItemBuy_Button");

        Assert.Equal(!sold, game.Shows<GOODS_EMPTY_Script>());
        var save = game.Restart().Save;
        Assert.Equal(expected, save.Build_Up_Level.Concat(save.Build_Up_Count));
        Assert.Equal((goldLeft, coinsLeft), (save.User_Gold, save.User_Coin));
    }

    [Fact]
    public void A_build_up_grows_dearer_and_stops_at_the_player_s_level()
    {
        using var game = TestGame.Veteran(arrange: game => (game.Save.User_Gold, game.Save.User_Level) = (500, 2));

        game.Click("BuildUp_ItemBuy_Button").Click("BuildUp_ItemBuy_Button");
        Assert.False(game.CanClick("BuildUp_ItemBuy_Button"));
        // The button can no longer be clicked, so the handler is called directly. It must refuse a
        // third level too, leaving 440 gold after prices of 20 and 40.
        game.Lobby.MainMenu_UI_Script.Button_Up_Event("BuildUp_ItemBuy_Button");

        Assert.Equal((2, 500 - 20 - 40), (game.Save.Build_Up_Level[BuildUpSlot.HeadShot], game.Save.User_Gold));
    }

    [Theory]
    [InlineData("Defense_Mode_Button", 6, false)]
    [InlineData("Defense_Mode_Button", 7, true)]
    [InlineData("PVP_Mode_Button", 9, false)]
    [InlineData("PVP_Mode_Button", 10, true)]
    public void A_mode_is_locked_by_its_cover_and_by_its_handler(string button, int stage, bool open)
    {
        using var game = TestGame.Veteran(stage);
        var hud = game.Lobby.MainMenu_UI_Script;
        Assert.Equal(open, game.CanClick(button));

        hud.Button_Up_Event(button);

        // A window that opens is placed after the HUD among its siblings, so the HUD being last
        // means that nothing opened.
        Assert.Equal(open, !hud.Object.IsLastSibling);
    }

    [Fact]
    public void A_window_s_top_bar_leaves_the_back_key_to_a_panel_over_it()
    {
        using var game = TestGame.Veteran();

        game.Click("Stage_Mode_Button").Click("Option_Button").Back();

        // The first Back closes only the options; the second closes stage select beneath them.
        Assert.True(game.CanClick("Game_Start_Button"));
        Assert.True(game.Back().CanClick("Stage_Mode_Button"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_weapon_shop_opened_over_stage_select_leads_back_to_it_with_the_new_loadout(bool overItsOwnShop)
    {
        using var game = TestGame.Veteran().Click("Stage_Mode_Button");
        if (overItsOwnShop) game.Click("Main_Weapon_Slot_Button");
        game.Lobby.Weapon_Shop_Button_Event(false, true, 0);
        var gun = game.Lobby.Player_Script.Guns[2];
        // The weapon is changed in the save while the shop is open, so stage select must read it
        // anew when it returns.
        game.Save.Use_Weapon_Index = gun.Index;

        game.Step().Back();

        Assert.False(game.Shows<WEAPON_SHOP_Script>());
        Assert.Equal(gun.Weapon_Name, game.Shown<STAGE_SELECT_Script>()!.Main_Weapon_Name_Text.Text);
        Assert.True(game.CanClick("Game_Start_Button"));
        Assert.False(game.Shows<MAINMENU_UI_Script>());
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_bonus_battle_takes_five_clears(int clears, bool starts)
    {
        using var game = TestGame.Veteran(arrange: game => game.Save.Bonus_Mode_Open_Count = clears);
        game.Lobby.BonusMode_Button_Event();

        game.Click("BonusMode_Start_Button");

        // Starting uses up the five clears, while a refused start keeps the four.
        Assert.Equal(starts ? (true, 0) : (false, clears), (game.Hub.GetScene_Move_OJState(), game.Save.Bonus_Mode_Open_Count));
    }

    /// <summary>
    /// Spaces, control characters, Hangul, accented letters and emoji are dropped; kana and kanji
    /// stay. The length is judged after filtering, so the last row shrinks to ab and is refused,
    /// while an overlong name is cut to 14.
    /// </summary>
    [Theory]
    [InlineData("a b\u0007한é\u007Fかカ山😀!", "abかカ山!")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmn")]
    [InlineData("a 한글 b", "")]
    public void A_nickname_is_filtered_and_has_three_to_fourteen_characters(string typed, string stored)
    {
        using var game = TestGame.Veteran(MAINMENU_Script.PvpOpensAt);

        game.Click("PVP_Mode_Button").Type(typed).Press(Key.Enter);

        Assert.Equal(stored != "", game.Shows<PVP_MODE_UI>());
        Assert.Equal(stored, game.Restart().Save.User_Nickname);
    }

    [Fact]
    public void A_drag_turns_the_character_unless_a_panel_lies_over_it()
    {
        using var game = TestGame.Veteran();
        var hero = game.Lobby.Char_Camera_Script.HeroSet_OJ;

        game.Drag(new Vector2(700, 400), new Vector2(600, 400));
        Assert.Equal(190, hero.Angles.Y, tolerance: 0.1f);

        // Back in the bare lobby raises a panel, and the same drag across it must leave the angle
        // at 190.
        game.Back().Drag(new Vector2(700, 400), new Vector2(600, 400));
        Assert.Equal(190, hero.Angles.Y, tolerance: 0.1f);
    }
}
