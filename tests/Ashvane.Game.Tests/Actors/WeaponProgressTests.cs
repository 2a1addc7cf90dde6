/*
 * Checks that upgrades and purchases survive a relaunch and can be reset, and that an upgrade
 * shortens a reload. Progress goes from an item through Save into the preferences and comes back
 * through Load.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class WeaponProgressTests
{
    [Fact]
    public void Each_item_keeps_its_own_progress_under_its_own_keys_until_it_is_reset()
    {
        using var game = TestGame.Veteran();
        Assert.Equal([1000, 1001, 3000, 3100], Items().Where(item => item.IsOwned).Select(item => item.Index));

        // Index % 3 gives neighbouring items different levels, so a mixed-up key would show: 1001
        // gives 2, 3001 gives 1 and 3101 gives 2.
        foreach (var item in Items())
        {
            (item.Levels[UpgradeTrack.FireSpeed], item.UnlockState) = (item.Index % 3, (int)WEAPON_LOCK_STATE.BUY_OK);
            item.Save();
        }

        // A new launch means that the levels read below can come only from what was stored.
        game.Relaunch().UntilScene(SceneNames.MainMenu);
        string[] keys = ["Weapon_Level_2_1001", "Defense_Weapon_Level_2_3001", "Turret_Level_2_3101"];
        Assert.Equal([2, 1, 2], keys.Select(key => game.Preferences.GetInt(key)));
        Assert.All(Items(), item => Assert.Equal(item.UpgradeRow(UpgradeTrack.FireSpeed, item.Index % 3).Shot_Ani_speed_AddValue,
            item.Shot_Ani_Speed_AddValue));

        // The next call of Items loads again, so the reset must have reached the stored values
        // too.
        Items().ForEach(item => item.Reset());
        Assert.Equal([1000, 1001, 3000, 3100], Items().Where(item => item.IsOwned).Select(item => item.Index));
        Assert.All(Items(), item => Assert.Equal(0, item.Levels.Sum()));

        List<WeaponItem> Items()
        {
            // The rig is fetched anew on every call, because the relaunch replaces the one used
            // before.
            var rig = game.Lobby.Player_Script;
            List<WeaponItem> items = [.. rig.Guns, .. rig.DefenseWeapons, .. rig.Turrets];
            items.ForEach(item => item.Load());
            return items;
        }
    }

    [Fact]
    public void A_reload_ends_at_the_upgraded_time()
    {
        using var game = ActorStories.Field();
        var gun = game.Battle.Player_Script.Use_Weapon_Script()!;
        (gun.Reload_Time_MAX, gun.Reload_Time_Max_MinusValue, gun.Magazine_NOW) = (2, 0.5f, 1);
        // With the battle item at 0, only the weapon's own upgrade changes the time: 2 - 0.5 =
        // 1.5.
        game.Save.Build_Up_Count[BattleItems.QuickReload] = 0;

        game.Press(Key.R).Until(() => gun.Reload_State == RELOAD_STATE.RELOADING);

        // The magazine was set to 1, so the first count above that marks the end of the reload.
        Assert.Equal(1.5f, game.SecondsUntil(() => gun.Magazine_NOW > 1), 0.05f);
    }
}
