namespace Ashvane.Content;

/// <summary>A capsule on a bone, measured from its joint: what shots meet, and a limb of the ragdoll.</summary>
public readonly record struct HitShape(int Bone, Vector3 From, Vector3 To, float Radius)
{
    public static HitShape Ball(int bone, Vector3 centre, float radius) => new(bone, centre, centre, radius);

    public Collider MakeCollider() => From == To ? Collider.Sphere(Radius, From) : Collider.Capsule(From, To, Radius);
}
