namespace Ashvane.Engine.Tests;

public sealed class PathPlannerTests : WorldTest
{
    static readonly Vector3 Start = new(0, 0, 15), Goal = new(0, 0, -15);

    // Far less than the way round the wall needs, so the search has to carry on over many frames.
    const long SmallBudget = 20 * PathPlanner.CellWork;

    readonly Collider wall = Collider.Box(new Vector3(30, 2, 1), centre: new Vector3(-5, 1, 0));
    readonly PathPlanner planner = new(SmallBudget);

    public PathPlannerTests() => Spawn(new WalkableArea { Size = new Vector2(40, 40) }, wall);

    // Another walker searching its own way every frame uses the same ground, and must not spoil the search under way.
    [Fact]
    public void A_search_too_long_for_a_frame_carries_on_and_then_goes_round_the_wall()
    {
        var (agent, busy) = (Walker(Start), Walker(new Vector3(10, 0, 15)));
        planner.Ask(agent, Goal);

        int frames = 0;
        for (; !agent.HasPath && frames < 10 * Clock.FramesPerSecond; frames++)
        {
            busy.WalkTo(new Vector3(frames % 2 == 0 ? 10 : -10, 0, -15));
            planner.Step();
            Step();
        }

        Assert.InRange(frames, 5, 10 * Clock.FramesPerSecond - 1);
        AssertNear(Start, agent.Object.Position, within: 0.1f);
        for (int frame = 0; frame < 30 * Clock.FramesPerSecond && agent.HasPath; frame++)
        {
            Step();
            Assert.True(Vector3.Distance(wall.Nearest(agent.Object.Position), agent.Object.Position) > 0.1f);
        }

        AssertNear(Goal, agent.Object.Position, within: 0.5f);
    }

    // The first walk is already being searched when it is forgotten, and the second is still waiting its turn.
    [Fact]
    public void Only_the_last_walk_asked_for_is_made_and_a_forgotten_one_never_starts()
    {
        var (cancelled, changed) = (Walker(new Vector3(5, 0, 15)), Walker(Start));
        var last = new Vector3(-10, 0, -12);
        planner.Ask(cancelled, Goal);
        planner.Ask(changed, Goal);
        planner.Step();
        planner.Ask(changed, last);
        planner.Cancel(cancelled);

        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++) planner.Step();

        Assert.Equal(last, changed.Destination);
        Assert.True(changed.HasPath);
        Assert.False(cancelled.HasPath);
    }

    PathAgent Walker(Vector3 at)
    {
        var agent = new PathAgent { Speed = 3 };
        SpawnAt(at, agent);
        return agent;
    }
}
