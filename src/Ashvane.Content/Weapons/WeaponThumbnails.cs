namespace Ashvane.Content;

/// <summary>The picture of each weapon in the shops and the HUD, painted from its model.</summary>
sealed class WeaponThumbnails : ISpriteSource
{
    const float Width = 160, Height = 80;
    const int FirstMounted = 3000, MountedCount = 4, TurretCount = 3;

    public IEnumerable<(string, Sprite)> Sprites() =>
    [
        .. Enumerable.Range(WEAPON_Script.FirstMainIndex, ALLDATA.WEAPON_LIST_MAX).Append(PLAYER_Script.Rocket_Index)
            .Select(index => Thumbnail(index, () => HeldWeapons.Gun(index, new Camera()))),
        .. Enumerable.Range(FirstMounted, MountedCount).Select(index => Thumbnail(index, () => HeldWeapons.Mounted(index))),
        .. Enumerable.Range(TURRET_Script.FirstIndex, TurretCount).Select(index => Thumbnail(index, () => AutoTurrets.Build(index).Child("Head"))),
    ];

    static (string, Sprite) Thumbnail(int index, Func<SceneObject> build) =>
        ($"weapons_{index}", Painter.Portrait(Width, Height, () => build().FindBelow<MeshView>()!.Mesh, MeshPainter.SideView));
}
