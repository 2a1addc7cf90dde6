/*
 * Spawns the street, a main camera, a second camera, the panel and a number of figures into a
 * world. ProvingAlbum spawns the same scene for its two shots, and in one of them has the figures
 * fall two seconds in.
 */
namespace Ashvane.Dev;

/// <summary>Every facility of the engine at once, with none of the game: for the eye, the real-window tests and the benchmarks.</summary>
static class ProvingScene
{
    public const int Figures = 60;

    public static void Spawn(World world, int figures = Figures)
    {
        // One texture joins the second camera, which draws into it, to the panel, which shows it.
        // Its width of 224 is the panel's 256 less 16 of padding on either side.
        var closeUp = new RenderTexture(224, 126);
        world.Scene.Spawn(ProvingStreet.Build());
        world.Scene.Spawn(new SceneObject("Eye", new Camera { FieldOfView = 55 }, new ProvingControls())
        {
            LocalPosition = new(0, 2.4f, -5),
            LocalAngles = new(3, -7, 0),
        });
        world.Scene.Spawn(new SceneObject("CloseUp", new Camera { Target = closeUp, FieldOfView = 30, Far = 12 })
        {
            LocalPosition = new(-3, 1.5f, 8),
            LocalAngles = new(2, 80, 0),
        });
        world.Scene.Spawn(ProvingPanel.Build(closeUp));
        for (int i = 0; i < figures; i++) world.Scene.Spawn(ProvingFigure.Build(i));
    }
}

sealed class ProvingAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.World("proving", world => ProvingScene.Spawn(world), seconds: 6),
        Shot.World("proving-fallen", world =>
        {
            ProvingScene.Spawn(world);
            foreach (var figure in world.Scene.All<ProvingFigure>()) figure.After(2, () => figure.Fall(Vector3.UnitZ));
        }, seconds: 4),
    ];
}
