/*
 * Checks particle emitters by what they would draw. Time is passed in the world, then Drawn
 * collects the billboards and the tests look at their number and places. Nothing is collected in
 * between, so an emitter has to account for the whole time passed when it is asked.
 */
namespace Ashvane.Engine.Tests;

public class ParticleTests : WorldTest
{
    static readonly ParticleStyle Stream = new() { Rate = 10, Life = 1 };

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 2.642f)]
    public void A_particle_flies_under_gravity_and_drag_and_then_dies(float drag, float heightAfterASecond)
    {
        Spawn(new ParticleEmitter(new() { Burst = 1, Spread = 0, Speed = 10, Gravity = 10, Drag = drag, Life = 1.5f }));

        // Without drag the height is 10 - 10 / 2 = 5. With drag 1 it is 20 × (1 - 1/e) - 10 =
        // 2.642.
        Pass(1);
        AssertNear(new(0, heightAfterASecond, 0), Assert.Single(Drawn()).Position, within: 0.01f);

        Pass(0.6f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_stream_that_was_never_drawn_catches_up_and_leaves_the_worlds_chance_alone()
    {
        var emitter = Spawn(new ParticleEmitter(Stream)).Get<ParticleEmitter>();

        // The odd 0.05 s puts the reading between two births, which come every 0.1 s, so the count
        // does not hang on rounding.
        Pass(30.05f);
        Assert.Equal(10, Drawn().Count);
        // A fresh generator with the world's seed must give the same first number, so the emitter
        // has drawn none from the world.
        Assert.Equal(new SeededRandom(1).Next(), World.Random.Next());

        emitter.Stop();
        Pass(0.5f);
        Assert.Equal(5, Drawn().Count);
        Pass(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_paused_stream_stands_still_until_it_is_played()
    {
        var emitter = Spawn(new ParticleEmitter(Stream with { Speed = 1 })).Get<ParticleEmitter>();
        Pass(0.55f);
        emitter.Pause();
        var held = Drawn();

        Pass(5);
        Assert.Equal(held, Drawn());

        emitter.Play();
        Pass(0.2f);
        // Only 0.55 + 0.2 s of playing count, which is seven whole tenths; the five seconds of
        // pause add nothing.
        Assert.Equal(7, Drawn().Count);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void Playing_takes_the_children_along_unless_told_not_to(bool withChildren, int particles)
    {
        ParticleEmitter parent = Waiting(), child = Waiting();
        Spawn(parent, new SceneObject("Child", child));
        Assert.Empty(Drawn());

        parent.Play(withChildren);

        Assert.Equal(particles, Drawn().Count);

        static ParticleEmitter Waiting() => new(new() { Burst = 3 }) { PlaysWhenShown = false };
    }

    List<Billboard> Drawn()
    {
        var billboards = new List<Billboard>();
        World.Graphics.BillboardSources.ForEach(source => source.Collect(billboards));
        return billboards;
    }
}
