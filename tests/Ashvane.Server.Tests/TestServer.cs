/*
 * Runs a game server in the test's own process, and Restart replaces it with another over the same
 * folder, settings, clock and port. What a test still finds after a restart therefore came from
 * the folder or the settings. Dispose stops the server before it deletes the folder that the
 * server writes to.
 */
using Ashvane.Online;
using Microsoft.Extensions.Logging;

namespace Ashvane.Server.Tests;

/// <summary>A real server on a free loopback port, with a data folder of its own.</summary>
sealed class TestServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvane-server-");
    readonly Dictionary<string, string?> settings;
    GameServer server;

    readonly int? mostWebConnections;
    readonly ILoggerProvider? log;

    public TestServer(
        Dictionary<string, string?>? settings = null, TimeProvider? clock = null, int? mostWebConnections = null, ILoggerProvider? log = null)
    {
        this.settings = settings ?? [];
        (this.mostWebConnections, this.log) = (mostWebConnections, log);
        Clock = clock ?? TimeProvider.System;
        // Port 0 lets the system choose a free one. This comes last because Start reads the fields
        // and Clock set above.
        server = Start(port: 0);
    }

    public TimeProvider Clock { get; }

    public HttpClient Http { get; } = new();
    public ServerAddress Address => server.Address;
    public string Folder => folder.FullName;

    public WebSession SessionOf(string name, string secret = "a long enough secret") => new(Http, Address, new Account(name, secret));

    public void Restart()
    {
        server.Dispose();
        // The argument is read from the disposed server, so addresses handed out earlier stay
        // valid.
        server = Start(Address.Web.Port);
    }

    public void Dispose()
    {
        Http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    GameServer Start(int port) => GameServer.Start(new ServerOptions(Folder)
    {
        Port = port,
        Settings = settings,
        Clock = Clock,
        MostWebConnections = mostWebConnections,
        LogTo = log,
    });
}
