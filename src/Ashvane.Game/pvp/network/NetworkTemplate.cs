namespace Ashvane.Game;

/// <summary>A kind of object that the opponent may create on this client, and how many of it at once.</summary>
public sealed class NetworkTemplate(int mostAlive, RemoteCall? setUpCall = null)
{
    public const string BattlePath = TemplateFolders.GamePlay + "GamePlay_Script";
    public const string RigPath = TemplateFolders.Player + "PLAYER_Female";

    const string ThrownPrefix = TemplateFolders.GamePlay + "ZOMBIE_WEAPON_";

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
        TemplateFolders.GamePlay + "GRENADE_OJ" => Grenade,
        TemplateFolders.Effect + "LASER_SHOT" => Tracer,
        _ when path.StartsWith(TemplateFolders.Zombie, StringComparison.Ordinal) => Zombie,
        _ when path.StartsWith(ThrownPrefix, StringComparison.Ordinal) => Thrown,
        _ => null,
    };

    /// <summary>Whether this is the first call that the object at <paramref name="path"/> expects. A zombie's must name its own kind.</summary>
    public bool IsSetUpBy(RemoteCall call, string path, object[] arguments) =>
        call == SetUpCall && (this != Zombie || path == TemplateFolders.Zombie + arguments[1]);
}
