/*
 * Holds the settings file as raw lines, so changing one value keeps the player's comments and
 * order. Opening reads the lines, or starts from the heading if there is no file, checks them, and
 * appends a commented-out default for each known setting not yet mentioned. Lookups parse the
 * lines afresh each time; storing edits the list, then rewrites the whole file.
 */
namespace Ashvane.Engine;

/// <summary>Lines of <c>name = value</c> and <c># comments</c>. Without a path it is kept in memory only.</summary>
sealed class SettingsFile(string? path = null)
{
    readonly List<string> lines = [];

    public static SettingsFile Open(string path, IReadOnlyList<Setting> known)
    {
        var file = new SettingsFile(path);
        file.Guarded("read", () => file.lines.AddRange(File.Exists(path) ? File.ReadAllLines(path) : Heading));
        // Runs before anything is appended or saved, so a file with a broken line stays untouched.
        file.Validate(known);

        var unmentioned = known.Where(setting => file.LineMentioning(setting) < 0).ToList();
        foreach (var setting in unmentioned)
            file.lines.AddRange(["", $"# {setting.Description}", $"# {setting.Name} = {setting.Default}".TrimEnd()]);
        if (unmentioned.Count > 0) file.Save();
        return file;
    }

    static string[] Heading =>
    [
        "# Ashvane's settings. To change one, remove the # before its name and write a value after the =.",
        "# An environment variable wins over this file: ASHVANE_ followed by the name in capitals.",
    ];

    /// <summary>
    /// The last matching line wins. A commented line yields "# name", which matches nothing, so the
    /// result is null; "name =" yields empty text, which does replace the default.
    /// </summary>
    public string? ValueOf(Setting setting) => lines.FindLast(line => NameIn(line) == setting.Name)?.Split('=', 2)[1].Trim();

    public void Store(Setting setting, string value)
    {
        // A line break would be read back as two lines, and the second could fail validation.
        if (value.Any(char.IsControl)) throw new ArgumentException("A setting is one line of text.", nameof(value));

        int place = lines.FindLastIndex(line => NameIn(line) == setting.Name);
        // With no active line, the commented one is replaced, so "# port = 80" becomes "port = 90"
        // beneath its description.
        if (place < 0) place = LineMentioning(setting);
        if (place < 0) lines.Add($"{setting.Name} = {value}");
        else lines[place] = $"{setting.Name} = {value}";
        Save();
    }

    static string? NameIn(string line) => line.Split('=', 2) is [var name, _] ? name.Trim() : null;

    int LineMentioning(Setting setting) => lines.FindIndex(line => NameIn(line.TrimStart(' ', '#')) == setting.Name);

    // A message never quotes the line, which may hold a secret.
    void Validate(IReadOnlyList<Setting> known)
    {
        foreach (var (index, line) in lines.Index())
        {
            if (line.Trim() is "" or ['#', ..] || known.Any(setting => setting.Name == NameIn(line))) continue;

            string fault = NameIn(line) is null ? "is not of the form name = value" : "names no known setting";
            throw new StorageException($"Line {index + 1} of {path} {fault}. Correct or remove it.");
        }
    }

    void Save()
    {
        // The appended empty entry ends the file with a line break, which ReadAllLines does not
        // return as another line.
        if (path is not null) Guarded("written", () => WholeFile.WritePrivate(path, string.Join(Environment.NewLine, lines.Append(""))));
    }

    void Guarded(string verb, Action access)
    {
        try
        {
            access();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The settings file {path} cannot be {verb}: {cause.Message}", cause);
        }
    }
}
