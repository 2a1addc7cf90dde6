namespace Ashvane.Content;

/// <summary>
/// Meshes and clips are made on first use, which would drop a frame as each new kind of zombie walks in, and the solver's code
/// is compiled on first use, which would drop one as the first bodies fall limp. The first battle builds one of everything and
/// rehearses a fall while it loads instead.
/// </summary>
static class BattleWarmUp
{
    static readonly string[] Folders = [TemplateFolders.Zombie, TemplateFolders.Effect, TemplateFolders.GamePlay];
    static readonly Lazy<bool> Done = new(BuildEverything);

    public static void Ensure() => _ = Done.Value;

    static bool BuildEverything()
    {
        var library = GameContent.Library;
        foreach (string path in library.TemplatePaths.Where(path => Folders.Any(path.StartsWith)))
        {
            foreach (var clip in library.Build(path).AllBelow<ClipDriver>().SelectMany(driver => driver.Clips)) clip.Prepare();
        }

        PhysicsRehearsal.Ensure();
        return true;
    }
}
