/*
 * Checks that clips move scene objects in step with the world's frames, through a bare ClipPlayer
 * and through an Animator's states. Each test spawns the player beside the arm, steps the world
 * and reads the arm's position back. The class is itself a state listener, and its two counters
 * record what the Attack state reports.
 */
namespace Ashvane.Engine.Tests;

public sealed class AnimationTests : WorldTest, IStateListener
{
    static readonly Clip Stand = new("Stand", 1, (_, _) => { }, loops: true);
    static readonly Clip Reach = new("Reach", 1, (pose, t) => pose.Move("Arm", 0, 0, t));

    readonly SceneObject arm = new("Arm") { LocalPosition = Vector3.UnitY };
    int entries, steps;

    [Fact]
    public void A_clip_plays_from_the_call_to_its_end_at_its_speed_with_events_for_its_own_instance()
    {
        // Both play the same static clip, but only one is given events, so a twin that set them
        // off would add entries to the list.
        ClipPlayer player = new(Reach), twin = new(Reach);
        Spawn(player, arm);
        Spawn(twin);
        var fired = new List<string>();
        player.AddEvent("Reach", 0, () => fired.Add("start"));
        player.AddEvent("Reach", 1, () => fired.Add("end"));

        player.Play("Reach", speed: 2);
        twin.Play("Reach");
        Assert.True(player.IsPlaying);
        // Fifteen frames at 60 a second and speed 2 are half the clip, which adds 0.5 to z on top
        // of the arm's own place.
        Step(15);
        AssertNear(new Vector3(0, 1, 0.5f), arm.LocalPosition);

        Step(15);
        Assert.False(player.IsPlaying);
        Pass(1);
        Assert.Equal(["start", "end"], fired);
    }

    [Fact]
    public void Triggers_wait_to_be_consumed_and_states_follow_on()
    {
        var animator = new Animator(
            new MotionState("Idle", Stand) { Trigger = "Idle" },
            new MotionState("Attack", Reach) { Trigger = "Attack", Then = "Idle", Listener = this },
            new MotionState("Dead", Reach) { IsFinal = true });
        Spawn(animator, arm);

        animator.SetTrigger("Idle");
        animator.SetTrigger("Attack");
        Step(2);
        Assert.Equal("Attack", animator.State.Name);

        Step(61);
        // The 63 frames so far hold all 60 of Reach, and the arm is still on its way back from it.
        Assert.Equal(("Idle", 1, 59), (animator.State.Name, entries, steps));
        Assert.InRange(arm.LocalPosition.Z, 0.5f, 0.99f);

        animator.Play("Dead");
        animator.SetTrigger("Attack");
        Pass(2);
        Assert.Equal("Dead", animator.State.Name);

        // Hiding and showing the object returns even a final state to the first one.
        animator.Object.Active = false;
        animator.Object.Active = true;
        Step();
        Assert.Equal(("Idle", Vector3.UnitY), (animator.State.Name, arm.LocalPosition));
    }

    void IStateListener.OnStateEntered() => entries++;

    void IStateListener.OnStateStep(float progress) => steps++;
}
