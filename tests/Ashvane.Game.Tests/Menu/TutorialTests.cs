/*
 * Plays the tutorials as a newcomer would and checks their order, their targets, what they cost
 * and how they recover from a sudden quit. Newcomer follows the pages until a condition holds, and
 * TakeCourse uses it to go from the first lobby past stage 3, calling back on each page. The
 * remaining tests start from a veteran save with chosen entries of Tutorial_Check cleared, because
 * those flags decide which tutorials still run.
 */
using Ashvane.Harness;
using static Ashvane.Game.TUTORIAL_KIND;

namespace Ashvane.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The order matters: the names met during play are compared with this list one by one.
    /// </summary>
    static readonly TUTORIAL_KIND[] Course =
    [
        NEW_STAGE1_MAINLOBBY, NEW_STAGE1_STAGESELECT, GAME_PLAY, NEW_STAGE1_GAMERESULT,
        NEW_STAGE2_MAINLOBBY_1, NEW_STAGE2_WEAPONSHOP, NEW_STAGE2_WEAPONSHOP_2, NEW_STAGE2_MAINLOBBY_2, NEW_STAGE2_STAGESELECT,
        NEW_STAGE2_INGAME, NEW_STAGE2_GAMERESULT,
        NEW_STAGE3_MAINLOBBY_1, NEW_STAGE3_GEARSHOP, NEW_STAGE3_GEARSHOP_2, NEW_STAGE3_MAINLOBBY_2, NEW_STAGE3_STAGESELECT,
        NEW_STAGE3_INGAME, NEW_STAGE3_GAMERESULT,
    ];

    static void TakeCourse(TestGame game, Action<TUTORIAL_UI_Script> onPage) =>
        new Newcomer(game, onPage).PlayUntil(() => game.Save.Now_Stage_Index > 3 && game.Shows<MAINMENU_Script>());

    /// <summary>
    /// A narrow 4:3 screen and a wide 21:9 one, as the layout moves the controls that the pages
    /// point at.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_new_player_meets_the_tutorials_in_order_and_each_points_at_a_real_control(int width, int height)
    {
        using var game = TestGame.AtLobby(new TestSetup { Size = (width, height) });
        var met = new List<string>();

        TakeCourse(game, tutorial =>
        {
            met.Add(tutorial.Object.Name);
            // A page without any aim passes; only an aim whose target was not found fails.
            Assert.False(Newcomer.AimOf(tutorial) is { Target: null }, $"Page {tutorial.Now_Index} of {tutorial.Object} points at nothing.");
            Assert.False(game.Shows<GOODS_EMPTY_Script>(), $"The player cannot afford {tutorial.Object}.");
        });

        // The name is noted once per page, so repeats are removed before comparing.
        Assert.Equal(Course.Select(TutorialTemplates.NameOf), met.Distinct());
        Assert.Equal(1, game.Lobby.Player_Script.Weapon_Script_Return(1000)!.Levels.Sum());
        Assert.Equal(0, game.Save.Gear_Head_Equip_Index);
    }

    [Fact]
    public void Quitting_at_any_page_leaves_a_game_that_can_go_on()
    {
        var saves = new List<PreferenceStore>();
        // One save is taken at each page, and the first game is disposed before the saves are
        // replayed. Every replay must reach a running battle without coins below zero.
        using (var game = TestGame.AtLobby()) TakeCourse(game, _ => saves.Add(WhatAKillLeaves(game.Preferences)));

        Assert.All(saves, save =>
        {
            using var game = TestGame.AtLobby(new TestSetup { Preferences = save });
            new Newcomer(game).PlayUntil(() => game.Shown<GAMEPLAY_Script>()?.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY);
            Assert.True(game.Save.User_Coin >= 0);
        });
    }

    [Fact]
    public void A_click_on_the_button_pointed_at_presses_it_and_the_back_key_does_nothing()
    {
        using var game = TestGame.AtLobby().Wait(0.5f);
        var campaign = game.World.Pointer.CentreOf(game.World.Scene.Get("Stage_Mode_Button"));

        // The first click turns the page. The second comes too soon and is ignored, so the index
        // is 1 and not further; after half a second the click goes through to the button.
        Assert.Equal(1, game.Back().ClickAt(campaign).ClickAt(campaign).Shown<TUTORIAL_UI_Script>()!.Now_Index);
        Assert.False(game.Shows<APP_QUIT_Script>());

        Assert.True(game.Wait(0.5f).ClickAt(campaign).Shows<STAGE_SELECT_Script>());
    }

    [Fact]
    public void The_shop_tutorial_ends_where_the_shop_was_opened_from()
    {
        using var game = AtShopTutorial().Click("Stage_Mode_Button").Click("Main_Weapon_Slot_Button");

        new Newcomer(game).PlayUntil(() => !game.Lobby.bTutorialState);

        Assert.True(game.CanClick("Game_Start_Button"));
    }

    [Fact]
    public void The_shop_tutorial_does_not_pay_for_a_weapon_that_is_not_owned()
    {
        using var game = AtShopTutorial();
        // The shop opens on a weapon the player does not own, where a paid upgrade step would
        // lower the 50,000 coins.
        game.Lobby.Weapon_Shop_Button_Event(false, false, Unlock_Select_Weapon_Index: 4);

        new Newcomer(game).PlayUntil(() => !game.Lobby.bTutorialState);

        Assert.Equal(50_000, game.Save.User_Coin);
    }

    [Fact]
    public void A_first_gold_pack_bought_before_the_armoury_still_leaves_its_tutorial_an_upgrade_the_player_can_pay()
    {
        using var game = TestGame.AtLobby();
        // The pack also equips its weapon, so the armoury tutorial can no longer count on weapon
        // 1000 being in use. It must still upgrade 1000 once and leave the pack's weapon equipped.
        Products.Grant(0, game.Lobby.Player_Script);
        Assert.Equal(ALLDATA.FIRST_GOLDBUY_WEAPON_INDEX, game.Save.Use_Weapon_Index);

        TakeCourse(game, tutorial => Assert.False(game.Shows<GOODS_EMPTY_Script>(), $"The player cannot afford {tutorial.Object}."));

        Assert.Equal(1, game.Lobby.Player_Script.Weapon_Script_Return(1000)!.Levels.Sum());
        Assert.Equal(ALLDATA.FIRST_GOLDBUY_WEAPON_INDEX, game.Save.Use_Weapon_Index);
        Assert.False(game.Shows<GOODS_EMPTY_Script>());
    }

    [Fact]
    public void A_save_from_the_older_tutorials_is_spared_the_new_ones()
    {
        // Only the first flag stays set, which is how a save looks that finished an older tutorial
        // but knows none of the new ones.
        using var game = TestGame.Veteran(stage: 2, arrange: game => Array.Clear(game.Save.Tutorial_Check, 1, game.Save.Tutorial_Check.Length - 1));

        Assert.All(game.Restart().Save.Tutorial_Check[(int)NEW_STAGE1_GAMERESULT..], Assert.True);
    }

    static PreferenceStore WhatAKillLeaves(PreferenceStore store)
    {
        var copy = new PreferenceStore();
        // Imitates a kill: writes not yet flushed are lost, and only what remains is copied. They
        // are dropped from the running game's own store, not just from the copy.
        store.DropUnflushed();
        foreach (var (key, value) in store.Values)
        {
            if (value is int whole) copy.Set(key, whole);
            else if (value is float number) copy.Set(key, number);
            else copy.Set(key, (string)value);
        }

        // Without this flush the copied values would themselves count as unwritten.
        copy.Flush();
        return copy;
    }

    static TestGame AtShopTutorial()
    {
        var game = TestGame.Veteran(arrange: game => game.Save.User_Coin = 50_000);
        var seen = game.Save.Tutorial_Check;
        // All three flags are cleared so that the shop tutorial and its follow-up run again for
        // this veteran.
        seen[(int)WEAPON_SHOP] = seen[(int)NEW_STAGE2_WEAPONSHOP] = seen[(int)NEW_STAGE2_WEAPONSHOP_2] = false;
        return game;
    }
}
