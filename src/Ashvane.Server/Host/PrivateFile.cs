namespace Ashvane.Server;

static class PrivateFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Makes sure that a file exists and that only its owner can read it, whoever made it. SQLite gives the files that it
    /// keeps beside a database the database's own permissions.
    /// </summary>
    public static void Claim(string path)
    {
        if (OperatingSystem.IsWindows()) return;

        new FileStream(path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = OwnerOnly })
            .Dispose();
        File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>Writes a file that only its owner can read. It appears whole or not at all.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;

        using (var writer = new StreamWriter(draft, options)) writer.Write(text);
        File.Move(draft, path, overwrite: true);
    }
}
