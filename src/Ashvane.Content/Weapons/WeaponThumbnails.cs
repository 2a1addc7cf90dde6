namespace Ashvane.Content;

/// <summary>The picture of each weapon in the shops and the HUD, painted from its model.</summary>
sealed class WeaponThumbnails : ISpriteSource
{
    const float Width = 160, Height = 80;
    const int FirstMounted = 3000, MountedCount = 4, TurretCount = 3;

    public IEnumerable<(string, Sprite)> Sprites() =>
        from index in Armoury.Guns.Keys.Concat(Enumerable.Range(FirstMounted, MountedCount))
            .Concat(Enumerable.Range(TURRET_Script.FirstIndex, TurretCount))
        select ($"weapons_{index}", Picture(index, index < TURRET_Script.FirstIndex ? Width : Height));

    // A turret is as tall as it is long: in a gun's frame it would be a speck between two margins.
    static Sprite Picture(int index, float width) => Painter.Portrait(width, Height, () => WeaponModels.Display(index), MeshPainter.SideView);
}
