namespace Ashvane.Content;

/// <summary>Sprites that the game asks for by name. Every class that implements this adds its own to the UI atlas.</summary>
public interface ISpriteSource
{
    IEnumerable<(string Name, Sprite Sprite)> Sprites();
}

sealed class UiAtlasPack : IContentPack, ISpriteSource
{
    public void AddTo(AssetLibrary library) =>
        library.Add(Link_Script.UiAtlasPath, () => new SpriteAtlas(
            GameContent.Every<ISpriteSource>().SelectMany(source => source.Sprites()).Concat(Outlines()).DistinctBy(entry => entry.Name)));

    public IEnumerable<(string, Sprite)> Sprites() =>
    [
        ("new_icon_coin", Icons.Coin),
        ("icon_gold", Icons.Gold),
        ("new_icon_buildup_4", Icons.QuickReload),
        ("new_icon_buildup_5", Icons.Recovery),
        ("new_icon_buildup_6", Icons.SlowTime),
        ("new_icon_buildup_7", Icons.Grenade),
    ];

    /// <summary>What a weapon or a piece of gear shows when it has no picture of its own.</summary>
    static IEnumerable<(string Name, Sprite Sprite)> Outlines() =>
    [
        .. Numbered("weapons_", 1000, 19, Icons.Rifle), .. Numbered("weapons_", 3000, 4, Icons.Rifle), .. Numbered("weapons_", 3100, 3, Icons.Turret),
        .. Numbered("head_", 1, 6, Icons.Helmet), .. Numbered("body_", 1, 6, Icons.Vest), .. Numbered("mask_", 1, 6, Icons.Trousers),
    ];

    static IEnumerable<(string, Sprite)> Numbered(string prefix, int first, int count, Sprite sprite) =>
        Enumerable.Range(first, count).Select(number => (prefix + number, sprite));
}
