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
        Assert.Equal(Vector2.Zero, Peaks());
    }

    Vector2 Peaks()
    {
        var stereo = new float[Signal.SampleRate];
        World.Audio.Mix(stereo);
        return stereo.Chunk(2).Aggregate(Vector2.Zero, (peak, pair) => Vector2.Max(peak, Vector2.Abs(new Vector2(pair))));
    }
}
