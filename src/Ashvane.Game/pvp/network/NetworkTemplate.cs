using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>
/// A kind of object that the opponent may create on this client: how many of it at once, and how many a second. Building one
/// costs this client's frame, so the pace is set a good way above what a match makes, and no further.
/// </summary>
public sealed class NetworkTemplate(int mostAlive, double perSecond, int burst, RemoteCall? setUpCall = null)
{
    public const string BattlePath = TemplateFolders.GamePlay + "GamePlay_Script";
    public const string RigPath = TemplateFolders.Player + "PLAYER_Female";

    const string ThrownPrefix = TemplateFolders.GamePlay + "ZOMBIE_WEAPON_";

    static readonly NetworkTemplate
        Battle = new(1, perSecond: 0, burst: 1),
        Rig = new(1, perSecond: 0, burst: 1),

        // A wave lets its zombies out a few a second, and the largest summon ten in as many frames.
        Zombie = new(200, perSecond: 5, burst: 12, RemoteCall.PVP_Zombie_Init),
        Thrown = new(100, perSecond: 5, burst: 20, RemoteCall.Zombie_Weapon_Init),
        Grenade = new(20, perSecond: 2, burst: 10, RemoteCall.Grenade_Shot_RPC),

        // One a shot, and the fastest gun fires about fifteen a second.
        Tracer = new(200, perSecond: 60, burst: 60, RemoteCall.Laser_Shot_Init);

    public int MostAlive => mostAlive;

    /// <summary>Whether this is a whole figure, with its skeleton, limbs and looks, and so dear to build.</summary>
    public bool IsFigure => this == Zombie;

    /// <summary>A fresh allowance of these, for one match.</summary>
    public RateLimit Pace() => new(perSecond, burst);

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
    public bool IsSetUpBy(RemoteCall call, string path, ReadOnlySpan<CallValue> arguments) =>
        call == SetUpCall && (this != Zombie || path == TemplateFolders.Zombie + (int)arguments[1]);
}
