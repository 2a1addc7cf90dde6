using Jitter2.Collision.Shapes;

namespace Ashvane.Engine;

/// <summary>
/// A shape that rays, overlaps and bodies meet. It follows its object, bones included. A solid collider with no
/// <see cref="Body"/> or <see cref="PathAgent"/> above it is scenery: it must not move, and walkers go round it.
/// </summary>
public sealed class Collider : Component
{
    // Every shape is a box swollen by a radius: a sphere has no box, a capsule's box is a line along Y.
    readonly Vector3 localCentre, halfSize;
    readonly Quaternion localRotation;
    readonly float radius;
    RigidBodyShape? rayShape;

    Collider(Vector3 centre, Quaternion rotation, Vector3 halfSize, float radius) =>
        (localCentre, localRotation, this.halfSize, this.radius) = (centre, rotation, halfSize, radius);

    /// <summary>Stops nothing, and reports all that it starts to overlap to the nearest <see cref="IContactListener"/> above it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>An invisible fence: walkers go round it, thrown things pass.</summary>
    public bool OnlyBlocksWalking { get; set; }

    public bool IsScenery { get; private set; }

    public Vector3 Centre => Object.ToWorld(localCentre);

    /// <summary>The radius of a sphere about <see cref="Centre"/> that holds the whole shape.</summary>
    public float Reach { get; private set; }

    internal bool StopsBodies => !IsTrigger && !OnlyBlocksWalking;
    internal Quaternion Rotation => Object.Rotation * localRotation;
    internal int Slot { get; set; }

    /// <summary>The object's scale when the collider was enabled. Colliders scale evenly.</summary>
    float Scale { get; set; } = 1;

    public static Collider Sphere(float radius, Vector3 centre = default) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Collider Box(Vector3 size, Vector3 centre = default, Vector3 angles = default) =>
        new(centre, Rotations.FromAngles(angles), size / 2, 0);

    /// <summary>Everything within <paramref name="radius"/> of the line between two local points.</summary>
    public static Collider Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Rotations.Between(Vector3.UnitY, to - from), new Vector3(0, Vector3.Distance(from, to) / 2, 0), radius);

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>, which is the point itself when inside.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var (centre, rotation) = (Centre, Rotation);
        var local = Quaternion.Conjugate(rotation).Apply(point - centre);
        var surface = Maths.Approach(Vector3.Clamp(local, -halfSize * Scale, halfSize * Scale), local, radius * Scale);
        return surface == local ? point : centre + rotation.Apply(surface);
    }

    /// <summary>Where a ray enters the shape. A ray that starts inside misses.</summary>
    public bool Cast(in Ray ray, float length, out RayHit hit)
    {
        hit = default;
        var toCentre = Centre - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction);
        if (along < -Reach || along - Reach > length || (toCentre - ray.Direction * along).LengthSquared() > Reach * Reach) return false;
        if (Nearest(ray.Origin) == ray.Origin) return false;

        // Starting just short of the shape keeps a long shot as precise as a short one.
        float skipped = MathF.Max(0, along - Reach * 1.1f);
        var rotation = Rotation;
        var inverse = Quaternion.Conjugate(rotation);
        rayShape ??= MakeShape();
        if (!rayShape.LocalRayCast(inverse.Apply(ray.Direction * skipped - toCentre), inverse.Apply(ray.Direction), out var normal,
            out float distance))
            return false;

        distance += skipped;
        hit = new RayHit(this, ray.At(distance), rotation.Apply(normal), distance);
        return distance <= length;
    }

    /// <summary>Half the size of the shape's upright bounding box in the world.</summary>
    internal Vector3 Extent()
    {
        var (rotation, half) = (Rotation, halfSize * Scale);
        return Vector3.Abs(rotation.Apply(Vector3.UnitX)) * half.X + Vector3.Abs(rotation.Apply(Vector3.UnitY)) * half.Y
            + Vector3.Abs(rotation.Apply(Vector3.UnitZ)) * half.Z + new Vector3(radius * Scale);
    }

    internal RigidBodyShape MakeShape() =>
        radius == 0 ? new BoxShape(Vector3.Max(halfSize * Scale * 2, new Vector3(0.001f)))
        : halfSize == Vector3.Zero ? new SphereShape(radius * Scale)
        : new CapsuleShape(radius * Scale, halfSize.Y * Scale * 2);

    protected override void OnEnable()
    {
        var scale = Vector3.Abs(Object.Scale);
        (Scale, rayShape) = (MathF.Max(0.001f, MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))), null);
        Reach = (halfSize.Length() + radius) * Scale;
        IsScenery = !IsTrigger && Object.FindAbove<Body>() is null && Object.FindAbove<PathAgent>() is null;
        World.Physics.Add(this);
    }

    protected override void OnDisable() => World.Physics.Remove(this);
}
