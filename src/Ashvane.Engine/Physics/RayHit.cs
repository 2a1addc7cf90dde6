namespace Ashvane.Engine;

/// <summary>Where a ray, or a moving collider, met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
