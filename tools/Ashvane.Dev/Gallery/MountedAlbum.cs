/*
 * Photographs the mounted guns and turrets as bare models, then each gun in a running defense
 * game. AtWork equips a gun and a turret in the save, starts the mode and snaps it before and
 * during firing.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The mounted guns and the turrets: side by side, and at work in defense mode.</summary>
sealed class MountedAlbum : IAlbum
{
    static readonly int[] Guns = [.. Enumerable.Range(ALLDATA.FirstDefenseWeapon, ALLDATA.DEFENSE_WEAPON_LIST_MAX)];
    static readonly int[] Turrets = [.. Enumerable.Range(TURRET_Script.FirstIndex, ALLDATA.TURRET_WEAPON_LIST_MAX)];

    /// <summary>
    /// The remainder starts the turrets over when there are more guns than turrets.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Lineup("mounted-guns", () => Guns.Select(Model), yaw: 70, columns: 2),
        Shot.Lineup("mounted-turrets", () => Turrets.Select(Model), yaw: 50),
        .. Guns.Select((gun, i) => new Shot($"mounted-{gun}", studio => AtWork(studio, gun, Turrets[i % Turrets.Length]))),
    ];

    static SceneObject Model(int index) => new("Weapon", new MeshView(WeaponModels.Display(index)));

    static void AtWork(Studio studio, int gun, int turret)
    {
        using var game = TestGame.Veteran(8);
        (game.Save.Use_Defense_Weapon_Index, game.Save.Use_Turret_Index) = (gun, turret);
        // Saved before defense mode starts, so that it starts with this gun and turret.
        game.Save.Player_Data_Save();
        studio.Snap(game.StartDefense().UntilPlaying().Wait(9).World, "ready");

        var weapon = game.Battle.Player_Script.WeaponInHand!;
        game.World.Input.SendPress(Key.MouseLeft);
        // Waits for a pause and then for the next animation, which catches a shot at its start
        // instead of partway through.
        game.Wait(2).Until(() => !weapon.Animation_isPlaying()).Until(weapon.Animation_isPlaying).Step();
        studio.Snap(game.World, "firing");
    }
}
