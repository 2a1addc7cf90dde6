namespace Ashvane.Game;

/// <summary>The segment of its path that a jumper is on.</summary>
public sealed class ZOMBIE_JUMP_PATH_Script
{
    public SceneObject[] Path_Transform = [];

    public bool HasSegment => Path_Transform.Length > 0;

    public void Zombie_Jump_Path_Init(SceneObject[] controlPoints) => Path_Transform = controlPoints;

    public SceneObject Last_OJ_Transform() => Path_Transform[^1];

    public Vector3 Move_Pos(float Move_Value) => Bezier.At(Path_Transform, Move_Value);
}
