namespace Ashvane.Content;

/// <summary>Sprites that the game asks for by name. Every class that implements this adds its own to the UI atlas.</summary>
public interface ISpriteSource
{
    IEnumerable<(string Name, Sprite Sprite)> Sprites();
}

sealed class UiAtlasPack : IContentPack, ISpriteSource
{
    public void AddTo(AssetLibrary library) =>
        library.Add(Link_Script.UiAtlasPath, () => new SpriteAtlas(GameContent.Every<ISpriteSource>().SelectMany(source => source.Sprites())));

    public IEnumerable<(string, Sprite)> Sprites() =>
    [
        ("new_icon_coin", Icons.Coin),
        ("icon_gold", Icons.Gold),
        ("new_icon_buildup_4", Icons.QuickReload),
        ("new_icon_buildup_5", Icons.Recovery),
        ("new_icon_buildup_6", Icons.SlowTime),
        ("new_icon_buildup_7", Icons.Grenade),
    ];
}
