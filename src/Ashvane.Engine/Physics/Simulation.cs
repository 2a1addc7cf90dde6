using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Ashvane.Engine;

/// <summary>
/// The solver's side of physics. It holds only the scenery and the bodies that are falling now, so a horde of
/// animated figures costs it nothing until one of them goes limp.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    readonly Solver solver = new() { Gravity = new Vector3(0, -9.81f, 0), SolverIterations = (8, 2) };
    readonly Dictionary<Collider, RigidBody> scenery = [];
    readonly List<Body> waiting = [], falling = [];

    public Simulation() => solver.BroadPhaseFilter = this;

    public void AddScenery(Collider collider) => (scenery[collider] = Place(collider)).MotionType = MotionType.Static;

    public void RemoveScenery(Collider collider)
    {
        if (scenery.Remove(collider, out var solid)) solver.Remove(solid);
    }

    /// <summary>The body joins at the next step in which nothing else holds it.</summary>
    public void Release(Body body)
    {
        if (!waiting.Contains(body) && !falling.Contains(body)) waiting.Add(body);
    }

    public void Withdraw(Body body)
    {
        waiting.Remove(body);
        if (falling.Remove(body)) solver.Remove(body.LeaveSolver());
    }

    public void Step()
    {
        Admit();
        if (falling.Count == 0) return;

        foreach (var body in falling) body.BeforeStep();
        solver.Step(PhysicsWorld.StepSeconds, multiThread: false);
    }

    /// <summary>Moves the objects to a moment between the last two steps, so that slow motion stays smooth.</summary>
    public void Show(float fraction)
    {
        foreach (var body in falling) body.Show(fraction);
    }

    public void Dispose() => solver.Dispose();

    // Loose bodies meet only the scenery: limbs that pushed each other would twitch, and cost far more.
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => IsScenery(a) || IsScenery(b);

    static bool IsScenery(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    RigidBody Place(Collider collider)
    {
        var solid = solver.CreateRigidBody();
        (solid.Position, solid.Orientation) = (collider.Centre, Quaternion.Normalize(collider.Rotation));
        solid.AddShape(collider.MakeShape());
        return solid;
    }

    void Admit()
    {
        int first = falling.Count;
        foreach (var body in waiting)
        {
            if (body.IsAnimated) continue;
            body.EnterSolver(Place(body.Object.Get<Collider>()));
            falling.Add(body);
        }

        if (falling.Count == first) return;

        waiting.RemoveAll(static body => !body.IsAnimated);
        for (int i = first; i < falling.Count; i++) falling[i].Joint?.Connect(solver, falling[i]);

        // Placing a bone moves the bones under it, so parents are placed first.
        falling.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }
}
