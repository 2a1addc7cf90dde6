namespace Ashvane.Content;

/// <summary>A group of scenes, templates and assets. Every class that implements this is part of the game.</summary>
public interface IContentPack
{
    void AddTo(AssetLibrary library);
}

public static class GameContent
{
    /// <summary>All of the game's content, by the paths that the game loads it from.</summary>
    public static AssetLibrary Library { get; } = Collect();

    static AssetLibrary Collect()
    {
        var library = new AssetLibrary();
        var packs = typeof(GameContent).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var pack in packs.OrderBy(type => type.Name))
            ((IContentPack)Activator.CreateInstance(pack)!).AddTo(library);
        return library;
    }
}
