namespace Ashvane.Game;

/// <summary>
/// A path search is the dearest thing that the opponent can ask of this client, and one message can hold dozens. Each copy
/// keeps only the latest walk that it was sent, and the searches are made in turn within a budget of work a frame, however
/// many are asked for and however far they go: an honest owner's walks start a frame or two late at worst, and a flood costs
/// no more than the budget.
/// </summary>
sealed class CopyWalks
{
    // About half a millisecond of a loaded machine's frame: a thousand cells settled. A chase across a whole arena needs a few
    // frames of it; an honest owner asks a few walks a second.
    const long WorkPerFrame = 1_000 * PathPlanner.CellWork;

    readonly PathPlanner planner = new(WorkPerFrame);

    public void Ask(ZOMBIE_Script zombie, Vector3 destination) => planner.Ask(zombie.Navi_Agent_Component, destination);

    /// <summary>A copy that has been told to stand still forgets the walk that it has not started.</summary>
    public void Cancel(ZOMBIE_Script zombie) => planner.Cancel(zombie.Navi_Agent_Component);

    public void Clear() => planner.Clear();

    public void Step(World world) => world.Guard(planner, static planner => planner.Step());
}
