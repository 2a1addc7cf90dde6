namespace Ashvane.Game;

/// <summary>Moves its object onto the scene's canvas, wherever it was made.</summary>
public sealed class SIZE_DELTA_Script : Component
{
    protected override void OnCreate()
    {
        Object.SetParent(World.Scene.Get("Canvas"));
        (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
