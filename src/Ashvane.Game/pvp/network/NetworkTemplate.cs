namespace Ashvane.Game;

/// <summary>A kind of object that the opponent may create on this client, and how many of it at once.</summary>
public sealed class NetworkTemplate(int mostAlive, RemoteCall? setUpCall = null)
{
    public const string BattlePath = "2_GamePlay_Template/GamePlay_Script";
    public const string RigPath = "3_Player_Template/PLAYER_Female";

    const string ZombiePrefix = "4_Zombie_Template/", ThrownPrefix = "2_GamePlay_Template/ZOMBIE_WEAPON_";

    static readonly NetworkTemplate
        Battle = new(1),
        Rig = new(1),
        Zombie = new(200, RemoteCall.PVP_Zombie_Init),
        Thrown = new(100, RemoteCall.Zombie_Weapon_Init),
        Grenade = new(20, RemoteCall.Grenade_Shot_RPC),
        Tracer = new(200, RemoteCall.Laser_Shot_Init);

    public int MostAlive => mostAlive;

    /// <summary>The call that must follow the object's creation, if any.</summary>
    public RemoteCall? SetUpCall => setUpCall;

    public static NetworkTemplate? Of(string path) => path switch
    {
        BattlePath => Battle,
        RigPath => Rig,
        "2_GamePlay_Template/GRENADE_OJ" => Grenade,
        "6_Effect_Template/LASER_SHOT" => Tracer,
        _ when path.StartsWith(ZombiePrefix, StringComparison.Ordinal) => Zombie,
        _ when path.StartsWith(ThrownPrefix, StringComparison.Ordinal) => Thrown,
        _ => null,
    };

    /// <summary>Whether this is the first call that the object at <paramref name="path"/> expects. A zombie's must name its own kind.</summary>
    public bool IsSetUpBy(RemoteCall call, string path, object[] arguments) =>
        call == SetUpCall && (this != Zombie || path == ZombiePrefix + arguments[1]);
}
