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

    /// <summary>A new instance of each of the content's classes that implement an interface.</summary>
    public static IEnumerable<T> Every<T>() => typeof(GameContent).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);

    static AssetLibrary Collect()
    {
        var library = new AssetLibrary();
        foreach (var pack in Every<IContentPack>()) pack.AddTo(library);
        return library;
    }
}
