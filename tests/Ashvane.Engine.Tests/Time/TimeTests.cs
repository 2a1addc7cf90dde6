/*
 * Checks that routines wait for the right frames and that everything timed follows the world's
 * clock and its scale, at 60 frames a second.
 */
namespace Ashvane.Engine.Tests;

public sealed class TimeTests : WorldTest
{
    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        var frames = new List<long>();
        Spawn().Add(new Idle()).Run(Story());
        Pass(2);

        // Each number is the frame in which a wait begins: 0 at once, 1 after the next frame, 31
        // after 0.5 seconds or 30 frames, and 50 by the condition. The last wait outlasts the
        // test.
        Assert.Equal([0, 1, 31, 50], frames);

        IEnumerable<Wait> Story()
        {
            foreach (var wait in (Wait[])[Wait.NextFrame, Wait.Seconds(0.5f), Wait.Until(() => World.Clock.Frame >= 50), Wait.Seconds(9)])
            {
                frames.Add(World.Clock.Frame);
                yield return wait;
            }
        }
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.2f, 300)]
    public void The_time_scale_slows_waits_removal_tweens_clips_and_physics_alike(float scale, int frames)
    {
        // One second of world time takes 60 / 0.2 = 300 frames at this slower scale.
        World.Clock.Scale = scale;
        bool waited = false, tweened = false;
        var player = new ClipPlayer(new Clip("Clip", 1, (_, _) => { }));
        var body = new Body { HasGravity = false };
        SceneObject doomed = Spawn(), thing = Spawn(player), ball = Spawn(body, Collider.Sphere(0.1f));
        thing.Add(new Idle()).After(1, () => waited = true);
        doomed.DestroyAfter(1);
        World.Tweens.Run(thing, 1, _ => { }, done: () => tweened = true);
        player.Play("Clip");
        body.Push(new Vector3(0, 0, 1000));

        // One frame short of the second nothing may have finished; the two frames after it leave
        // one to spare.
        Step(frames - 1);
        Assert.Equal((false, false, false, true), (waited, tweened, doomed.IsGone, player.IsPlaying));

        Step(2);
        Assert.Equal((true, true, true, false), (waited, tweened, doomed.IsGone, player.IsPlaying));
        AssertNear(new Vector3(0, 0, 20), ball.Position, within: 0.5f);
    }

    sealed class Idle : Component;
}
