/*
 * Checks that walkers find their way over a square of ground, 40 m a side, with a wall across its
 * middle. The constructor sets up both before each test, and Walker adds a figure and sends it
 * off. Time then passes in the world, and the tests judge by where the figures are.
 */
namespace Ashvane.Engine.Tests;

public sealed class NavigationTests : WorldTest
{
    static readonly Vector3 Start = new(0, 0, 15), Goal = new(0, 0, -15);

    /// <summary>
    /// Covers x from -20 to 10, so the only way past is the gap between 10 and the ground's edge at
    /// 20.
    /// </summary>
    readonly Collider wall = Collider.Box(new Vector3(30, 2, 1), centre: new Vector3(-5, 1, 0));

    public NavigationTests() => Spawn(new WalkableArea { Size = new Vector2(40, 40) }, wall);

    [Fact]
    public void A_crowd_goes_round_a_wall_keeps_apart_and_all_arrives()
    {
        var crowd = Enumerable.Range(0, 30).Select(_ => Walker(Start, Goal)).ToList();

        // The way round is some 36 m, about 18 s at 2 m/s, and the rest of the 50 s allows for the
        // crowd holding itself up.
        for (int frame = 0; frame < 50 * Clock.FramesPerSecond; frame++)
        {
            Step();
            foreach (var agent in crowd)
            {
                Assert.True(Vector3.Distance(wall.Nearest(agent.Object.Position), agent.Object.Position) > 0.1f);
                // The goal has no room for thirty at once, so within 2 m counts as arrived.
                // Switching the agent off marks it for the check at the end.
                if (Vector3.Distance(agent.Object.Position, Goal) < 2) agent.Enabled = false;
            }

            // All thirty start on one spot. After six seconds the average distance to the nearest
            // neighbour must show that they have spread out.
            if (frame == 6 * Clock.FramesPerSecond)
                Assert.True(crowd.Average(a => crowd.Where(b => b != a).Min(b => Vector3.Distance(a.Object.Position, b.Object.Position))) > 0.6f);
        }

        Assert.All(crowd, agent => Assert.False(agent.Enabled));
    }

    [Fact]
    public void No_walker_catches_on_a_corner_of_scattered_scenery()
    {
        var random = new SeededRandom(4);
        for (int lorry = 0; lorry < 4; lorry++)
            Spawn(Collider.Box(new Vector3(7, 2, 2), new Vector3(lorry * 9 - 14, 1, random.Between(8f, 10f)), new Vector3(0, lorry * 7, 0)));

        for (int walk = 0; walk < 200; walk++)
        {
            var agent = Walker(new Vector3(random.Spread(18), 0, random.Between(13f, 18f)), new Vector3(random.Spread(18), 0, 2));
            agent.Speed = random.Between(1f, 3f);
            // Ends early once the path is done; a walker that is caught uses up its 50 s and fails
            // the check on its place.
            for (int second = 0; second < 50 && agent.HasPath; second++) Pass(1);

            AssertNear(agent.Destination, agent.Object.Position, within: 0.4f);
            // The walker is an obstacle too and must be gone before the next one sets off.
            agent.Object.Destroy();
        }
    }

    [Fact]
    public void A_goal_that_cannot_be_reached_is_approached_as_near_as_possible()
    {
        // Covers x from 9 to 21 and so closes the gap, overlapping both the wall and the ground's
        // edge.
        Spawn(Collider.Box(new Vector3(12, 2, 1), centre: new Vector3(15, 1, 0)));
        var agent = Walker(Start, Goal);

        Pass(12);

        // Straight ahead the wall's face is at z = 0.5, and the walker stops a little short of it.
        AssertNear(new Vector3(0, 0, 1), agent.Object.Position, within: 0.5f);
    }

    // The ground ends 20 m out, and its last cells are kept clear of the rim.
    [Theory]
    [InlineData(0, 300, 0, 19.4f)]
    [InlineData(-3, 21, -3, 19.4f)]
    [InlineData(200, -300, 19.4f, -19.4f)]
    [InlineData(-4000, 2, -19.4f, 2)]
    public void A_goal_off_the_ground_is_approached_at_the_nearest_edge(float x, float z, float edgeX, float edgeZ)
    {
        var agent = Walker(new Vector3(-10, 0, 5), new Vector3(x, 0, z));

        // The longest way, round the wall to the far corner, is about 43 m and takes some 22 s.
        Pass(30);

        AssertNear(new Vector3(edgeX, 0, edgeZ), agent.Object.Position, within: 0.5f);
    }

    [Fact]
    public void Switching_off_drops_the_path_and_switching_on_leaves_a_figure_on_its_post()
    {
        var agent = Walker(Start, Goal);
        var roof = new Vector3(0, 2, 0);

        agent.Enabled = false;
        agent.Object.Position = roof;
        agent.Enabled = true;
        Pass(1);

        // The post is on top of the wall, off the walkable ground. Exact equality means the agent
        // neither walks on nor is pulled down.
        Assert.Equal(roof, agent.Object.Position);
    }

    /// <summary>
    /// Places the figure before giving it a goal, so its path starts from there. The WalkObstacle
    /// makes it something for others to avoid.
    /// </summary>
    PathAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = new PathAgent { Speed = 2 };
        SpawnAt(from, agent, new WalkObstacle());
        agent.WalkTo(to);
        return agent;
    }
}
