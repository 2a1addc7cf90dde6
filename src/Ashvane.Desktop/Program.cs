using System.CommandLine;

namespace Ashvane.Desktop;

static class Program
{
    // Long enough for a frame on a busy machine, short enough that a game whose main thread is stuck still ends soon.
    static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(10);

    static CrashAlert alerts = null!;

    static int Main(string[] arguments)
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = $"Where saves and settings are kept, if not in {DataFolder.UsualLocation}." };
        var server = new Option<string?>("--server") { Description = "The server to play on: HOST, HOST:PORT or https://HOST:PORT." };

        var command = new RootCommand("Ashvane, a zombie shooter.") { dataFolder, server };
        command.SetAction(given => Start(given.GetValue(dataFolder), given.GetValue(server), arguments));
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    static int Start(string? location, string? server, string[] arguments)
    {
        alerts = new CrashAlert(GameWindow.Alert, MainThreadPatience);
        try
        {
            NativeCrashReports.ArrangeFor(Path.GetFullPath(location ?? DataFolder.UsualLocation), arguments);
            using var folder = DataFolder.Open(location, typeof(OutsideServices).Assembly);
            NativeCrashReports.Prune(folder.Location);
            if (server is not null) folder.Settings.Override(OutsideServices.Server, server);
            return PlayOrReportCrash(folder);
        }
        catch (Exception failure) when (failure is StorageException or StartupException)
        {
            return Fail(failure.Message);
        }
    }

    static int PlayOrReportCrash(DataFolder folder)
    {
        // For a crash on another thread, which nothing here can catch.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Fail(folder.ReportCrash((Exception)crash.ExceptionObject));
        try
        {
            return Play(folder) switch
            {
                (null, _) => 0,
                (var reason, null) => Fail(reason),
                var (reason, cause) => Fail($"{reason}\n{folder.ReportCrash(cause)}"),
            };
        }
        catch (Exception crash) when (crash is not (StorageException or StartupException))
        {
            return Fail(folder.ReportCrash(crash));
        }
    }

    /// <summary>Returns the reason, and the fault if there was one, when the game ended because it could not go on.</summary>
    static (string? Reason, Exception? Cause) Play(DataFolder folder)
    {
        WarmUp.Start();
        using var log = new LogFile(folder.PathOf("game.log"));
        using var server = new ChosenServer(folder, log);
        using var window = new GameWindow();
        window.SetIcon(Icons.Burn);

        using var world = new World(GameContent.Library, new DesktopDevice(folder.DeviceId), Random.Shared.Next());
        world.Log.Written += log.Write;
        alerts.ShowIn(world);
        world.Log.Info($"Ashvane {world.Device.AppVersion} on {Environment.OSVersion}, drawn by {window.Renderer.Gpu.Name}{CheckingOf(window.Renderer.Gpu)}");

        folder.ProvideTo(world);
        OutsideServices.Equip(world, server.Address);
        world.Scene.LoadsInBackground = true;
        world.Scene.Load(SceneNames.First);

        GameLoop.Run(window, world);
        return (world.FatalError, world.FatalCause);
    }

    static string CheckingOf(Gpu gpu) => gpu.Checks switch
    {
        null => "",
        { IsListening: true } => ", checked, with the driver's own reports",
        _ => ", checked",
    };

    // A game started from a menu or by a click has no terminal to read this in.
    static int Fail(string message)
    {
        alerts.Show(message);
        return 1;
    }
}
