/*
 * Photographs guns both as bare models on a stage and in use in a running game. The line-ups need
 * only a mesh or the lobby hero, while Held and Use play a game, send it input and snap the stages
 * of the action in order.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The hand-held guns: side by side, and each in the player's hands.</summary>
sealed class GunAlbum : IAlbum
{
    /// <summary>
    /// Picture 0 is taken before the key is pressed and the other eight follow at 0.1-second steps.
    /// </summary>
    const int StripFrames = 9;

    static readonly int[] Guns = [.. Enumerable.Range(WEAPON_Script.FirstMainIndex, ALLDATA.WEAPON_LIST_MAX)];

    /// <summary>
    /// Carried guns come in pages of ten, two rows of five, numbered from 1.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Lineup("guns-lineup", () => Guns.Append(PLAYER_Script.Rocket_Index).Select(Model), yaw: 90, columns: 4),
        .. Guns.Select(gun => new Shot($"guns-held-{gun}", studio => Held(studio, gun))),
        new("guns-launcher", studio => Use(studio, TestGame.Veteran().StartBonus(), Key.MouseLeft)),
        new("guns-grenade", studio => Use(studio, TestGame.Veteran().StartStage(5), Key.G)),
        .. Guns.Chunk(10).Select((guns, page) => Shot.Lineup($"guns-carried-{page + 1}", () => guns.Select(Carried), yaw: 0, columns: 5, seconds: 0.5f)),
    ];

    static SceneObject Model(int gun) => new("Gun", new MeshView(WeaponModels.Display(gun)));

    static SceneObject Carried(int gun)
    {
        var hero = LobbyCharacter.Build();
        return hero.With(new AtStart(() => hero.Get<CHAR_OJ_Script>().Animator_Play(gun)));
    }

    /// <summary>
    /// Takes over the started game and disposes it when the strip is done.
    /// </summary>
    static void Use(Studio studio, TestGame started, Key key)
    {
        using var game = started.UntilPlaying().Wait(2);
        studio.Snap(game.World, "0");
        game.Press(key);
        for (int frame = 1; frame < StripFrames; frame++) studio.Snap(game.Wait(0.1f).World, $"{frame}");
    }

    static void Held(Studio studio, int gun)
    {
        using var game = TestGame.Veteran().StartTrial(gun).UntilPlaying().Wait(0.5f);
        studio.Snap(game.World, "ready");

        game.World.Input.SendPress(Key.MouseLeft);
        // Waits for the firing animation to begin and then goes one frame into it, so the picture
        // does not depend on how soon a gun reacts.
        game.Until(() => game.Battle.Player_Script!.Use_Weapon_Script()!.Animation_isPlaying()).Step();
        studio.Snap(game.World, "firing");

        game.World.Input.SendRelease(Key.MouseLeft);
        studio.Snap(game.Wait(1).Press(Key.R).Wait(0.2f).World, "reloading");
        // The four seconds give the reload time to finish before the zoom is asked for.
        studio.Snap(game.Wait(4).Press(Key.MouseRight).Wait(1.5f).World, "zoomed");
    }
}
