using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The hand-held guns: side by side, and each in the player's hands.</summary>
sealed class GunAlbum : IAlbum
{
    static readonly int[] Guns = [.. Enumerable.Range(WEAPON_Script.FirstMainIndex, ALLDATA.WEAPON_LIST_MAX)];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Lineup("guns-lineup", () => Guns.Append(PLAYER_Script.Rocket_Index).Select(Model), yaw: 90, columns: 4),
        .. Guns.Select(gun => new Shot($"guns-held-{gun}", studio => Held(studio, gun))),
    ];

    static SceneObject Model(int gun) => new("Gun", new MeshView(WeaponModels.Display(gun)));

    static void Held(Studio studio, int gun)
    {
        using var game = TestGame.Veteran().StartTrial(gun).UntilPlaying().Wait(0.5f);
        studio.Snap(game.World, "ready");

        game.World.Input.SendPress(Key.MouseLeft);
        game.Until(() => game.Battle.Player_Script!.Use_Weapon_Script()!.Animation_isPlaying()).Step();
        studio.Snap(game.World, "firing");

        game.World.Input.SendRelease(Key.MouseLeft);
        studio.Snap(game.Wait(1).Press(Key.R).Wait(0.2f).World, "reloading");
        studio.Snap(game.Wait(4).Press(Key.MouseRight).Wait(1.5f).World, "zoomed");
    }
}
