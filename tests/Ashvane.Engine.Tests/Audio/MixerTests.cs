/*
 * Checks what the mixer puts out: panning, distance, limiting, the joining of copies, takes, fades
 * and clips that are made late or let go of. Two clocks are at work. Step moves the world on by
 * frames, while Mixed draws the next stretch of sound straight from the mixer, so a test decides
 * how much is heard between two actions. The helpers at the end reduce the interleaved samples to
 * peaks, levels and flat runs, and most assertions compare one such figure with another.
 */
namespace Ashvane.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    readonly SoundClip tone = new("Tone", () => Synth.Tone(0.1f, 440));

    public MixerTests()
    {
        World.Audio.HasOutput = true;
        // Reading Signal has the samples made before any test plays the clip, so what is heard
        // does not depend on how long the making takes.
        _ = tone.Signal;
    }

    [Fact]
    public void A_sound_in_the_world_is_panned_and_fades_with_distance()
    {
        Spawn(new SoundListener());

        // The first is off to the right at a distance equal to Range, the second straight ahead at
        // five times that. Each call mixes a whole second, so the 0.1 s tone of the first is over
        // before the second starts.
        Vector2 near = Heard(new Vector3(4, 0, 0)), far = Heard(new Vector3(0, 0, 20));

        Assert.True(near.Y > near.X * 2);
        Assert.Equal(far.X, far.Y);
        Assert.InRange(far.Y, 0.01f, near.Y / 3);

        Vector2 Heard(Vector3 position)
        {
            SpawnAt(position).Add(new SoundSource { Range = 4, Volume = 0.5f }).PlayOnce(tone);
            return Peaks();
        }
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_a_loop_outlasts_them_until_it_is_stopped()
    {
        var source = Spawn().Add(new SoundSource { Clip = tone, Loops = true });
        source.Play();
        for (int i = 0; i < 100; i++) source.PlayOnce(tone);

        // The one-shots last 0.1 s, so the first second holds the pile and the loop, and the next
        // holds the loop alone.
        Assert.InRange(Peaks().X, 0.5f, 1);
        Assert.InRange(Peaks().X, 0.5f, 1);

        source.Stop();
        // This second takes in whatever still sounds after the stop, and silence is asked for only
        // in the next.
        Peaks();
        Assert.InRange(Peaks().X, 0, 1e-6f);
    }

    /// <summary>
    /// Each row pairs a label with a factory for a signal that goes far past full scale in its own
    /// way: low, noisy, sustained, between the samples, or very high.
    /// </summary>
    public static TheoryData<string, Func<Signal>> LoudPiles => new()
    {
        { "a bass note four times too loud", () => Synth.Tone(0.5f, 60).Level(4) },
        { "a blast of noise", () => Synth.Noise(0.5f).LowPass(2000).Level(3) },
        { "a buzzing chord that stays loud", () => Synth.Tone(0.5f, 110, Waveform.Saw).Add(Synth.Tone(0.5f, 165, Waveform.Saw)).Level(2.5f) },

        // Its samples fall midway between the crests, which swing 3 dB past every one of them.
        { "a tone at a quarter of the rate, sampled off its crests", () => new Signal(0.5f).Map((_, t) => 2 * MathF.Sin(MathF.Tau * Signal.SampleRate / 4 * t + MathF.PI / 4)) },
        { "a crack of noise above 10 kHz", () => Synth.Noise(0.5f, seed: 3).HighPass(10000).Level(2) },
    };

    [Theory]
    [MemberData(nameof(LoudPiles))]
    public void A_sound_far_past_full_scale_comes_out_under_the_ceiling_with_its_peaks_rounded_not_flattened(string pile, Func<Signal> loud)
    {
        // No more than 1 dB below full scale, read between the samples, finer than the limiter looks, as a converter would draw it.
        float highestTruePeak = MathF.Pow(10, -1 / 20f);
        var clip = new SoundClip("Loud", loud);
        _ = clip.Signal;
        // The label has no part in the sound; it tells the rows apart in the test's name.
        Assert.NotEmpty(pile);

        // Looped, as music is, it meets the mix's own limiter alone; a one-shot would be held down with the fight's first.
        Spawn().Add(new SoundSource { Clip = clip, Loops = true }).Play();

        // At 0.6 s the stretch runs past the end of the 0.5 s loop, so the limiter also meets the
        // seam where it starts again.
        var stereo = Mixed(0.6f);

        // The lower bounds here and below keep a limiter that simply turns everything down from
        // passing.
        Assert.InRange(stereo.Max(MathF.Abs), 0.5f, Mixer.Ceiling);
        // Two equal neighbours can occur at the top of a rounded crest, but three in a row would
        // mean it was cut flat.
        Assert.InRange(LongestFlatRun(stereo), 0, 2);
        float[] left = [.. stereo.Where((_, i) => i % 2 == 0)], right = [.. stereo.Where((_, i) => i % 2 == 1)];
        Assert.InRange(MathF.Max(Interpolator.PeakOf(left, factor: 16, taps: 96), Interpolator.PeakOf(right, factor: 16, taps: 96)), 0.5f, highestTruePeak);
    }

    [Fact]
    public void No_take_of_a_clip_plays_twice_in_a_row()
    {
        var shot = new SoundClip("Shot", 4, take => Synth.Tone(0.05f, 300 + take * 100));
        var takes = new List<int>();
        World.Audio.Voiced += (_, take) => takes.Add(take);
        var gun = Spawn().Add(new SoundSource());

        for (int shots = 0; shots < 200; shots++)
        {
            // Each shot gets a frame of its own, since copies that start in one frame are joined
            // into one voice and 200 are counted below.
            gun.PlayOnce(shot);
            Step();
        }

        Assert.Equal(200, takes.Count);
        Assert.DoesNotContain(takes.Zip(takes.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal([0, 1, 2, 3], takes.Distinct().Order());
    }

    [Fact]
    public void Copies_of_a_clip_that_start_in_one_frame_are_one_voice_as_loud_as_the_nearest()
    {
        Spawn(new SoundListener());
        var cry = new SoundClip("Cry", () => Synth.Tone(0.3f, 220).Level(0.3f));
        _ = cry.Signal;
        int voices = 0;
        World.Audio.Voiced += (_, _) => voices++;

        // A crowd felled by one blast, the nearest last.
        var crowd = Enumerable.Range(0, 14).Select(i => new Vector3(7 - i * 0.5f, 0, 16 - i)).ToList();
        // The places run from (7, 0, 16) to (0.5, 0, 3), so a mixer that kept the first copy's
        // loudness instead of the nearest's would be too quiet.
        foreach (var at in crowd) SpawnAt(at).Add(new SoundSource { Range = 3 }).PlayOnce(cry);
        var together = Peaks();
        // A new frame keeps the lone cry from being joined to the crowd's, which makes it the
        // second voice.
        Step();
        SpawnAt(crowd[^1]).Add(new SoundSource { Range = 3 }).PlayOnce(cry);
        var alone = Peaks();

        Assert.Equal(2, voices);
        AssertNear(new Vector3(alone, 0), new Vector3(together, 0), within: 1e-4f);
    }

    [Fact]
    public void A_loud_moment_takes_the_rest_of_the_mix_down_3_dB_at_most_and_it_is_back_to_its_level_within_a_fifth_of_a_second()
    {
        var bang = new SoundClip("Bang", () => Synth.Noise(0.05f).Level(3));
        var bed = Spawn().Add(new SoundSource { Clip = new SoundClip("Bed", () => Synth.Tone(1, 200).Level(0.3f)), Loops = true });
        _ = (bang.Signal, bed.Clip!.Signal);
        bed.Play();
        Mixed(0.5f);
        // A tenth of a second holds 20 whole cycles of the 200 Hz bed, so this peak and the one
        // taken at the end compare like with like.
        float before = Mixed(0.1f).Max(MathF.Abs);

        bed.PlayOnce(bang);
        // The bang lasts 0.05 s, which leaves the 0.2 s the mix is given to recover.
        Mixed(0.25f);

        var reading = World.Audio.ReadLimiter();
        Assert.InRange(reading.DeepestCutDecibels, 0, 3);
        // The bang's own levelling is read apart from the cut to the whole mix: it must be strong
        // while the cut stays within 3 dB.
        Assert.InRange(reading.DeepestLevellingDecibels, 6, 40);
        Assert.InRange(Mixed(0.1f).Max(MathF.Abs), before * 0.97f, before * 1.01f);
    }

    [Fact]
    public void A_lone_shot_passes_as_it_is_but_a_long_pile_of_them_is_brought_down()
    {
        var shot = new SoundClip("Shot", () => Synth.Noise(0.1f, seed: 4).LowPass(4000).Level(0.6f));
        _ = shot.Signal;
        float alone = Level(shot.Signal.Left);
        var gun = Spawn().Add(new SoundSource());

        gun.PlayOnce(shot);
        Mixed(0.5f);
        Assert.InRange(World.Audio.ReadLimiter().DeepestLevellingDecibels, 0, 0.5f);

        // Three guns for four seconds without a break, which no single sound lasts. Their noises add by power.
        SoundClip[] guns = [shot, .. Enumerable.Range(5, 2).Select(seed => new SoundClip("Shot", () => Synth.Noise(0.1f, seed).LowPass(4000).Level(0.6f)))];
        var last = new List<float>();
        for (int tenth = 0; tenth < 40; tenth++)
        {
            // The three clips differ in seed, as copies of one clip would be joined into one
            // voice. Each lasts as long as the stretch mixed per round, so the pile has no gaps.
            foreach (var each in guns) gun.PlayOnce(each);
            Step();
            var heard = Mixed(0.1f);
            // Only the fourth second is measured, when the pile has already gone on for three.
            if (tenth >= 30) last.AddRange(heard);
        }

        // Three unlike noises of equal level add up to √3 times one of them, so the pile is
        // expected at √3 × 0.85 = 1.47 times the lone shot. The result is in decibels against
        // that, and -12 to -4 means it comes out at about 0.25 to 0.63 of it.
        float levelled = 20 * MathF.Log10(Level([.. last]) / (alone * MathF.Sqrt(guns.Length) * 0.85f));
        Assert.InRange(levelled, -12, -4);
    }

    [Fact]
    public void A_fading_source_crosses_from_one_clip_into_the_next_and_fades_out_when_stopped()
    {
        var music = Spawn().Add(new SoundSource { Loops = true, FadeSeconds = 1, Clip = tone });
        music.Play();
        Mixed(1.5f);
        float full = Level(Mixed(0.1f));

        music.Clip = new SoundClip("Other", () => Synth.Tone(0.1f, 660));
        // The successor has to be ready before Play, or the old clip would play on and the
        // crossing would start late.
        _ = music.Clip.Signal;
        music.Play();
        // Left and right samples alternate, so a chunk of SampleRate / 25 values is a fiftieth of
        // a second, short enough to show a dip or a bump within the crossing.
        var crossing = Mixed(1).Chunk(Signal.SampleRate / 25).Select(Level).ToList();
        float after = Level(Mixed(0.5f));

        Assert.All(crossing, level => Assert.InRange(level, full * 0.7f, full * 1.45f));
        Assert.InRange(after, full * 0.95f, full * 1.05f);

        music.Stop();
        // These chunks are 50 ms long. The fade takes 1 s of the 1.1 s mixed, so the last chunk
        // lies wholly after it and must be exactly zero.
        var leaving = Mixed(1.1f).Chunk(Signal.SampleRate / 10).Select(Level).ToList();
        Assert.InRange(leaving[0], full * 0.8f, full);
        Assert.True(leaving.Zip(leaving.Skip(1)).All(pair => pair.Second <= pair.First), "The fade is not steady.");
        Assert.Equal(0, leaving[^1]);
    }

    [Fact]
    public void Music_whose_successor_is_still_being_made_plays_on_until_the_successor_can_be_heard()
    {
        using var made = new ManualResetEventSlim();
        var slow = new SoundClip("Slow", () =>
        {
            // Holds the making back until the test opens the gate. Reading slow.Signal before
            // made.Set() would leave the test waiting for ever.
            made.Wait();
            return Synth.Tone(0.1f, 660);
        });
        var music = Spawn().Add(new SoundSource { Loops = true, FadeSeconds = 0.5f, Clip = tone });
        music.Play();
        Mixed(1);
        float full = Level(Mixed(0.1f));

        music.Clip = slow;
        music.Play();
        // Two seconds are four times the fade, so a fade-out begun at Play would show as a lower
        // level here.
        float waiting = Level(Mixed(2));
        made.Set();
        _ = slow.Signal;
        Mixed(1);

        Assert.InRange(waiting, full * 0.95f, full * 1.05f);
        Assert.InRange(Level(Mixed(0.2f)), full * 0.95f, full * 1.05f);
    }

    [Fact]
    public void Music_let_go_of_plays_on_where_it_is_heard_and_is_made_afresh_only_when_it_is_next_played()
    {
        int made = 0;
        var theme = new SoundClip("Theme", () =>
        {
            // Counted with Interlocked because the factory may run on another thread than the
            // test's.
            Interlocked.Increment(ref made);
            return Synth.Tone(0.5f, 330);
        })
        { IsLoop = true };
        _ = theme.Signal;
        var music = Spawn().Add(new SoundSource { Loops = true, Clip = theme });
        music.Play();
        float heard = Level(Mixed(0.5f));

        theme.Release();
        // A released clip must not be made again by this call: the count is still 1 after the
        // music has stopped.
        SoundClip.MakeAll([theme]);
        float playingOn = Level(Mixed(1));
        music.Stop();
        Mixed(0.1f);
        Assert.Equal(1, made);

        music.Play();
        _ = theme.Signal;
        float again = Level(Mixed(0.5f));

        Assert.Equal(2, made);
        Assert.InRange(playingOn, heard * 0.95f, heard * 1.05f);
        Assert.InRange(again, heard * 0.95f, heard * 1.05f);
    }

    [Fact]
    public void An_effect_stops_within_a_few_milliseconds()
    {
        var source = Spawn().Add(new SoundSource { Clip = tone, Loops = true });
        source.Play();
        Mixed(0.2f);

        source.Stop();
        Mixed(0.06f);

        Assert.InRange(Mixed(0.1f).Max(MathF.Abs), 0, 1e-5f);
    }

    /// <summary>
    /// Draws the next stretch from the mixer, left and right alternating, and carries on where the
    /// last call ended. The cast comes before the doubling, so the length is always even and no
    /// pair is split.
    /// </summary>
    float[] Mixed(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Signal.SampleRate)];
        World.Audio.Mix(stereo);
        return stereo;
    }

    /// <summary>
    /// Mixes one second and gives the highest absolute sample of each side, left in X and right in
    /// Y.
    /// </summary>
    Vector2 Peaks() => Mixed(1).Chunk(2).Aggregate(Vector2.Zero, (peak, pair) => Vector2.Max(peak, Vector2.Abs(new Vector2(pair))));

    /// <summary>
    /// Root mean square of the samples, taken over both sides together when they are interleaved.
    /// An empty array makes Average throw.
    /// </summary>
    static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Counts the longest run of exactly equal neighbours on either side. For one side reading 0.6,
    /// 0.9, 0.9, 0.7 it gives 2.
    /// </summary>
    static int LongestFlatRun(float[] stereo)
    {
        int longest = 1;
        for (int side = 0; side < 2; side++)
        {
            for (int i = side + 2, run = 1; i < stereo.Length; i += 2)
            {
                // The neighbour on the same side is two places back. Values up to 0.5 are left
                // out, or silence would count as one long flat run.
                run = MathF.Abs(stereo[i]) > 0.5f && stereo[i] == stereo[i - 2] ? run + 1 : 1;
                longest = Math.Max(longest, run);
            }
        }

        return longest;
    }
}
