/*
 * Plays real games through the harness into the middle of a fight and photographs them. StageOn
 * finds a stage for a map number, InAFight brings a game on that stage to the moment of a shot,
 * and AllRound or Readme snaps what is then on screen. Every game is held in a using and is
 * disposed before the next one is launched.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Each stage map with a horde on it, ahead and at both turn limits; and the README's pictures.</summary>
sealed class FightAlbum : IAlbum
{
    /// <summary>
    /// The right-hand view starts from the left limit, not from the middle, so this travel has to
    /// cover the whole arc between the limits and not just half of it.
    /// </summary>
    const float PastTheTurnLimit = 3000;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, Battlefields.StageMapCount).Select(map => new Shot($"fight-{map}", studio => AllRound(studio, map))),
        new("readme", Readme),
    ];

    static void AllRound(Studio studio, int map)
    {
        using var game = InAFight(StageOn(map));
        studio.Snap(game.World, "middle");
        foreach (var (view, travel) in new[] { ("left", -PastTheTurnLimit), ("right", PastTheTurnLimit) })
        {
            game.World.Input.SendLook(new Vector2(travel, 0));
            studio.Snap(game.Step(10).World, view);
        }
    }

    static void Readme(Studio studio)
    {
        using (var title = TestGame.Launch().Step(20)) studio.Snap(title.World, "title");
        using (var lobby = TestGame.Veteran(stage: 13, Dress).EquipForStage().Restart().Wait(1).DismissPopups())
        {
            studio.Snap(lobby.Wait(1).World, "lobby");
            studio.Snap(lobby.Click("Stage_Mode_Button").Wait(1).World, "stages");
            lobby.Back().Lobby.Weapon_Shop_Button_Event(true, true, 0);
            studio.Snap(lobby.Wait(1).World, "armoury");
        }

        using (var churchyard = InAFight(StageOn(map: 5))) studio.Snap(churchyard.World, "churchyard");
        using var street = InAFight(stage: 1, close: 6);
        studio.Snap(street.World, "street");
        studio.Snap(street.PlayUntilWon().Wait(2).World, "result");
    }

    static void Dress(TestGame game)
    {
        (game.Save.User_Level, game.Save.User_Gold, game.Save.User_Coin) = (9, 240, 18_450);
        Loadout.Wear(GEAR_SKILL_TYPE.THROUGH);
    }

    static int StageOn(int map)
    {
        // The stage table is read while a lobby game is up. Where several rows share a map the
        // last one wins, and a map with no DESTROY or TARGET stage makes Last throw.
        using var tables = TestGame.AtLobby();
        return ALLDATA.STAGE_DATA.Values
            .Last(row => row.Scene_Index == map && (STAGE_MODE)row.Stage_Mode is STAGE_MODE.DESTROY or STAGE_MODE.TARGET).Stage_Index;
    }

    // The horde is left alone until it is close, and the picture is taken on a shot.
    static TestGame InAFight(int stage, float close = 8)
    {
        var game = TestGame.Veteran(stage).EquipForStage().StartStage().UntilPlaying();
        game.Until(() => game.Battle.Zombie_Script.Values.Count(zombie => zombie.End_OJ_Distance() < close) >= 3, seconds: 90);
        game.World.Input.SendPress(Key.MouseLeft);
        // The button stays down for three frames. The release is only queued here, so the caller's
        // first picture still shows the shot.
        game.Step(3).World.Input.SendRelease(Key.MouseLeft);
        return game;
    }
}
