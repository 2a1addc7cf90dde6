/*
 * Checks how a start mends equipment slots whose stored value is no item the player owns. Damaged
 * prepares a player, writes the harm under the preference keys and restarts, so the mending
 * happens during that start. The tests then look at the slots, at the warnings logged or at a
 * battle fought with the result. KeptAfterTheNextSave confirms that one save and another start
 * leave nothing to mend.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class EquippedItemTests
{
    const int None = 0, Rifle = 1000, Carbine = 1001, Unowned = 1005, NoSuchGun = 999, Gatling = 3000;

    /// <summary>
    /// The columns are the key and its stored value, the two guns before it is written, and the two
    /// guns after the start. Where both slots name one gun, the main slot keeps it and the other
    /// yields: Carbine in both becomes Carbine and Rifle.
    /// </summary>
    [Theory]
    [InlineData("Use_Weapon_Index", NoSuchGun, Rifle, Carbine, Rifle, Carbine)]
    [InlineData("Use_Weapon_Index", Unowned, Rifle, Carbine, Rifle, Carbine)]
    [InlineData("Use_Weapon_Index", "broken", Carbine, Rifle, Carbine, Rifle)]
    [InlineData("Use_Sub_Weapon_Index", "broken", Carbine, Rifle, Carbine, Rifle)]
    [InlineData("Use_Sub_Weapon_Index", Rifle, Rifle, Carbine, Rifle, Carbine)]
    [InlineData("Use_Weapon_Index", Carbine, Rifle, Carbine, Carbine, Rifle)]
    public void A_gun_slot_that_names_no_gun_of_the_player_takes_a_first_gun_the_other_slot_does_not_hold(
        string key, object stored, int main, int sub, int mainAfter, int subAfter)
    {
        // The list has to exist before the game, because the log handler set up in Damaged writes
        // to it.
        var warnings = new List<string>();
        using var game = Damaged(warnings, veteran => (veteran.Save.Use_Weapon_Index, veteran.Save.Use_Sub_Weapon_Index) = (main, sub), (key, stored));

        Assert.Equal((mainAfter, subAfter), (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index));
        // One damaged slot gives one warning, so the healthy slot must not be reported.
        Assert.Single(warnings, line => line.StartsWith("Warning: The equipped "));
        KeptAfterTheNextSave(game, warnings, ("Use_Weapon_Index", mainAfter), ("Use_Sub_Weapon_Index", subAfter));
    }

    [Fact]
    public void A_player_whose_saved_guns_are_none_fights_a_stage_with_two()
    {
        var warnings = new List<string>();
        using var game = Damaged(warnings, null, ("Use_Weapon_Index", None), ("Use_Sub_Weapon_Index", None));
        var rig = game.StartStage().HoldSpawns().UntilPlaying().Battle.Player_Script;

        game.FireOnce();
        Assert.Equal((Rifle, rig.Weapon_Magazine_MAX() - 1), (rig.WeaponInHand!.Index, rig.Weapon_Magazine_NOW()));
        // The swap shows that the second slot was filled too, and with another gun than the first.
        game.Press(Key.Q).Wait(1).FireOnce();
        Assert.Equal((Carbine, rig.Weapon_Magazine_MAX() - 1), (rig.WeaponInHand!.Index, rig.Weapon_Magazine_NOW()));
    }

    [Fact]
    public void A_player_whose_saved_main_gun_is_none_meets_an_opponent_armed()
    {
        var warnings = new List<string>();
        using var game = Damaged(warnings, veteran => veteran.Save.User_Nickname = "Ann", ("Use_Weapon_Index", None));

        game.OpenPvpLobby().SearchForMatch().UntilMatchPlays();

        Assert.Equal(Rifle, game.OwnSide!.Player_Script.WeaponInHand!.Index);
    }

    [Fact]
    public void A_defense_weapon_saved_as_none_is_the_first_one_and_fires()
    {
        var warnings = new List<string>();
        using var game = Damaged(warnings, null, ("Use_Defense_Weapon_Index", None));
        Assert.Equal(Gatling, game.Save.Use_Defense_Weapon_Index);

        var battle = game.StartDefense().HoldSpawns().UntilPlaying().Battle;
        Assert.Equal(Gatling, battle.Player_Script.WeaponInHand!.Index);
        // The button is held, because this gun has to spin up before it fires and a tap would not
        // do.
        game.World.Input.SendPress(Key.MouseLeft);
        game.Until(() => battle.Player_Script.WeaponInHand!.Animation_isPlaying()).World.Input.SendRelease(Key.MouseLeft);
        KeptAfterTheNextSave(game, warnings, ("Use_Defense_Weapon_Index", Gatling));
    }

    /// <summary>
    /// An empty turret slot is 0, but an empty gear slot is -1.
    /// </summary>
    [Theory]
    [InlineData("Use_Turret_Index", 3101, 0)]
    [InlineData("Gear_Head_Equip_Index", "broken", -1)]
    [InlineData("Gear_Body_Equip_Index", 7, -1)]
    public void A_turret_or_piece_of_gear_the_player_does_not_own_is_taken_off(string key, object stored, int after)
    {
        var warnings = new List<string>();
        using var game = Damaged(warnings, null, (key, stored));

        KeptAfterTheNextSave(game, warnings, (key, after));
    }

    [Fact]
    public void Owned_equipment_is_left_as_it_is()
    {
        var warnings = new List<string>();
        // The guns are the other way round from a new player's, so a reset to the defaults would
        // show. The harm is to the gold, which makes the start mend something other than
        // equipment.
        using var game = Damaged(warnings, veteran => (veteran.Save.Use_Weapon_Index, veteran.Save.Use_Sub_Weapon_Index) = (Carbine, Rifle), ("User_Gold", "lots"));

        Assert.Equal((Carbine, Rifle, Gatling, 0, -1), (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index,
            game.Save.Use_Defense_Weapon_Index, game.Save.Use_Turret_Index, game.Save.Gear_Head_Equip_Index));
        Assert.DoesNotContain(warnings, line => line.StartsWith("Warning: The equipped "));
    }

    /// <summary>A veteran who has reached PVP, whose saved game holds something else under some keys, restarted into the lobby.</summary>
    static TestGame Damaged(List<string> warnings, Action<TestGame>? arrange, params (string Key, object Stored)[] harm)
    {
        var setup = new TestSetup { Prepare = world => world.Log.Written += (level, line) => warnings.Add($"{level}: {line}") };
        var game = TestGame.Veteran(stage: MAINMENU_Script.PvpOpensAt + 1, arrange, setup);
        // A number is stored as a number and a text as a text, since the wrong kind is itself one
        // of the damages. Anything else fails the cast.
        foreach (var (key, stored) in harm)
        {
            if (stored is int number) game.Preferences.Set(key, number);
            else game.Preferences.Set(key, (string)stored);
        }

        // The flush must come before the restart, or the start might not read the harm. Clearing
        // the list then leaves only the warnings of that start.
        game.Preferences.Flush();
        warnings.Clear();
        return game.Restart().DismissPopups();
    }

    // The mend goes to the disk with the next save of the player group, and the start after that finds nothing to mend.
    static void KeptAfterTheNextSave(TestGame game, List<string> warnings, params (string Key, int Mended)[] slots)
    {
        // The order matters: the save writes the mended slots, they are read back, and only then
        // is the list cleared, so that it holds the warnings of the second start alone.
        game.Save.Player_Data_Save();
        Assert.All(slots, slot => Assert.Equal(slot.Mended, game.Preferences.GetInt(slot.Key)));
        warnings.Clear();
        game.Restart();
        Assert.DoesNotContain(warnings, line => line.StartsWith("Warning:"));
    }
}
