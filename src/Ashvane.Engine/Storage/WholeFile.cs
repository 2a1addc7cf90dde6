namespace Ashvane.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves the old one or the new one, never a part of it.</summary>
static class WholeFile
{
    public static string DraftOf(string path) => path + ".new";

    public static void Replace(string path, Action<string> writeDraft)
    {
        string draft = DraftOf(path);
        File.Delete(draft);
        writeDraft(draft);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Writes a text that only this user may read.</summary>
    public static void WritePrivate(string path, string text) => Replace(path, draft =>
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(draft, options);
        writer.Write(text);
    });
}
