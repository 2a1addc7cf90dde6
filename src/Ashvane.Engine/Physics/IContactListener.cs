namespace Ashvane.Engine;

/// <summary>
/// A component that is told when a collider on or under its object begins to touch something outside its own root.
/// A trigger reports every collider, a solid collider only solid ones. Either is felt as its bounding sphere.
/// </summary>
public interface IContactListener
{
    void OnContact(RayHit other);
}
