/*
 * Shows the select windows, shops and achievements by clicking through them with LobbyAlbum's
 * Play. Newcomer and Seasoned prepare the two kinds of save, and each method below them lists the
 * steps of one window. The steps share a game, so purchases, selections and open windows carry
 * over from one picture to the next.
 */
using Ashvane.Harness;
using static Ashvane.Dev.LobbyAlbum;

namespace Ashvane.Dev;

/// <summary>The select windows, the shops and the achievements, as a newcomer and as a veteran sees them.</summary>
sealed class ProgressionAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("progress-stages-new", studio => Play(studio, Newcomer(studio), [("", game => game.Click("Stage_Mode_Button"))])),
        new("progress-stages", Stages),
        new("progress-armory", Armory),
        new("progress-gear", Gear),
        new("progress-defense", Defense),
        new("progress-achievements", Achievements),
    ];

    static TestGame Newcomer(Studio studio) => TestGame.Veteran(setup: studio.NewSetup());

    /// <summary>
    /// Fills the save with mixed results, so that the windows have several states to show at once.
    /// </summary>
    static TestGame Seasoned(Studio studio) => TestGame.Veteran(stage: 50, setup: studio.NewSetup(), arrange: game =>
    {
        var save = game.Save;
        (save.User_Level, save.User_Gold, save.User_Coin, save.Now_Wave_Index) = (14, 12800, 486400, 23);
        // Stages 1 to 49 are cleared, with two of the flags varied by number: stage 7 gets true
        // and false, stage 12 false and true.
        for (int stage = 1; stage < 50; stage++)
            save.Stage_Data_Save(stage, STAGE_SAVE_STATE.CLEAR, true, stage % 4 > 0, stage % 3 == 0, true);
        for (int reward = 1; reward <= 2; reward++) save.Area_Reward_Save(1, reward, true);
        (save.Gear_Head_Level[1], save.Gear_Head_Level[2], save.Gear_Body_Level[4]) = (4, 2, 9);
        (save.Gear_Head_Equip_Index, save.Gear_Body_Equip_Index) = (1, 4);
        // Progress goes in fifths of the goal: places 0 to 6 get 0, 3, 5, 2, 5, 1 and 4 fifths,
        // then the pattern repeats. The product is taken before the division, so a goal of 10 at
        // place 1 gives 6, though a goal of 1 gives 0.
        foreach (var (place, achievement) in Achievement.All.Index()) achievement.Count = achievement.Goal * Math.Min(place * 3 % 7, 5) / 5;
        save.Achievement_Data_Save();
    });

    /// <summary>
    /// Named after the pages, which run backwards because the window opens on page 4 and is turned
    /// left.
    /// </summary>
    static void Stages(Studio studio) => Play(studio, Seasoned(studio),
    [
        ("4", game => game.Click("Stage_Mode_Button")),
        ("3", game => game.Click("Left_Button")),
        ("2", game => game.Click("Left_Button")),
        ("1", game => game.Click("Left_Button").Wait(1).Click("Stage_List_7")),
        ("warning", game => game.Click("Game_Start_Button")),
    ]);

    /// <summary>
    /// The unlock notice leads to the weapon in the shop, and unlocking it there leads to the
    /// slots. "owned" needs that purchase to have gone through.
    /// </summary>
    static void Armory(Studio studio) => Play(studio, Seasoned(studio),
    [
        ("unlocked", game => game.Lobby.WEAPON_UNLOCK_Panel((int)ItemKind.Weapon, 8)),
        ("for-sale", game => game.Click("Go_Buy_Button")),
        ("slots", game => game.Click("Coin_Unlock_Button")),
        ("owned", game => game.Click("Weapon_Main_Slot_Button").Wait(1).Click("Coin_Upgrade_Button").Click("Critical")),
        ("locked", game => game.Click("Weapon_List_Item_16")),
        ("package", game => game.Click("Weapon_List_Item_15")),
    ]);

    /// <summary>
    /// Only the notice is closed with Back; the later steps move between lists within the same
    /// window.
    /// </summary>
    static void Gear(Studio studio) => Play(studio, Seasoned(studio),
    [
        ("unlocked", game => game.Lobby.GEAR_UNLOCK_Panel(GEAR_TYPE.BODY_HIGH, 4)),
        ("owned", game => game.Back().Click("Equip_Head_Button").Click("Gear_List_Button_3")),
        ("locked", game => game.Click("Equip_Body_Button").Click("Gear_List_Button_6")),
        ("for-sale", game => game.Click("Equip_Mask_Button").Click("Gear_List_Button_5")),
    ]);

    static void Defense(Studio studio)
    {
        // A save of its own, as the first picture is of defense mode before any wave is played.
        // The loop uses up the tickets one by one, so that the start button then meets an empty
        // count.
        Play(studio, TestGame.Veteran(stage: 8, setup: studio.NewSetup()),
        [
            ("new", game => game.Click("Defense_Mode_Button")),
            ("no-ticket", game =>
            {
                while (game.Save.User_Defense_Ticket > 0) game.Service<Defense_TICKET_TIME_Script>().Ticket_Minus();
                game.Click("Game_Start_Button");
            }),
        ]);
        // The first game is disposed by now, and this one brings the waves and coins of the
        // seasoned save.
        Play(studio, Seasoned(studio),
        [
            ("waves", game => game.Click("Defense_Mode_Button")),
            ("guns", game => game.Click("Defense_Weapon_Upgrade_Button")),
            ("turrets", game => game.Back().Click("Defense_Turret_Button").Click("Weapon_List_Item_2")),
        ]);
    }

    /// <summary>
    /// "received" has something to collect only because Seasoned brings some achievements to their
    /// goal.
    /// </summary>
    static void Achievements(Studio studio) => Play(studio, Seasoned(studio),
    [
        ("repeatable", game => game.Click("Achievement_Button")),
        ("received", game => game.Click("All_Receive_Button")),
        ("one-time", game => game.Back().Click("OneTime_Tap_Button")),
    ]);
}
