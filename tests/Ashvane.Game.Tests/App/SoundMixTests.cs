using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class SoundMixTests
{
    const int Shotgun = 1003;

    [Fact]
    public void An_ordinary_fight_over_the_battle_music_pushes_the_music_down_by_three_decibels_at_most()
    {
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        world.Audio.HasOutput = true;
        world.Scene.Spawn(new SceneObject("Ears", new SoundListener()));
        var music = Source(Vector3.Zero, range: 0);
        (music.Loops, music.FadeSeconds, music.Clip) = (true, 1.6f, Clip(Sounds.BattleMusic));
        music.Play();
        Mix(world, 2);
        world.Audio.ReadLimiter();

        // Three seconds of a rifle's bursts into a pack of walkers, with hits, kills, their groans and the player bitten twice.
        var gun = Source(Vector3.Zero, range: 0);
        SoundSource[] pack = [.. new[] { new Vector3(-6, 0, 9), new Vector3(2, 0, 12), new Vector3(7, 0, 16), new Vector3(-3, 0, 20) }
            .Select(at => Source(at, range: 6))];
        for (int tenth = 0; tenth < 30; tenth++)
        {
            var zombie = pack[tenth % pack.Length];
            if (tenth % 10 < 7) Play(gun, Sounds.ShotRifle);
            if (tenth % 10 < 7) Play(zombie, tenth % 3 == 0 ? Sounds.HitHead : Sounds.HitFlesh);
            if (tenth % 10 == 6) Play(zombie, Sounds.Kill, Sounds.DeathMan);
            if (tenth % 4 == 1) Play(pack[(tenth + 1) % pack.Length], Sounds.GroanLow);
            if (tenth is 12 or 25) Play(gun, Sounds.PlayerHurt);
            Mix(world, 0.1f);
        }

        Assert.InRange(world.Audio.ReadLimiter().DeepestCutDecibels, 0, 3);

        SoundSource Source(Vector3 at, float range) => world.Scene.Spawn(new SceneObject("Source", new SoundSource { Range = range }) { Position = at })
            .Get<SoundSource>();
    }

    [Fact]
    public void A_stage_has_the_bed_of_its_place_under_it_from_the_wave_banner_to_the_last_panel()
    {
        using var game = TestGame.Veteran().StartStage();
        var bed = game.World.Scene.All<AmbienceBed>().Single();
        var source = bed.Object.Get<SoundSource>();
        Assert.Equal((Sounds.AmbienceTown, true), (bed.Clip, source.IsPlaying));

        game.Battle.Player_HP_NOW = 1;
        game.PlayToEnd(new BattleBot(game) { IsIdle = true });
        game.WaitFor<GAMEOVER_Script>();

        Assert.False(SoundManager.i.Audio_Source_Loop.IsPlaying);
        Assert.True(source.IsPlaying);
        Assert.Equal(ClipTable.All[Sounds.AmbienceTown], source.Clip);
    }

    [Fact]
    public void A_swarm_biting_many_times_a_second_draws_one_cry_at_a_time_from_the_player()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var cries = new List<double>();
        game.World.Audio.Started += clip =>
        {
            if (clip.Name == nameof(Sounds.PlayerHurt)) cries.Add(game.World.Clock.UnscaledElapsed);
        };

        // Three walkers bite within a fifth of a second, and twice more once the first cry has rung.
        var bites = new List<double>();
        foreach (float pause in (float[])[0, 0.1f, 0.1f, 0.7f, 0.1f])
        {
            game.Wait(pause);
            bites.Add(game.World.Clock.UnscaledElapsed);
            game.Battle.Player_Damage_Operation(1, DAMAGE_EFFECT.APPROACH, false);
        }

        Assert.Equal([bites[0], bites[3]], cries);
    }

    [Fact]
    public void A_grenade_that_kills_six_at_once_calls_the_kill_once()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var pack = Enumerable.Range(0, 6).Select(i => game.PutUp(-1.5f + i * 0.6f, 8, hp: 10)).ToList();
        int calls = 0;
        game.World.Audio.Started += clip => calls += clip.Name == nameof(Sounds.Kill) ? 1 : 0;

        // Six copies of one clip in one instant add up to the loudest thing in the fight, and the limiter takes the music down with them.
        game.Battle.Grenade_Explosion_Damage_Operation(pack[2].Object.Position, 1000, WEAPON_TYPE.GRENADE);
        game.Step(30);

        Assert.All(pack, zombie => Assert.Equal(0, zombie.Zombie_HP_NOW));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_pellets_of_one_shell_in_one_body_make_one_wound_sound()
    {
        using var game = TestGame.Veteran().Equip(Shotgun).StartStage().HoldSpawns();
        var zombie = game.PutUp(0, 1.6f, hp: 100000);
        int wounds = 0;
        game.World.Audio.Started += clip => wounds += clip.Name == nameof(Sounds.HitFlesh) ? 1 : 0;

        game.AimAt(zombie.AimPoint(1.1f)).FireOnce();

        Assert.Equal(1, wounds);
    }

    static SoundClip Clip(int index)
    {
        var clip = ClipTable.All[index];
        for (int take = 0; take < clip.Takes; take++) _ = clip.Take(take);
        return clip;
    }

    static void Play(SoundSource source, params int[] clips)
    {
        foreach (int clip in clips) source.PlayOnce(Clip(clip));
    }

    static void Mix(World world, float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Signal.SampleRate)];
        world.Audio.Mix(stereo);
    }
}
