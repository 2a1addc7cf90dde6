using System.Reflection;

namespace Ashvane.Engine;

/// <summary>The folder that holds a player's saved game and settings. Only one running game can have it open.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream ownership;

    DataFolder(string location, FileStream ownership, IEnumerable<Setting> declared)
    {
        Location = location;
        this.ownership = ownership;
        Settings = Settings.Open(PathOf("settings.ini"), declared);
        DeviceId = ReadOrMakeId(PathOf("device-id"));
        try
        {
            Preferences = PreferenceStore.Open(PathOf("preferences.db"), exclusive: true);
        }
        catch (StorageException unopenable) when (!unopenable.IsInUse)
        {
            throw new StorageException($"{unopenable.Message}\n{ReportCrash(unopenable.InnerException ?? unopenable)}", unopenable);
        }
    }

    /// <summary>The platform's usual place for an application's data.</summary>
    public static string UsualLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ashvane");

    public string Location { get; }
    public Settings Settings { get; }
    public PreferenceStore Preferences { get; }

    /// <summary>A random identifier of this installation, made at its first start.</summary>
    public string DeviceId { get; }

    /// <param name="location">Null for <see cref="UsualLocation"/>.</param>
    /// <param name="settingsFrom">The assemblies whose <see cref="Setting"/> fields the settings file describes.</param>
    /// <exception cref="StorageException">
    /// The folder is unwritable or in use, or its settings file is broken, or its saved game can be neither read nor set aside.
    /// </exception>
    public static DataFolder Open(string? location, params IEnumerable<Assembly> settingsFrom)
    {
        location = Path.GetFullPath(location ?? UsualLocation);
        FileStream? ownership = null;
        DataFolder? folder = null;
        try
        {
            Directory.CreateDirectory(location);
            ownership = Claim(location);
            return folder = new DataFolder(location, ownership, Setting.DeclaredIn(settingsFrom));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The data folder {location} cannot be written to: {cause.Message}", cause);
        }
        finally
        {
            if (folder is null) ownership?.Dispose();
        }
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Gives a world this folder, its preferences and its settings.</summary>
    public void ProvideTo(World world)
    {
        world.Provide(this);
        world.Provide(Preferences);
        world.Provide(Settings);
    }

    /// <summary>Writes the report of a crash, and returns the line that tells the player where it is.</summary>
    public string ReportCrash(Exception crash)
    {
        string path = PathOf($"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        try
        {
            File.WriteAllText(path, $"{DateTimeOffset.Now:O}\n{Environment.OSVersion}, .NET {Environment.Version}\n\n{crash}\n");
            return $"Ashvane has crashed. The details are in {path}";
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return $"Ashvane has crashed, and could not write {path}:\n{crash}";
        }
    }

    public void Dispose()
    {
        Preferences.Dispose();
        ownership.Dispose();
    }

    // The system drops the lock when the process ends, however it ends, so no stale lock is ever left behind. It guards the
    // start; for the rest of the run the store holds the saved game itself, which keeps out a second game even if this file is deleted.
    static FileStream Claim(string location)
    {
        string path = Path.Combine(location, "in-use.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (IsHeldByAnother(cause))
        {
            throw InUse(location, cause);
        }
    }

    internal static StorageException InUse(string location, Exception cause) =>
        new($"Ashvane is already running with {location}. Close it, or choose another folder with --data-dir.", cause) { IsInUse = true };

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    static bool IsHeldByAnother(IOException fault) => fault.HResult is unchecked((int)0x80070020) or 11 or 35;

    static string ReadOrMakeId(string path)
    {
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored)) return stored.ToString("N");

        string made = Guid.NewGuid().ToString("N");
        WholeFile.WritePrivate(path, made);
        return made;
    }
}
