using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class SoundMixTests
{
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
