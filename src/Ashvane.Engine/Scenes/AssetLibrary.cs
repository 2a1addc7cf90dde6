namespace Ashvane.Engine;

/// <summary>
/// Everything that the game loads by path. It is filled once and then shared by any number of worlds, so builders
/// only make objects: they run on any thread and never touch a world.
/// </summary>
public sealed class AssetLibrary
{
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    readonly Dictionary<string, Func<SceneObject>> templates = [];
    readonly Dictionary<string, Lazy<object>> assets = [];

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;
    public IReadOnlyCollection<string> AssetPaths => assets.Keys;

    /// <summary>A scene's builder returns its root objects.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, build);

    /// <summary>A text, atlas or other read-only asset, made on first use.</summary>
    public void Add(string path, Func<object> make) => assets.Add(path, new Lazy<object>(make));

    public bool HasTemplate(string path) => templates.ContainsKey(path);

    /// <summary>A fresh copy of a template, not yet in any world, named after the last part of its path.</summary>
    public SceneObject Build(string path)
    {
        var built = (templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template {path}."))();
        built.Name = path[(path.LastIndexOf('/') + 1)..];
        return built;
    }

    public Func<IEnumerable<SceneObject>> SceneBuilder(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene {name}.");

    public T Get<T>(string path) where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at {path}.");

    public T? Find<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;
}
