namespace Ashvane.Engine;

/// <summary>Something that a <see cref="SceneObject"/> is built from: a component or a child object.</summary>
public interface IObjectPart
{
    void AttachTo(SceneObject owner);
}
