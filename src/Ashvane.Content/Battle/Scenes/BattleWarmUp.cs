namespace Ashvane.Content;

/// <summary>
/// Meshes and clips are made on first use, which would drop a frame as each new kind of zombie walks in, and the solver's code
/// is compiled on first use, which would drop one as the first bodies fall limp. The first battle builds one of everything and
/// rehearses a fall while it loads instead.
/// </summary>
static class BattleWarmUp
{
    static readonly string[] Folders = [TemplateFolders.Zombie, TemplateFolders.Effect, TemplateFolders.GamePlay, TemplateFolders.Npc];
    static readonly Lazy<MeshView[]> Looks = new(BuildEverything);

    public static void Ensure() => _ = Looks.Value;

    /// <summary>
    /// A hidden mesh in each way that the zombies, friends, effects and thrown things of a battle are drawn, for the battle's scene
    /// to hold from its start: the renderer prepares for whatever its scene holds, so that it stalls at none of their arrivals.
    /// </summary>
    public static SceneObject LooksToCome() =>
        new("Looks_To_Come", [.. Looks.Value.Select(look => new SceneObject("Look", LookAlike(look)))]) { Active = false };

    static MeshView[] BuildEverything()
    {
        var library = GameContent.Library;
        Dictionary<(bool, Blending, MeshTexture?, float, bool, bool), MeshView> looks = [];
        foreach (string path in library.TemplatePaths.Where(path => Folders.Any(path.StartsWith)))
        {
            var built = library.Build(path);
            foreach (var clip in built.AllBelow<ClipDriver>().SelectMany(driver => driver.Clips)) clip.Prepare();
            foreach (var view in built.AllBelow<MeshView>())
                looks.TryAdd((view is SkinnedMeshView, view.Blending, view.Texture, view.Rim, view.Mesh.IsMatt, view.IsScenery), view);
        }

        PhysicsRehearsal.Ensure();
        return [.. looks.Values];
    }

    // Never shown, so a skinned one needs a bone only to be made.
    static MeshView LookAlike(MeshView view)
    {
        var copy = view is SkinnedMeshView ? new SkinnedMeshView(view.Mesh, [new SceneObject("Bone")]) : new MeshView(view.Mesh);
        (copy.Blending, copy.Texture, copy.Rim, copy.IsScenery, copy.Fog) = (view.Blending, view.Texture, view.Rim, view.IsScenery, view.Fog);
        return copy;
    }
}
