using Jitter2.Dynamics;

namespace Ashvane.Engine;

/// <summary>
/// Makes an object and its <see cref="Collider"/> fall, fly and bounce off the scenery. A body stays put while it is
/// <see cref="Kinematic"/>, or while a running <see cref="Animator"/> above it poses it.
/// </summary>
public sealed class Body : Component
{
    const float Bounce = 0.25f;

    readonly List<(Vector3 Impulse, Vector3? Point)> pushes = [];
    Animator? animator;
    Placement offset, previous;
    float solvedMass;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the air takes each second.</summary>
    public float Drag { get; set; }

    public bool HasGravity { get; set; } = true;

    /// <summary>How it hangs from the nearest body above it, which makes it a limb of a ragdoll.</summary>
    public Joint? Joint { get; init; }

    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Register();
        }
    }

    public Vector3 Velocity => Solid?.Velocity ?? Vector3.Zero;

    internal RigidBody? Solid { get; private set; }
    internal bool IsAnimated => animator is { IsRunning: true };
    internal int Depth { get; private set; }

    /// <summary>A force that lasts one physics step: 1000 on a mass of 1 gives 20 units a second.</summary>
    public void Push(Vector3 force, Vector3? atPoint = null) => Kick(force * PhysicsWorld.StepSeconds, atPoint);

    /// <summary>An impulse, given at the next physics step.</summary>
    public void Kick(Vector3 impulse, Vector3? atPoint = null) => pushes.Add((impulse, atPoint));

    /// <summary>An impulse away from a blast that fades to nothing at its radius; <paramref name="lift"/> sinks its centre.</summary>
    public void Blast(float impulse, Vector3 centre, float radius, float lift)
    {
        var position = Object.Get<Collider>().Centre;
        float strength = 1 - Maths.Progress(0, radius, Vector3.Distance(position, centre));
        Kick((position - centre + Vector3.UnitY * lift).Normalized() * impulse * strength);
    }

    protected override void OnEnable()
    {
        animator = Object.FindAbove<Animator>();
        Register();
    }

    protected override void OnDisable() => World.Physics.Simulation.Withdraw(this);

    internal void EnterSolver(RigidBody solid)
    {
        (Solid, solvedMass, Depth) = (solid, 0, 0);
        (solid.Friction, solid.Restitution, solid.EnableCcd) = (0.8f, Joint is null ? Bounce : 0, true);
        for (var above = Object.Parent; above is not null; above = above.Parent) Depth++;

        var inverse = Quaternion.Conjugate(solid.Orientation);
        offset = new Placement(inverse.Apply(Object.Position - (Vector3)solid.Position), inverse * Object.Rotation);
    }

    internal RigidBody LeaveSolver()
    {
        var solid = Solid!;
        Solid = null;
        return solid;
    }

    internal void BeforeStep()
    {
        const float spinLoss = 0.04f;
        var solid = Solid!;
        if (solvedMass != Mass) solid.SetMassInertia(solvedMass = Mass);

        float loss = Maths.Clamp01(Drag * PhysicsWorld.StepSeconds);
        (solid.Damping, solid.AffectedByGravity) = ((loss, MathF.Max(loss, spinLoss)), HasGravity);
        foreach (var (impulse, point) in pushes)
        {
            // A point far outside the shape would be a lever that spins the body wildly.
            if (point is { } at) solid.ApplyImpulse(impulse, Maths.Approach(solid.Position, at, Object.Get<Collider>().Reach / 2));
            else solid.ApplyImpulse(impulse);
        }

        pushes.Clear();
        previous = new Placement(solid.Position, solid.Orientation);
    }

    internal void Show(float fraction)
    {
        var rotation = Rotations.Blend(previous.Rotation, Solid!.Orientation, fraction);
        Object.Rotation = rotation * offset.Rotation;
        Object.Position = Vector3.Lerp(previous.Position, Solid.Position, fraction) + rotation.Apply(offset.Position);
    }

    /// <summary>Bounces off something that the solver does not hold, such as a walking figure.</summary>
    internal void Deflect(Vector3 normal)
    {
        if (Solid is not null && (normal == Vector3.Zero || Vector3.Dot(Velocity, normal) < 0))
            Solid.Velocity = Vector3.Reflect(Velocity, normal) * Bounce;
    }

    void Register()
    {
        if (Kinematic) World.Physics.Simulation.Withdraw(this);
        else World.Physics.Simulation.Release(this);
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation);
}
