namespace Ashvane.Engine;

public sealed partial class World
{
    public PhysicsWorld Physics => Shared<PhysicsWorld>();
}

/// <summary>A world's colliders: the questions asked of them, their contacts, and the bodies that fall among them.</summary>
public sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    public const float StepSeconds = 0.02f;

    readonly World world = World.Current;
    readonly List<Collider> colliders = [];
    readonly List<ContactProbe> probes = [];
    readonly List<(IContactListener Listener, RayHit Hit)> begun = [];
    float unspent;

    /// <summary>Raised before every physics step.</summary>
    public event Action? Stepping;

    FramePhase IFrameSystem.Phase => FramePhase.Physics;

    internal Simulation Simulation { get; } = new();
    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The nearest hit. Rays hit triggers too, and ignore a collider that they start in.</summary>
    public bool Cast(Ray ray, out RayHit hit, LayerSet? layers = null, float length = float.PositiveInfinity)
    {
        hit = default;
        var wanted = layers ?? LayerSet.All;
        foreach (var collider in colliders)
        {
            if (wanted.Contains(collider.Object.Layer) && collider.Cast(ray, length, out var nearer)) (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The first thing between two points.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, LayerSet? layers = null) =>
        Cast(new Ray(from, to - from), out hit, layers, Vector3.Distance(from, to));

    /// <summary>Every hit along a ray, nearest first.</summary>
    public List<RayHit> CastAll(Ray ray, LayerSet? layers = null, float length = float.PositiveInfinity)
    {
        var hits = new List<RayHit>();
        foreach (var collider in colliders)
        {
            if (layers?.Contains(collider.Object.Layer) != false && collider.Cast(ray, length, out var hit)) hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>A snapshot of the colliders that reach into a sphere.</summary>
    public List<Collider> Overlap(Vector3 centre, float radius, LayerSet? layers = null) => colliders.FindAll(collider =>
        layers?.Contains(collider.Object.Layer) != false
        && Vector3.Distance(collider.Centre, centre) <= collider.Reach + radius
        && Vector3.Distance(collider.Nearest(centre), centre) <= radius);

    public void Dispose() => Simulation.Dispose();

    void IFrameSystem.Step()
    {
        for (unspent += world.Clock.Delta; unspent >= StepSeconds; unspent -= StepSeconds)
        {
            if (Stepping is not null) world.Guard(Stepping);
            Simulation.Step();
        }

        Simulation.Show(unspent / StepSeconds);
        ReportContacts();
    }

    internal void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (collider.IsScenery && collider.StopsBodies) Simulation.AddScenery(collider);
        if (collider.Object.FindAbove<IContactListener>() is { } listener) probes.Add(new ContactProbe(collider, listener));
    }

    internal void Remove(Collider collider)
    {
        (colliders[collider.Slot] = colliders[^1]).Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        Simulation.RemoveScenery(collider);
        probes.RemoveAll(static probe => !probe.Collider.IsRunning);
    }

    // All contacts are found before any is told, because a listener may add or remove colliders.
    void ReportContacts()
    {
        foreach (var probe in probes) probe.Feel(colliders, begun);
        foreach (var contact in begun)
        {
            if (contact.Listener is Component { IsRunning: true, Object.IsDoomed: false })
                world.Guard(contact, static contact => contact.Listener.OnContact(contact.Hit));
        }

        begun.Clear();
    }
}
