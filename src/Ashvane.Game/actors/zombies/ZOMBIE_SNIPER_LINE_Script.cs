namespace Ashvane.Game;

/// <summary>A sniper's aim line. Its end wanders for a second at each waypoint, and in the last two homes in on the player.</summary>
public sealed class ZOMBIE_SNIPER_LINE_Script : Component
{
    const float Wander = 3, HomingEase = 3, ReachShare = 0.9f, BelowEyes = 0.05f;
    const int HomingWaypoints = 2;

    public required LineView Line;

    public bool Line_Move_Operation_Check;
    public Vector3 Line_Now_Pos;
    public Vector3[] Line_Move_Point = [];
    public int Line_Move_Point_Index;
    public float Line_Move_Time;

    GAMEPLAY_Script GamePlay_Script = null!;
    SceneObject Target_Transform = null!, Line_Start_Transform = null!;

    public void Zombie_Sniper_Line_Init(GAMEPLAY_Script battle, SceneObject target, SceneObject start, int Move_Count)
    {
        (GamePlay_Script, Target_Transform, Line_Start_Transform) = (battle, target, start);
        Line_Move_Point = new Vector3[Math.Max(1, Move_Count)];
        Zombie_Sniper_Line_View(true);
        Line_Move_Operation_Check = true;
    }

    public void Zombie_Sniper_Line_View(bool View_Check)
    {
        if (View_Check) Line_Move_Pos_Init();
        Object.Active = View_Check;
    }

    public void Sniper_Operation_Check(bool Check) => Line_Move_Operation_Check = Check;

    public void SceneObject_Destroy() => Object.Destroy();

    public Vector3 Line_End_Pos() =>
        Vector3.Lerp(Line_Start_Transform.Position, Target_Transform.Position - Vector3.UnitY * BelowEyes, ReachShare);

    public void Line_Move_Pos_Init()
    {
        var random = World.Random;
        for (int i = 0; i < Line_Move_Point.Length; i++)
            Line_Move_Point[i] = Line_End_Pos() + new Vector3(random.Spread(Wander), random.Spread(Wander), random.Spread(Wander));
        (Line_Move_Point_Index, Line_Move_Time) = (0, 0);
    }

    public void Line_Move_Operation()
    {
        float elapsed = GamePlay_Script.Time_DeltaTime();
        Line_Move_Time += elapsed;
        if (Line_Move_Time >= 1)
            (Line_Move_Point_Index, Line_Move_Time) = (Math.Min(Line_Move_Point_Index + 1, Line_Move_Point.Length - 1), 0);

        bool homing = Line_Move_Point_Index >= Line_Move_Point.Length - HomingWaypoints;
        if (homing) Line_Move_Point[Line_Move_Point_Index] = Line_End_Pos();
        Line_Now_Pos = Maths.Lerp(Line_Now_Pos, Line_Move_Point[Line_Move_Point_Index], homing ? elapsed * HomingEase : elapsed);
        (Line.Start, Line.End) = (Line_Start_Transform.Position, Line_Now_Pos);
    }

    protected override void OnLateStep()
    {
        if (Line_Move_Operation_Check) Line_Move_Operation();
    }
}
