/*
 * Builds a scene's roots only to find where its player stands and to take the first root's Scenery
 * and Air children, then snaps those from one camera turned three ways. The world is stepped once,
 * before the first picture, so the three views differ only in the eye's angles.
 */
namespace Ashvane.Dev;

/// <summary>Each battlefield, empty, from the player's stand: to the left, ahead and to the right.</summary>
sealed class SceneryAlbum : IAlbum
{
    const float TurnLimit = 55;

    public IEnumerable<Shot> Shots =>
        from name in GameContent.Library.SceneNames.Except([SceneNames.First, SceneNames.MainMenu])
        select new Shot($"scenery-{name}", studio => Survey(studio, name));

    static void Survey(Studio studio, string name)
    {
        using var world = studio.NewWorld();
        var roots = GameContent.Library.SceneBuilder(name)().ToList();
        // The first root that holds a PLAYER_Script gives the stand, and the world's origin serves
        // when none does.
        var stand = roots.Find(root => root.Find<PLAYER_Script>() is not null)?.Position ?? Vector3.Zero;
        var eye = world.Scene.Spawn(new SceneObject("Eye", new Camera()) { Position = stand + Vector3.UnitY * 1.7f });
        world.Scene.Spawn(new SceneObject("Field", roots[0].Child("Scenery"), roots[0].Child("Air")));
        world.Step();

        foreach (var (view, yaw) in new[] { ("left", -TurnLimit), ("middle", 0), ("right", TurnLimit) })
        {
            // A stand above height zero pitches the view by 20; any other looks level.
            eye.Angles = new Vector3(stand.Y > 0 ? 20 : 0, yaw, 0);
            studio.Snap(world, view);
        }
    }
}
