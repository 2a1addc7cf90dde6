/*
 * Starts the database, the web host and the UDP rooms in one constructor, and stacks each part
 * that needs disposing as it is made. Disposal pops the stack, so the rooms go first, then the web
 * host is stopped and disposed, and the database goes last, after everything that uses it. The web
 * host is configured first, then given its middleware and endpoints, and only then started, so no
 * request meets a half-mapped server. If a step throws, the parts made so far are disposed and the
 * error reaches the caller.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Ashvane.Server;

/// <summary>Every online service of the game in one host, which runs alone or inside the game's own process.</summary>
public sealed class GameServer : IDisposable
{
    public const string SettingsFile = "server.json";
    public const string EnvironmentPrefix = "ASHVANE_SERVER_";

    const int LargestRequestBytes = 512 << 10;

    readonly Stack<IDisposable> parts = [];

    GameServer(ServerOptions options)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            var database = Own(new Database(Path.Combine(options.DataFolder, "server.db")));
            var web = Own(BuildWebHost(options));
            MapServices(web, database, options);
            web.Start();
            // Pushed only once the start has succeeded, so a host that failed to start is disposed
            // without being stopped first.
            Own(new Stopper(web));

            var rooms = Own(new UdpRoomServer(options.Bind, options.Port));
            // Read after the start, because with port 0 the real port is known only once the
            // listener is bound.
            Address = new ServerAddress(new Uri(web.Urls.First()), rooms.Port);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ServerAddress Address { get; }

    /// <summary>Returns once the server is listening.</summary>
    public static GameServer Start(ServerOptions options) => Task.Run(() => new GameServer(options)).GetAwaiter().GetResult();

    public void Dispose()
    {
        while (parts.TryPop(out var part)) part.Dispose();
    }

    // The empty builder reads no settings from the working directory and watches no files.
    static WebApplication BuildWebHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = Path.GetFullPath(options.DataFolder) });
        // A later source wins: the file, then the environment, then the options. In a variable's
        // name a double underscore stands for the colon, so ASHVANE_SERVER_Leaderboard__AppKey
        // sets Leaderboard:AppKey.
        builder.Configuration.AddJsonFile(SettingsFile, optional: true)
            .AddEnvironmentVariables(EnvironmentPrefix).AddInMemoryCollection(options.Settings);

        // A failed start is thrown to the caller, who words it; the host need not log it as well.
        if (options.Logs)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        if (options.LogTo is { } log) builder.Logging.AddProvider(log).SetMinimumLevel(LogLevel.Warning);

        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.Services.ConfigureHttpJsonOptions(json => WebJson.Tighten(json.SerializerOptions));

        var kestrelSettings = builder.Configuration.GetSection("Kestrel");
        var connections = options.MostWebConnections is { } most ? new ConnectionShare(most) : ConnectionShare.OfThisProcess();
        // Registered so that MapServices gets this same object: its Guard wraps connections and
        // its Track wraps requests.
        builder.Services.AddSingleton(connections);
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
        {
            kestrel.Configure(kestrelSettings);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
            kestrel.Listen(options.Bind, options.Port, listener =>
            {
                // Added before HTTPS, so the guard meets a connection ahead of its TLS handshake.
                listener.Use(connections.Guard);
                if (kestrelSettings.GetSection("Certificates:Default").Exists()) listener.UseHttps();
            });
        });
        return builder.Build();
    }

    void MapServices(WebApplication web, Database database, ServerOptions options)
    {
        web.Use(web.Services.GetRequiredService<ConnectionShare>().Track);
        // Stands ahead of the body wrapper and the endpoints, so a refused request reaches
        // neither.
        web.Use(RequestFraming.RefuseAmbiguous);
        web.Use(RequestBody.ReadThroughStream);
        var accounts = new Accounts(database, new SignInGate(web.Configuration, options.Clock));
        accounts.Map(web);
        // The empty prefix leaves paths unchanged; the group only puts the session filter on
        // endpoints mapped through it, while those mapped on web go without.
        var signedIn = web.MapGroup("").AddEndpointFilter(accounts.RequireSession);

        var signer = Own(new ReceiptSigner(Path.Combine(options.DataFolder, "store-key.pem")));
        new PracticeStore(database, signer).Map(web, signedIn);
        new CloudSaves(database, web.Configuration).Map(signedIn);
        new PushMessages(database, web.Configuration).Map(signedIn);
        new Leaderboard(database, web.Configuration, options.Clock).Map(web, signedIn);
        RemoteConfig.Map(web, web.Configuration);
    }

    T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }

    sealed class Stopper(IHost host) : IDisposable
    {
        static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

        /// <summary>
        /// Run on the pool, so that no continuation needs the caller's synchronization context,
        /// which Wait is blocking.
        /// </summary>
        public void Dispose() => Task.Run(() => host.StopAsync(Grace)).Wait();
    }

    // The default lifetime would take over Ctrl+C from the process that the server lives in.
    sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
