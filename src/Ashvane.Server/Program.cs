/*
 * Runs the server as a console process from its command line until a signal stops it. Main
 * declares the options and hands their values to Serve, which checks the address, starts the
 * server, prints where it can be reached and blocks in WaitForSignal. What Serve returns becomes
 * the exit code: 0 after a signal, 1 through Fail.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;

namespace Ashvane.Server;

static class Program
{
    static int Main(string[] arguments)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // default would become relative to the working directory.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"Where the database, the store's key and {GameServer.SettingsFile} are kept.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                    "AshvaneServer"),
        };
        var bind = new Option<string>("--bind")
        {
            Description = "The address to listen on, with an optional port. 0.0.0.0 lets other machines in.",
            DefaultValueFactory = _ => $"{IPAddress.Loopback}:{ServerAddress.DefaultPort}",
        };

        var command = new RootCommand("The Ashvane server.") { dataFolder, bind };
        command.SetAction(given => Serve(given.GetRequiredValue(dataFolder), given.GetRequiredValue(bind)));
        return command.Parse(arguments).Invoke();
    }

    static int Serve(string dataFolder, string bind)
    {
        if (!IPEndPoint.TryParse(bind, out var place)) return Fail($"\"{bind}\" is not an IP address.");

        int port = bind.EndsWith($":{place.Port}", StringComparison.Ordinal) ? place.Port : ServerAddress.DefaultPort;
        try
        {
            // Disposed on the way out of the try, so a signal shuts the server down before the
            // process exits.
            using var server = GameServer.Start(new ServerOptions(dataFolder) { Bind = place.Address, Port = port, Logs = true });
            Console.WriteLine($"Web services: {server.Address.Web}");
            Console.WriteLine($"Rooms: UDP port {server.Address.RoomPort}");
            Console.WriteLine($"Data and settings: {Path.GetFullPath(dataFolder)}");
            WaitForSignal();
            return 0;
        }
        catch (Exception exception)
        {
            return Fail($"The server could not start: {exception.Message}");
        }
    }

    static void WaitForSignal()
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before Serve could
            // dispose the server.
            signal.Cancel = true;
            stop.Set();
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
