using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Desktop;

/// <summary>The server that the settings name, or else one of the game's own, started in this process while the window opens.</summary>
sealed class ChosenServer : IDisposable
{
    readonly ServerAddress? named;
    readonly Task<GameServer?>? own;

    /// <exception cref="StartupException">The address in the settings cannot be read.</exception>
    public ChosenServer(DataFolder folder, LogFile log)
    {
        string address = folder.Settings[OutsideServices.Server];
        try
        {
            if (address.Length > 0) named = ServerAddress.Parse(address);
            else own = Task.Run(() => StartOwn(folder.PathOf("server"), log));
        }
        catch (FormatException mistake)
        {
            throw new StartupException(mistake.Message);
        }
    }

    /// <summary>Null when the game's own server could not start; the game then plays without one.</summary>
    public ServerAddress? Address => named ?? own?.Result?.Address;

    public void Dispose() => own?.Result?.Dispose();

    static GameServer? StartOwn(string folder, LogFile log)
    {
        try
        {
            return GameServer.Start(new ServerOptions(folder));
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Warning, $"The game's own server could not start, so nothing online will work: {failure.Message}");
            return null;
        }
    }
}
