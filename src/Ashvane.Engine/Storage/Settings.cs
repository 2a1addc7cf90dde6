namespace Ashvane.Engine;

/// <summary>The value of each <see cref="Setting"/>: an override, else its environment variable, else the file's line, else its default.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> overrides = [];
    readonly SettingsFile file;

    /// <summary>Settings with no file, untouched by the environment.</summary>
    public Settings() : this(new SettingsFile()) { }

    Settings(SettingsFile file) => this.file = file;

    public string this[Setting setting] => overrides.GetValueOrDefault(setting.Name) ?? file.ValueOf(setting) ?? setting.Default;

    /// <summary>Reads the file, and adds to it a description of every setting that it does not mention yet.</summary>
    /// <exception cref="StorageException">A line is broken, or the file cannot be read or written.</exception>
    public static Settings Open(string path, IEnumerable<Setting> declared)
    {
        var known = declared.Distinct().OrderBy(setting => setting.Name).ToList();
        var settings = new Settings(SettingsFile.Open(path, known));
        foreach (var setting in known)
        {
            if (Environment.GetEnvironmentVariable(setting.Variable) is { } value) settings.Override(setting, value);
        }

        return settings;
    }

    /// <summary>Sets a value for this run only, as a command-line option does.</summary>
    public void Override(Setting setting, string value) => overrides[setting.Name] = value;

    /// <summary>Writes a value into the file, leaving its other lines as they are.</summary>
    /// <exception cref="StorageException">The file cannot be written.</exception>
    public void Store(Setting setting, string value) => file.Store(setting, value);
}
