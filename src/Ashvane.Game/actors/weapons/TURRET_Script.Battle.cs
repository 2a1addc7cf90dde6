namespace Ashvane.Game;

// The turret in a battle: it picks one of the zombies that it can see, turns to it and fires until it is dead.
public sealed partial class TURRET_Script
{
    const float AimHeight = 1, Scatter = 0.1f, LongestTurnSeconds = 2;
    const int NearestConsidered = 4;

    /// <summary>The fire clips, in the order of the turrets' indices.</summary>
    public static readonly string[] FireClips = ["Turret_01_Fire", "Turret_02_Fire", "Turret_03_Fire"];

    /// <summary>Its rays start here and go forward.</summary>
    public required SceneObject Shot_Point_OJ;

    /// <summary>The head that turns.</summary>
    public required SceneObject Zombie_Look_OJ;

    /// <summary>The angles at which the head's model looks forward.</summary>
    public Vector3 Turret_Offset_Vec = new(-90, 0, 0);

    public float Turret_Head_Move_Speed = 2;

    /// <summary>Unless set, the battle whose rig carries this turret.</summary>
    public GAMEPLAY_Script? GamePlay_Script;

    public TURRET_STATE Turret_State;
    public ZOMBIE_Script? Target_Zombie_Script;

    /// <summary>Seconds left to bring the head round.</summary>
    public float Turret_Head_Move_Time_MAX;

    readonly List<ZOMBIE_Script> inSight = [];

    GAMEPLAY_Script Battle =>
        GamePlay_Script ??= World.Scene.All<GAMEPLAY_Script>().First(battle => Object.IsWithin(battle.Player_Script.Object));

    public void Turret_Init(Camera camera)
    {
        Load();
        (Player_Camera, Turret_State) = (camera, TURRET_STATE.IDLE);
    }

    public void Ani_Play_Fire()
    {
        if (FireClips.ElementAtOrDefault(USER_SAVE_DATA_Script.i.Use_Turret_Index - FirstIndex) is { } clip)
            Animation_Play(clip, FireClipSpeed);
    }

    protected override void OnStep()
    {
        if (Turret_State == TURRET_STATE.SEARCH) Search();
        else if (Turret_State == TURRET_STATE.IDLE || Target_Zombie_Script is not { IsGone: false, IsAlive: true } target)
            Turret_State = TURRET_STATE.SEARCH;
        else if (Turret_State == TURRET_STATE.HEAD_MOVE) TakeAim(target);
        else
        {
            TurnHeadTo(target);
            Turret_Shot(target);
        }
    }

    void Search()
    {
        inSight.Clear();
        var zombies = Battle.Zombie_Script.Values;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (SeesZombie(zombies[i].AimPoint(AimHeight) - Shot_Point_OJ.Position)) inSight.Add(zombies[i]);
        }

        if (inSight.Count == 0) return;

        inSight.Sort(static (a, b) => a.End_OJ_Distance().CompareTo(b.End_OJ_Distance()));
        int drawn = World.Random.Between(0, NearestConsidered);
        Target_Zombie_Script = inSight[drawn < inSight.Count ? drawn : 0];
        (Turret_State, Turret_Head_Move_Time_MAX) = (TURRET_STATE.HEAD_MOVE, LongestTurnSeconds);
    }

    void TakeAim(ZOMBIE_Script target)
    {
        Turret_Head_Move_Time_MAX = MathF.Max(0, Turret_Head_Move_Time_MAX - FrameTime);
        if (Turret_Head_Move_Time_MAX == 0) Turret_State = TURRET_STATE.SEARCH;

        TurnHeadTo(target);
        if (SeesZombie(Shot_Point_OJ.Forward)) Turret_State = TURRET_STATE.SHOT;
    }

    // At the body, not the feet: a line to the feet passes between the legs or under a bat.
    void TurnHeadTo(ZOMBIE_Script target)
    {
        var wanted = Rotations.Facing(target.AimPoint(AimHeight) - Zombie_Look_OJ.Position) * Rotations.FromAngles(Turret_Offset_Vec);
        Zombie_Look_OJ.Rotation = Rotations.Blend(Zombie_Look_OJ.Rotation, wanted, FrameTime * Turret_Head_Move_Speed);
    }

    void Turret_Shot(ZOMBIE_Script target)
    {
        if (Animation_isPlaying()) return;

        var (start, random) = (Shot_Point_OJ.Position, World.Random);
        var aim = target.AimPoint(AimHeight) + new Vector3(random.Spread(Scatter), random.Spread(Scatter), random.Spread(Scatter));
        if (Cast(aim - start, out var hit))
        {
            Battle.Turret_Hit_Check_Operation(hit);
            Battle.Laser_Shot_Make(start, hit.Point);
        }

        Ani_Play_Fire();
    }

    bool SeesZombie(Vector3 direction) => Cast(direction, out var hit) && hit.Object.Root.Find<ZOMBIE_Script>() is { IsAlive: true };

    // Unlike the player's shots, the turret's rays stop at whatever stands in their way, the dead and friends included.
    bool Cast(Vector3 direction, out RayHit hit) => World.Physics.Cast(new Ray(Shot_Point_OJ.Position, direction), out hit);
}
