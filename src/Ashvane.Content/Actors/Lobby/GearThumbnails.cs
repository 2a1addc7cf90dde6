namespace Ashvane.Content;

/// <summary>The picture of each piece of gear, painted from its model.</summary>
sealed class GearThumbnails : ISpriteSource
{
    const float Size = 128;

    static readonly Vector3 View = new(4, 200, 0);

    public IEnumerable<(string, Sprite)> Sprites() =>
        [.. Slot("head_", HeroGear.Heads), .. Slot("body_", HeroGear.Tops), .. Slot("mask_", HeroGear.Legs)];

    static IEnumerable<(string, Sprite)> Slot(string prefix, Lazy<Mesh>[] meshes) =>
        meshes.Index().Skip(1).Select(piece => (prefix + piece.Index, Painter.Portrait(Size, Size, () => piece.Item.Value, View)));
}
