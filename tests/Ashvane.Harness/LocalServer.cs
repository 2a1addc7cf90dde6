using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Harness;

/// <summary>A real server on loopback with a data folder of its own, which can be dropped and brought back at the same address.</summary>
public sealed class LocalServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvane-server-");
    readonly ServerOptions options;
    GameServer? running;

    public LocalServer(Dictionary<string, string?>? settings = null)
    {
        // A test restarts its game, and so signs in, far more often than a player could, and its games are many new players.
        var given = new Dictionary<string, string?> { [SignInGate.BurstSetting] = "1000", [SignInGate.NewAccountsSetting] = "1000" };
        foreach (var (key, value) in settings ?? []) given[key] = value;
        options = new ServerOptions(folder.FullName) { Settings = given };
        running = GameServer.Start(options);
        Address = running.Address;
    }

    public ServerAddress Address { get; }

    public string Folder => folder.FullName;

    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    public void Start() => running ??= GameServer.Start(options with { Port = Address.Web.Port });

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
