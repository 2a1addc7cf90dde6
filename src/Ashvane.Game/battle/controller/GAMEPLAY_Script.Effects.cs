/*
 * Spawns tracers, rockets, grenades, marks and explosions for the shot and blast code.
 * World.Scene.Spawn makes an object here; Room.i.Spawn makes a shared one, which is then started
 * by a remote call through its view. Most effects go through ShowEffect with a template name,
 * while damage numbers and the recovery effect are opened through Hub. Rockets and grenades carry
 * their power with them and get a reference to this script.
 */
namespace Ashvane.Game;

// What shots and throws put into the scene. Every one of these removes itself.
public sealed partial class GAMEPLAY_Script
{
    const string TracerPath = TemplateFolders.Effect + "LASER_SHOT";
    const string GrenadePath = TemplateFolders.GamePlay + "GRENADE_OJ";
    const string RocketPath = TemplateFolders.GamePlay + "ROCKET_BULLET_OJ";
    const float TracerSpeed = 0.2f, RocketThrust = 200, GrenadeForce = 1000;

    public void Laser_Shot_Make(Vector3 Start_Pos, Vector3 Target_Pos)
    {
        World.Scene.Spawn(TracerPath).Get<LASERSHOT_Script>().Laser_Shot_Init(Start_Pos, Target_Pos, TracerSpeed);
        if (!IsPvp) return;

        // In PVP a second tracer is spawned through the room and started by remote call with the
        // same ends and speed, besides the local one above.
        var shared = Room.i.Spawn(TracerPath, Start_Pos).Get<LASERSHOT_Script>();
        shared.View.SendToAll(RemoteCall.Laser_Shot_Init, Start_Pos, Target_Pos, TracerSpeed);
    }

    public void Damage_Num_Make(Vector3 Start_Pos, int Damage_Num, DAMAGE_NUM_COLOR Damage_Num_Color)
    {
        var point = Player_Camera_Component().WorldToScreen(Start_Pos);
        // A point behind the camera also projects to screen coordinates, so the depth is tested
        // first; otherwise a number could appear for a hit behind the player.
        if (point.Z > 0) Hub.Open<DAMAGE_NUM_Script>(TemplateFolders.Effect, "DAMAGE_NUM").Damage_Num_Init(point, Damage_Num, Damage_Num_Color);
    }

    void Rocket_Bullet_Make()
    {
        var muzzle = Weapon.Shot_Start_OJ_Return();
        // Power is worked out at launch and passed as a value, so changing weapons in flight does
        // not alter the rocket.
        World.Scene.Spawn(RocketPath, muzzle.Position, muzzle.Rotation).Get<ROCKET_BULLET_Script>()
            .Rocket_Shot(this, muzzle.Position, muzzle.Rotation, Weapon_Total_Atk_Power(), RocketThrust, WEAPON_TYPE.ROCKET);
    }

    // A PVP throw is two grenades; online, the second is the one that the opponent sees.
    void Grenade_Make()
    {
        var body = Player_Script.Player_Char_OJ;
        // One unit ahead of the body and a tenth to its left. The force below is 1000 forward and
        // 100 up, a shallow arc.
        var start = body.Position + body.Forward - body.Right * 0.1f;
        var force = (body.Forward + body.Up * 0.1f) * GrenadeForce;
        float power = Player_Script.Grenade_Atk_Power();

        // Two rounds of the loop against the computer, one otherwise; the shared grenade below is
        // added to that when online.
        for (int local = IsAgainstComputer ? 2 : 1; local > 0; local--)
        {
            World.Scene.Spawn(GrenadePath, start, Quaternion.Identity).Get<GRENADE_Script>()
                .Grenade_Shot(this, start, force, power, WEAPON_TYPE.GRENADE);
        }

        if (IsOnline)
        {
            // The remote call takes the view id and a plain int where the local call passes this
            // script and the enum value.
            Room.i.Spawn(GrenadePath, start).Get<GRENADE_Script>().View
                .SendToAll(RemoteCall.Grenade_Shot_RPC, this.View.Id, start, force, power, (int)WEAPON_TYPE.GRENADE);
        }
    }

    /// <summary>
    /// Turns the template's up axis onto the surface normal, so the mark lies flat on a wall, floor
    /// or slope.
    /// </summary>
    void Bullet_Mark_Make(Vector3 _Shot_Hit_Target_Pos, Vector3 _Shot_Hit_Target_Dir) =>
        ShowEffect("BULLET_MARK", _Shot_Hit_Target_Pos, Rotations.Between(Vector3.UnitY, _Shot_Hit_Target_Dir));

    /// <summary>The ordinary hit on a zombie, whatever its name says.</summary>
    void No_Damage_Effect_Make(Vector3 Make_Pos, SceneObject LookAt_Transform) =>
        ShowEffect("NO_DAMAGE_EFFECT", Make_Pos, Rotations.Facing(LookAt_Transform.Position - Make_Pos));

    /// <summary>
    /// Shown for a hit on a boss's weak point. Like the ordinary effect it faces back toward the
    /// muzzle.
    /// </summary>
    void Hit_Blood_Effect_Make(Vector3 Make_Pos, SceneObject LookAt_Transform) =>
        ShowEffect("HIT_BLOOD_EFFECT", Make_Pos, Rotations.Facing(LookAt_Transform.Position - Make_Pos));

    void Grenade_Explosion_Make(Vector3 Make_Pos) => ShowEffect("GRENADE_EXPLOSION_3", Make_Pos);

    void Spcial_Weapon_Explosion_Make(Vector3 Make_Pos) => ShowEffect("SPECIAL_WEAPON_EXPLOSION", Make_Pos);

    void Bomb_Suicide_Explosion_Make(Vector3 Make_Pos) => ShowEffect("GRENADE_EXPLOSION_0", Make_Pos);

    void Zombie_Weapon_Explosion_Make(Vector3 Make_Pos) => ShowEffect("GRENADE_EXPLOSION_2", Make_Pos);

    static void Item_Recovery_Effect_Make() => Hub.Template_Load(TemplateFolders.Effect, "RECOVERY_EFFECT").MoveToBack();

    /// <summary>
    /// A default argument must be a compile-time constant, which Quaternion.Identity is not, so
    /// null stands for no rotation.
    /// </summary>
    void ShowEffect(string name, Vector3 position, Quaternion? rotation = null) =>
        World.Scene.Spawn(TemplateFolders.Effect + name, position, rotation ?? Quaternion.Identity);
}
