/*
 * Pins down the order of component callbacks and what becomes of objects that are hidden,
 * destroyed or replaced by a loaded scene. Recorders write each callback into the one list the
 * test holds, and Take empties it, so an assertion sees only what happened since the last Take. A
 * test can hook Stepped to act from inside a running step.
 */
namespace Ashvane.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void Callbacks_come_in_order_and_nothing_steps_in_the_frame_that_made_it()
    {
        var maker = new Recorder("a", calls);
        // Stepped is cleared along with the spawn, so that only one b is made. The spawn happens
        // inside a's step, while the frame is under way.
        maker.Stepped = () => (maker.Stepped, _) = (null, Spawn(new Recorder("b", calls)));
        Spawn(maker);
        Assert.Equal("a.create a.enable", Take());

        Step();
        // b is created and enabled at once and still gets its first and late steps in this frame,
        // but its ordinary step waits for the next.
        Assert.Equal("a.first a.step b.create b.enable b.first a.late b.late", Take());

        Step();
        Assert.Equal("a.step b.step a.late b.late", Take());
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame_and_takes_its_children()
    {
        Recorder parent = new("parent", calls), child = new("child", calls);
        Spawn(parent, new SceneObject("Child", child));
        Step();
        Take();

        // The parent destroys itself in its own step, yet the child steps after it and still finds
        // it there. Disabling and destroying come after the late steps, parent before child, and
        // the second frame adds no calls.
        parent.Stepped = parent.Object.Destroy;
        child.Stepped = () => Assert.True(parent.Exists());
        Step(2);

        Assert.Equal("parent.step child.step parent.late child.late parent.disable child.disable parent.destroy child.destroy", Take());
        Assert.False(child.Exists());
        Assert.Empty(World.Scene.Roots);
    }

    [Fact]
    public void A_hidden_object_keeps_its_place_but_loses_its_steps_and_routines()
    {
        var hidden = new Recorder("a", calls);
        var parent = Spawn(new SceneObject("First", hidden), new SceneObject("Second"));
        hidden.After(0.1f, () => calls.Add("routine"));
        Step();
        Take();

        // The routine is due after 0.1 seconds, about six frames, so it is still waiting when the
        // object is hidden. Showing the object again enables it but does not bring the routine
        // back, even after a whole second.
        parent.Active = false;
        Step();
        parent.Active = true;
        Assert.Equal("a.disable a.enable", Take());

        Pass(1);
        Assert.DoesNotContain("routine", calls);
        Assert.Equal(0, hidden.Object.SiblingIndex);
    }

    [Fact]
    public void An_exception_ends_only_the_callback_that_threw_it()
    {
        // Both recorders sit on one object and a comes first, so b steps only if the exception
        // stops at a's callback.
        Spawn(new Recorder("a", calls) { Stepped = () => throw new InvalidOperationException("broken") }, new Recorder("b", calls));

        Step();

        Assert.Contains("b.step", calls);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_the_kept_objects()
    {
        Assets.AddScene("Next", () => [new SceneObject("Newcomer")]);
        SceneObject old = Spawn(), kept = Spawn();
        kept.KeptAcrossScenes = true;

        var load = World.Scene.Load("Next", hold: true);
        Step(5);
        // However many frames pass, a held load stays at Built and leaves the old scene alone. The
        // exchange happens in the first frame after the hold is lifted.
        Assert.Equal((SceneLoad.Built, false, true), (load.Progress, load.IsDone, old.Exists()));

        load.Held = false;
        Step();
        Assert.Equal([kept, World.Scene.Get("Newcomer")], World.Scene.Roots);
        Assert.True(load.IsDone && old.IsGone);
    }

    [Fact]
    public void Two_worlds_in_one_process_share_nothing()
    {
        using var other = new World(Assets, new ScriptedDevice(), seed: 1);
        // World.Current is looked up during the step, so the count lands in whichever world is
        // stepping.
        var mine = new Recorder("mine", calls) { Stepped = () => World.Current.Shared<List<int>>().Add(1) };
        Spawn(mine, Collider.Sphere(1));
        World.Clock.Scale = 0.5f;

        other.Step();
        Step(2);
        other.Step();

        Assert.Equal((2, 0), (World.Shared<List<int>>().Count, other.Shared<List<int>>().Count));
        // Two frames at half speed make half the time of the other world's two full frames.
        Assert.Equal(World.Clock.Elapsed * 2, other.Clock.Elapsed, 5);
        Assert.Empty(other.Physics.Overlap(Vector3.Zero, 5));
        // Equal draws show that neither world used up a number from the other's sequence.
        Assert.Equal(World.Random.Next(), other.Random.Next());
    }

    string Take()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    sealed class Recorder(string name, List<string> calls) : Component
    {
        public Action? Stepped { get; set; }

        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnEnable() => calls.Add($"{name}.enable");
        protected override void OnFirstStep() => calls.Add($"{name}.first");
        protected override void OnLateStep() => calls.Add($"{name}.late");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        /// <summary>
        /// The step is logged before Stepped runs, so whatever that causes is listed after it, and
        /// an exception cannot lose the entry.
        /// </summary>
        protected override void OnStep()
        {
            calls.Add($"{name}.step");
            Stepped?.Invoke();
        }
    }
}
