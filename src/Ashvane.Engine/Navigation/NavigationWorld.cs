/*
 * Gathers obstacles and agents into one crowd each frame, then has each agent steer through it.
 * Agents are listed only while enabled, and AreaAt picks the ground for their paths.
 */
using System.Runtime.InteropServices;

namespace Ashvane.Engine;

public sealed partial class World
{
    public NavigationWorld Navigation => Shared<NavigationWorld>();
}

/// <summary>Walks a world's agents and keeps them apart.</summary>
public sealed class NavigationWorld : IFrameSystem
{
    readonly List<Neighbour> crowd = [];

    FramePhase IFrameSystem.Phase => FramePhase.Navigation;

    internal List<WalkableArea> Areas { get; } = [];
    internal List<PathAgent> Agents { get; } = [];
    internal List<WalkObstacle> Obstacles { get; } = [];

    /// <summary>The area whose centre is nearest to a point, if the scene has any.</summary>
    public WalkableArea? AreaAt(Vector3 point)
    {
        WalkableArea? nearest = null;
        foreach (var area in Areas)
        {
            if (nearest is null || Vector3.Distance(area.Object.Position, point) < Vector3.Distance(nearest.Object.Position, point)) nearest = area;
        }

        return nearest;
    }

    void IFrameSystem.Step()
    {
        crowd.Clear();
        foreach (var obstacle in Obstacles) crowd.Add(new Neighbour(obstacle.Object.Position.Flat(), obstacle.Radius, obstacle.Object.Root));
        foreach (var agent in Agents)
        {
            // An agent with an obstacle below it is left to the obstacle list, lest it press on
            // others twice.
            if (!agent.HasObstacle) crowd.Add(new Neighbour(agent.Object.Position.Flat(), agent.Radius, agent.Object.Root));
        }

        // Positions were all taken before anyone moved; the crowd must not grow while this span is
        // in use.
        foreach (var agent in Agents) agent.Walk(CollectionsMarshal.AsSpan(crowd));
    }

    /// <summary>
    /// Root lets an agent skip its own entry when steering.
    /// </summary>
    internal readonly record struct Neighbour(Vector3 Position, float Radius, SceneObject Root);
}
