/*
 * Starts a fresh veteran battle for each effect, brings the effect about, either by spawning its
 * template or by firing the weapon that makes it, and passes the running game to Strip. Strip
 * steps the game a frame at a time and takes a picture at each listed frame, so the frame numbers
 * count from the moment the effect was spawned or first found.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Hits, blasts and projectiles, each at several moments of its life in a real battle.</summary>
sealed class EffectAlbum : IAlbum
{
    static readonly int[] HitFrames = [2, 6, 12, 22], BlastFrames = [3, 12, 28, 70], FlightFrames = [4, 10, 18, 36];

    public IEnumerable<Shot> Shots =>
    [
        Effect("blood", ActorTemplates.ZombieBlood, new(0, 1.3f, 5), HitFrames),
        Effect("weak-point", TemplateFolders.Effect + "HIT_BLOOD_EFFECT", new(0, 1.3f, 5), HitFrames),
        Effect("scenery", TemplateFolders.Effect + "BULLET_MARK", new(-1, 0, 5), HitFrames),
        Effect("plasma", TemplateFolders.Effect + "SPECIAL_WEAPON_EXPLOSION", new(0, 1.3f, 8), HitFrames),
        Effect("blast", ActorTemplates.GrenadeBlast, new(0, 0.1f, 11), BlastFrames),
        Effect("bomber", ActorTemplates.BomberBlast, new(0, 0.1f, 9), BlastFrames),
        Effect("shot-down", TemplateFolders.Effect + "GRENADE_EXPLOSION_2", new(0, 2.5f, 8), BlastFrames),
        new("effect-grenade", Grenade), new("effect-rocket", Rocket), new("effect-tracer", Tracer),
    ];

    /// <summary>
    /// The place is relative to the player, with Z ahead. A zombie is put up 0.2 beyond it, so an
    /// effect at 5 has a body at 5.2 behind it, and the effect is turned to face the player.
    /// </summary>
    static Shot Effect(string name, string template, Vector3 place, int[] frames) => new($"effect-{name}", studio =>
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns().UntilPlaying().Wait(2);
        var rig = game.Battle.Player_Script.Object;
        game.PutUp(0, place.Z + 0.2f);
        game.Wait(1).World.Scene.Spawn(template, rig.ToWorld(place), Rotations.Facing(-rig.Forward));
        Strip(studio, game, frames);
    });

    static void Grenade(Studio studio)
    {
        using var game = TestGame.Veteran(8, veteran => Array.Fill(veteran.Save.Build_Up_Count, 1)).StartStage().HoldSpawns().UntilPlaying().Wait(2);
        // Waiting for the grenade itself keeps the time between key press and throw out of the
        // frame count.
        Strip(studio, game.Press(Key.G).Until(() => game.World.Scene.All<GRENADE_Script>().Any()), FlightFrames);
    }

    static void Rocket(Studio studio)
    {
        using var game = TestGame.Veteran(6).StartBonus().UntilPlaying().Wait(2);
        game.World.Input.SendPress(Key.MouseLeft);
        Strip(studio, game.Until(() => game.World.Scene.All<ROCKET_BULLET_Script>().Any()), FlightFrames);
    }

    static void Tracer(Studio studio)
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns().UntilPlaying().Wait(2);
        game.AimAt(game.PutUp(0, 14, hp: 1000).AimPoint(1.2f)).World.Input.SendPress(Key.MouseLeft);
        Strip(studio, game.Until(() => game.World.Scene.All<LASERSHOT_Script>().Any()), [1, 3, 5, 8]);
    }

    static void Strip(Studio studio, TestGame game, int[] frames)
    {
        // The last entry sets the length, so it must be the highest: [2, 6, 12, 22] runs 22 steps
        // and labels its pictures 02, 06, 12 and 22.
        for (int frame = 1; frame <= frames[^1]; frame++)
        {
            game.Step();
            if (frames.Contains(frame)) studio.Snap(game.World, $"{frame:00}");
        }
    }
}
