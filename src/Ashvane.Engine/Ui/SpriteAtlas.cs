/*
 * Copies named sprites into a dictionary at construction, where a repeated name throws; Find
 * returns null for an unknown one.
 */
namespace Ashvane.Engine;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas(IEnumerable<(string Name, Sprite Sprite)> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary();

    public IReadOnlyCollection<string> Names => byName.Keys;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
