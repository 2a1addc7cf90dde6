/*
 * Puts figures into running battles and photographs them at timed moments. Each shot gets its game
 * from Sturdy, whose player has enough health to outlast the long waits, and disposes it at the
 * end. All but Friends then hold the spawns and work with the boss or with zombies that they place
 * themselves; Friends lets the stage run until somebody is hurt.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The figures as the player meets them, in real battles.</summary>
sealed class EncounterAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("encounter-horde", Horde),
        .. new[] { 14, 28, 42, 56 }.Select(stage => new Shot($"encounter-boss-{stage}", studio => Boss(studio, stage))),
        new("encounter-corpses", Corpses),
        new("encounter-night", Night),
        new("encounter-guards", studio => Friends(studio, STAGE_MODE.PROTECT_1)),
        new("encounter-survivors", studio => Friends(studio, STAGE_MODE.PROTECT_2)),
    ];

    /// <summary>
    /// The stage is asked for only once the game exists, so that a choice which reads ALLDATA, as
    /// in Friends, comes after the launch.
    /// </summary>
    static TestGame Sturdy(Func<int> stage)
    {
        var game = TestGame.Veteran();
        game.StartStage(stage()).UntilPlaying();
        // Assigned from right to left: the maximum is raised first, and then the current health.
        game.Battle.Player_HP_NOW = game.Battle.Player_HP_MAX = 5000;
        return game;
    }

    static void Boss(Studio studio, int stage)
    {
        using var game = Sturdy(() => stage).HoldSpawns();
        // Looked up by its fixed id, so the boss must already be there when play begins.
        var boss = game.Battle.Zombie_Script[GAMEPLAY_Script.BossId];
        studio.Snap(game.AimAt(boss.AimPoint(2)).World, "coming");

        game.Until(() => boss.Sniper_Atk_State == SNIPER_ATK_STATE.ATK, 60).AimAt(boss.AimPoint(2.4f));
        studio.Snap(game.Wait(0.35f).World, "wind-up");
        studio.Snap(game.Kill(boss).Wait(3.6f).World, "falling");
    }

    static void Corpses(Studio studio)
    {
        using var game = Sturdy(() => 5).HoldSpawns();
        // Stands the five in a row 6 ahead, from -3.5 to 2.5 in steps of 1.5.
        var victims = new[] { 100010, 100020, 100400, 100500, 100230 }.Select((index, i) => game.PutUp(i * 1.5f - 3.5f, 6, index)).ToArray();
        foreach (var (i, zombie) in victims.Index())
        {
            (zombie.Operation_Check, zombie.Object.Angles) = (true, Vector3.UnitY * 180);
            // Even places die by the special weapon and odd ones by the rifle, so the row shows
            // the corpses of both.
            zombie.Zombie_Damage_Operation(new ZOMBIE_HIT_DATA
            {
                Damage_Value = GAMEPLAY_Script.Lethal,
                Weapon_Type = i % 2 == 0 ? WEAPON_TYPE.SPECIAL_WEAPON : WEAPON_TYPE.RIFLE,
                Shot_Start_Pos = zombie.Object.Position + new Vector3(0, 1, -1.2f),
            });
        }

        studio.Snap(game.Wait(1.9f).World, "lying");
        studio.Snap(game.Wait(0.6f).World, "crumbling");
    }

    static void Night(Studio studio)
    {
        using var game = Sturdy(() => 29).HoldSpawns();
        foreach (int index in (int[])[100800, 100900, 100050, 100230, 100600, 100500, 100700, 101000]) game.Battle.Zombie_Char_Make(index);
        studio.Snap(game.Wait(7.4f).World);
    }

    static void Friends(Studio studio, STAGE_MODE kind)
    {
        using var game = Sturdy(() => ALLDATA.STAGE_DATA.Values.First(row => row.Stage_Mode == (int)kind).Stage_Index);
        var friends = game.Battle.Npc_Script.Values;
        game.Until(() => friends.Any(friend => friend.Npc_HP_NOW < friend.Npc_HP_MAX), 90).Press(Key.MouseRight);
        // Aims at the friend with the least health left in points, not in proportion to its
        // maximum, and one unit above its position.
        studio.Snap(game.AimAt(friends.MinBy(friend => friend.Npc_HP_NOW)!.Object.Position + Vector3.UnitY).Wait(1.5f).World);
    }

    // A horde at close quarters: afflicted, blown up, and what is left of it arriving.
    static void Horde(Studio studio)
    {
        using var game = Sturdy(() => 5).HoldSpawns();
        int[] cast = [100010, 100020, 100200, 100500, 100400, 100180, 100700, 100060, 100410];
        // The nine stand 1.1 apart from -4.4 to 4.4, and their distance cycles through 7.5, 10.7
        // and 9.1, so that they don't form a straight line.
        var horde = cast.Select((index, i) => game.PutUp(i * 1.1f - 4.4f, 7.5f + i * 2 % 3 * 1.6f, index, hp: 900)).ToArray();
        foreach (var zombie in horde) (zombie.Operation_Check, zombie.Object.Angles) = (true, Vector3.UnitY * 180);
        game.Battle.Zombie_Char_Make(100800);
        horde[0].Fire_Effect_View(true);
        horde[2].Stun_Effect_View(true);
        // The range covers places 2 and 3 only, and 1 point out of 900 leaves both alive.
        foreach (var zombie in horde[2..4]) zombie.Zombie_Damage_Operation(new ZOMBIE_HIT_DATA { Damage_Value = 1 });
        studio.Snap(game.Wait(0.9f).World, "afflicted");

        // Kills places 0 to 2, since 900 is all the health they were given. Each blast is set one
        // unit from where its zombie stands now, after the wait above.
        foreach (var zombie in horde[..3])
        {
            var blast = zombie.Object.Position - Vector3.UnitZ;
            zombie.Zombie_Damage_Operation(new ZOMBIE_HIT_DATA
            {
                Damage_Value = 900,
                Weapon_Type = WEAPON_TYPE.GRENADE,
                Shot_Start_Pos = blast
            });
        }

        studio.Snap(game.Kill(horde[7], head: true).Wait(0.4f).World, "thrown");
        studio.Snap(game.Wait(6.3f).World, "at-arms-length");
    }
}
