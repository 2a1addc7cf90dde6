/*
 * Runs two games joined in a duel and compares what one side owns with the copy that the other
 * side sees. Waiting on the master moves both games on, so a condition may read the member's
 * objects.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class RemoteCopyTests
{
    [Fact]
    public void Only_the_owner_s_zombies_and_thrown_things_deal_and_take_damage()
    {
        using var duel = new Duel().Meet().UntilPlaying();
        var (owner, watcher) = (duel.Master, duel.Member);
        owner.HoldSpawns().Companion!.HoldSpawns();
        var thrower = owner.Release(ActorStories.Thrower);
        int id = thrower.View.Id;
        owner.Wait(0.5f);

        // The view's id is the same on both sides and leads from the thrower to its copy; the half
        // second before gives the copy time to appear.
        var (copy, mirror) = (watcher.Room.Find<ZOMBIE_Script>(id)!, watcher.Hub.Other_GamePlay_Script!);
        // The assignment also yields its value, so mirrorHp is 100, a mark that any damage dealt
        // on this side would change.
        var (copyHp, mirrorHp) = (copy.Zombie_HP_NOW, mirror.Player_HP_NOW = 100);
        // A lethal hit on the copy must do nothing, because the watcher does not own the zombie.
        copy.Hit(GAMEPLAY_Script.Lethal);
        owner.Until(() => owner.Battle.Player_HP_NOW < owner.Battle.Player_HP_MAX, 60).Wait(0.5f);

        Assert.Equal((copyHp, mirrorHp), (copy.Zombie_HP_NOW, mirror.Player_HP_NOW));
        Assert.Equal(watcher.Battle.Player_HP_MAX, watcher.Battle.Player_HP_NOW);
        Assert.Empty(watcher.World.Scene.All<ZOMBIE_WEAPON_Script>());

        // The same zombie dies when its owner kills it, and the copy then goes as well.
        owner.Kill(thrower, WEAPON_TYPE.GRENADE).Until(() => copy.IsGone, 4);
    }

    [Fact]
    public void The_opponent_is_seen_to_reload_every_time()
    {
        using var duel = new Duel().Meet().UntilPlaying();
        var gun = duel.Master.Battle.Player_Script.Use_Weapon_Script()!;
        var copy = duel.Member.Hub.Other_GamePlay_Script!.Player_Script.Use_Weapon_Script()!;

        for (int reload = 0; reload < 2; reload++)
        {
            // One round left leaves the magazine something to fill. The wait after it outlasts the
            // reload by a second, so the next round starts with both guns at rest.
            gun.Magazine_NOW = 1;
            duel.Master.Press(Key.R).Until(() => copy.Reload_State == RELOAD_STATE.RELOADING, 1).Wait(gun.Weapon_Reload_Time() + 1);
        }
    }
}
