namespace Ashvane.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    readonly SoundClip tone = new("Tone", () => Synth.Tone(0.1f, 440));

    public MixerTests()
    {
        World.Audio.HasOutput = true;
        _ = tone.Signal;
    }

    [Fact]
    public void A_sound_in_the_world_is_panned_and_fades_with_distance()
    {
        Spawn(new SoundListener());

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

        Assert.InRange(Peaks().X, 0.5f, 1);
        Assert.InRange(Peaks().X, 0.5f, 1);

        source.Stop();
        Peaks();
        Assert.InRange(Peaks().X, 0, 1e-6f);
    }

    public static TheoryData<string, Func<Signal>> LoudPiles => new()
    {
        { "a bass note four times too loud", () => Synth.Tone(0.5f, 60).Level(4) },
        { "a blast of noise", () => Synth.Noise(0.5f).LowPass(2000).Level(3) },
        { "a buzzing chord that stays loud", () => Synth.Tone(0.5f, 110, Waveform.Saw).Add(Synth.Tone(0.5f, 165, Waveform.Saw)).Level(2.5f) },
    };

    [Theory]
    [MemberData(nameof(LoudPiles))]
    public void A_sound_far_past_full_scale_comes_out_under_the_ceiling_with_its_peaks_rounded_not_flattened(string pile, Func<Signal> loud)
    {
        var clip = new SoundClip("Loud", loud);
        _ = clip.Signal;
        Assert.NotEmpty(pile);
        Spawn().Add(new SoundSource()).PlayOnce(clip);

        var stereo = Mixed(0.6f);

        Assert.InRange(stereo.Max(MathF.Abs), 0.7f, Mixer.Ceiling);
        Assert.InRange(LongestFlatRun(stereo), 0, 2);
    }

    [Fact]
    public void After_a_loud_moment_the_rest_of_the_mix_is_back_to_its_level_within_a_fifth_of_a_second()
    {
        var bang = new SoundClip("Bang", () => Synth.Noise(0.05f).Level(3));
        var bed = Spawn().Add(new SoundSource { Clip = new SoundClip("Bed", () => Synth.Tone(1, 200).Level(0.3f)), Loops = true });
        _ = (bang.Signal, bed.Clip!.Signal);
        bed.Play();
        Mixed(0.5f);
        float before = Mixed(0.1f).Max(MathF.Abs);

        bed.PlayOnce(bang);
        Mixed(0.25f);

        Assert.InRange(World.Audio.ReadLimiter().DeepestCutDecibels, 6, 30);
        Assert.InRange(Mixed(0.1f).Max(MathF.Abs), before * 0.97f, before * 1.01f);
    }

    [Fact]
    public void A_fading_source_crosses_from_one_clip_into_the_next_and_fades_out_when_stopped()
    {
        var music = Spawn().Add(new SoundSource { Loops = true, FadeSeconds = 1, Clip = tone });
        music.Play();
        Mixed(1.5f);
        float full = Level(Mixed(0.1f));

        music.Clip = new SoundClip("Other", () => Synth.Tone(0.1f, 660));
        _ = music.Clip.Signal;
        music.Play();
        var crossing = Mixed(1).Chunk(Signal.SampleRate / 25).Select(Level).ToList();
        float after = Level(Mixed(0.5f));

        Assert.All(crossing, level => Assert.InRange(level, full * 0.7f, full * 1.45f));
        Assert.InRange(after, full * 0.95f, full * 1.05f);

        music.Stop();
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
            made.Wait();
            return Synth.Tone(0.1f, 660);
        });
        var music = Spawn().Add(new SoundSource { Loops = true, FadeSeconds = 0.5f, Clip = tone });
        music.Play();
        Mixed(1);
        float full = Level(Mixed(0.1f));

        music.Clip = slow;
        music.Play();
        float waiting = Level(Mixed(2));
        made.Set();
        _ = slow.Signal;
        Mixed(1);

        Assert.InRange(waiting, full * 0.95f, full * 1.05f);
        Assert.InRange(Level(Mixed(0.2f)), full * 0.95f, full * 1.05f);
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

    float[] Mixed(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Signal.SampleRate)];
        World.Audio.Mix(stereo);
        return stereo;
    }

    Vector2 Peaks() => Mixed(1).Chunk(2).Aggregate(Vector2.Zero, (peak, pair) => Vector2.Max(peak, Vector2.Abs(new Vector2(pair))));

    static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static int LongestFlatRun(float[] stereo)
    {
        int longest = 1;
        for (int side = 0; side < 2; side++)
        {
            for (int i = side + 2, run = 1; i < stereo.Length; i += 2)
            {
                run = MathF.Abs(stereo[i]) > 0.5f && stereo[i] == stereo[i - 2] ? run + 1 : 1;
                longest = Math.Max(longest, run);
            }
        }

        return longest;
    }
}
