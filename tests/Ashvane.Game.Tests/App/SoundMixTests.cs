/*
 * Checks the game's sound in two ways. Some tests mix audio from a bare world into a buffer and
 * measure it, for the limiter and for repeats in the ambience; others play a battle and listen to
 * the Started event to count or time the clips that begin. The Started handlers have to be
 * attached before the action they watch. Clips are shared through a static table, so one made
 * ready for one world is ready for the next.
 */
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
        // Two seconds carry the music past its fade of 1.6, so the fight begins over music at full
        // level.
        Mix(world, 2);
        // This reading is thrown away so that the one at the end covers the fight alone.
        world.Audio.ReadLimiter();

        // Three seconds of a rifle's bursts into a pack of walkers, with hits, kills, their groans and the player bitten twice.
        var gun = Source(Vector3.Zero, range: 0);
        SoundSource[] pack = [.. new[] { new Vector3(-6, 0, 9), new Vector3(2, 0, 12), new Vector3(7, 0, 16), new Vector3(-3, 0, 20) }
            .Select(at => Source(at, range: 6))];
        // Each turn is a tenth of a second. The gun fires for seven and rests for three, every
        // third hit is to the head, and a kill falls on turns 6, 16 and 26.
        for (int tenth = 0; tenth < 30; tenth++)
        {
            var zombie = pack[tenth % pack.Length];
            if (tenth % 10 < 7) Play(gun, Sounds.ShotRifle);
            if (tenth % 10 < 7) Play(zombie, tenth % 3 == 0 ? Sounds.HitHead : Sounds.HitFlesh);
            if (tenth % 10 == 6) Play(zombie, Sounds.Kill, Sounds.DeathMan);
            if (tenth % 4 == 1) Play(pack[(tenth + 1) % pack.Length], Sounds.GroanLow);
            if (tenth is 12 or 25) Play(gun, Sounds.PlayerHurt);
            // Mixing after each turn is what moves the sound on; without it the whole fight would
            // start in one instant.
            Mix(world, 0.1f);
        }

        Assert.InRange(world.Audio.ReadLimiter().DeepestCutDecibels, 0, 3);

        SoundSource Source(Vector3 at, float range) => world.Scene.Spawn(new SceneObject("Source", new SoundSource { Range = range }) { Position = at })
            .Get<SoundSource>();
    }

    [Fact]
    public void The_title_music_is_let_go_of_once_the_title_is_left()
    {
        using var game = TestGame.AtLobby();

        Assert.True(ClipTable.All[Sounds.TitleMusic].IsReleased);
    }

    [Fact]
    public void A_stage_has_the_bed_of_its_place_under_it_from_the_wave_banner_to_the_last_panel()
    {
        using var game = TestGame.Veteran().StartStage();
        var bed = game.World.Scene.All<AmbienceBed>().Single();
        var source = bed.Object.Get<SoundSource>();
        Assert.Equal((Sounds.AmbienceTown, true), (bed.Clip, source.IsPlaying));

        // With one hp left and an idle bot, the first wound ends the stage.
        game.Battle.Player_HP_NOW = 1;
        game.PlayToEnd(new BattleBot(game) { IsIdle = true });
        game.WaitFor<GAMEOVER_Script>();

        // The music has to stop while the bed plays on under the last panel, still with the same
        // clip.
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
        // The pauses put the bites at 0, 0.1, 0.2, 0.9 and 1.0 seconds.
        foreach (float pause in (float[])[0, 0.1f, 0.1f, 0.7f, 0.1f])
        {
            game.Wait(pause);
            bites.Add(game.World.Clock.UnscaledElapsed);
            game.Battle.Player_Damage_Operation(1, DAMAGE_EFFECT.APPROACH, false);
        }

        // Only the bites at 0 and 0.9 draw a cry. The times can be compared exactly because the
        // cry starts inside the damage call, before the clock moves again.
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
        // The extra steps let any late copy of the clip start and be counted.
        game.Step(30);

        Assert.All(pack, zombie => Assert.Equal(0, zombie.Zombie_HP_NOW));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_grenade_that_fells_a_crowd_starts_each_cry_and_fall_once_for_all_of_them()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        // Whole-number division makes two rows of seven, at depths 8 and 8.8, with x from -2.1 to
        // 2.1. Number 3, where the grenade goes off, is the middle of the front row.
        var crowd = Enumerable.Range(0, 14).Select(i => game.PutUp(-2.1f + i % 7 * 0.7f, 8 + i / 7 * 0.8f, hp: 10)).ToList();
        var started = new List<(long Frame, string Clip)>();
        game.World.Audio.Started += clip => started.Add((game.World.Clock.Frame, clip.Name));

        game.Battle.Grenade_Explosion_Damage_Operation(crowd[3].Object.Position, 1000, WEAPON_TYPE.GRENADE);
        game.Step(90);

        Assert.All(crowd, zombie => Assert.Equal(0, zombie.Zombie_HP_NOW));
        // Without this, a blast that made no sound at all would pass the check below.
        Assert.Contains(started, start => start.Clip is nameof(Sounds.DeathMan) or nameof(Sounds.DeathWoman));
        // Clips are counted per frame and name: a cry may sound again in a later frame, but no
        // clip may start twice in one.
        Assert.All(started.CountBy(start => start), copies => Assert.Equal(1, copies.Value));
    }

    [Theory]
    [InlineData(Sounds.AmbienceTown)]
    [InlineData(Sounds.AmbienceHarbour)]
    [InlineData(Sounds.AmbienceCountry)]
    [InlineData(Sounds.AmbienceIndustry)]
    [InlineData(Sounds.AmbienceHideout)]
    public void A_bed_left_playing_never_comes_round_again(int bed)
    {
        // Its level in twentieths of a second, over forty seconds, less its drift over two; a loop, or calls at the same moments of
        // every loop, would match, and a gust that merely lasts would not.
        const int frames = 800, shortestLag = 80, drift = 20;
        var heard = Heard(ClipTable.All[bed], frames * Signal.SampleRate / 20);
        // Each chunk is a twentieth of a second of both channels, turned from mean power into
        // decibels. The tiny addend keeps the logarithm finite in silence, at -120.
        double[] level = [.. heard.Chunk(2 * Signal.SampleRate / 20).Select(frame => 10 * Math.Log10(frame.Average(sample => sample * sample) + 1e-12))];
        // Subtracts the mean of up to a second on either side, cut short at the ends, so that slow
        // swells do not count as likeness.
        double[] swing = [.. level.Select((each, i) => each - level[Math.Max(0, i - drift)..Math.Min(frames, i + drift)].Average())];

        // Tries lags from 80 to 399 frames, or 4 to just under 20 seconds, so at least 401 frames
        // are always compared.
        double best = Enumerable.Range(shortestLag, frames / 2 - shortestLag).Max(lag => Correlation(swing.AsSpan(0, frames - lag), swing.AsSpan(lag)));

        Assert.InRange(best, -1, 0.5);
    }

    [Fact]
    public void The_pellets_of_one_shell_in_one_body_make_one_wound_sound()
    {
        using var game = TestGame.Veteran().Equip(Shotgun).StartStage().HoldSpawns();
        // The body stands close enough to catch several pellets and has hp enough to live, so that
        // only wounds are heard.
        var zombie = game.PutUp(0, 1.6f, hp: 100000);
        int wounds = 0;
        game.World.Audio.Started += clip => wounds += clip.Name == nameof(Sounds.HitFlesh) ? 1 : 0;

        game.AimAt(zombie.AimPoint(1.1f)).FireOnce();

        Assert.Equal(1, wounds);
    }

    /// <summary>
    /// Asks for each take in advance so that the samples exist before the mixer needs them; a clip
    /// still being made would leave a gap in the measured sound.
    /// </summary>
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

    // Twice over, so that the bed's own sounds, made the first time they are due, are ready the second time.
    static float[] Heard(SoundClip bed, int frames)
    {
        float[] stereo = [];
        // Both passes use the same seed, so the second calls for the sounds that the first has had
        // made. Only the second is returned.
        for (int pass = 0; pass < 2; pass++)
        {
            using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
            world.Audio.HasOutput = true;
            world.Scene.Spawn(new SceneObject("Bed", new SoundSource { Loops = true, Clip = bed })).Get<SoundSource>().Play();
            stereo = new float[2 * frames];
            world.Audio.Mix(stereo);
            // Mixing runs faster than real time, so the first pass pauses for sounds still being
            // made in the background.
            Thread.Sleep(pass == 0 ? 500 : 0);
        }

        return stereo;
    }

    /// <summary>
    /// Gives 1 for the same shape and about 0 for unrelated ones. No mean is subtracted, as the
    /// caller's values already swing about zero. It needs b at least as long as a, and a series of
    /// zeros gives NaN.
    /// </summary>
    static double Correlation(ReadOnlySpan<double> a, ReadOnlySpan<double> b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++) (ab, aa, bb) = (ab + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
        return ab / Math.Sqrt(aa * bb);
    }

    /// <summary>
    /// Advances the audio by so many seconds and drops the samples; two floats are needed for each
    /// frame of stereo.
    /// </summary>
    static void Mix(World world, float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Signal.SampleRate)];
        world.Audio.Mix(stereo);
    }
}
