/*
 * Fills the gaps in the list of battle scenes with one plain yard. AddTo asks the library which
 * names are still free and registers those, so it has to run after the packs that bring maps of
 * their own. The scenes share one layout, varied by copies.
 */
namespace Ashvane.Content;

/// <summary>A bare yard with an entry for every kind of actor. It stands in for each battle scene that has no map of its own.</summary>
sealed class YardScenes : IContentPack
{
    /// <summary>
    /// The leap's middle control point is (-8, 5, 20), twice the default height of 2.5 above the
    /// line, so that the curve itself tops out at about 2.5.
    /// </summary>
    static readonly MapLayout Layout = new()
    {
        Walkers = [new(-9, 0, 24), new(0, 0, 28), new(9, 0, 24)],
        Throwers = [new(-6, 0, 26), new(6, 0, 26)],
        Snipers = [new(-10, 0, 22), new(3, 0, 26), new(12, 0, 21)],
        Jumps = [[JumpLeg.Leap(new(-12, 0, 24), new(-4, 0, 16))]],
        ChargingBoss = new(0, 0, 26),
        ThrowingBoss = [new(-8, 0, 20), new(0, 0, 23), new(8, 0, 20)],
        SnipingBoss = [new(-8, 0, 20), new(0, 0, 23), new(8, 0, 20)],
        Guards = [new(-3, 0, 8), new(3, 0, 8), new(0, 0, 10)],
        SurvivorRoute = [new(-3, 0, 18), new(0, 0, 19), new(3, 0, 18), new(4, 0, 6)],
        Bombs = [new(-7, 0, 11)],
        RunnerGoals = [new(-10, 0, 12), new(10, 0, 12), new(-10, 0, 22), new(10, 0, 22)],
    };

    static readonly Lazy<Mesh> Ground = MeshBuilder.Once(m => m.Terrain(0x5A5250, 400, 400, 8));

    public void AddTo(AssetLibrary library)
    {
        foreach (string name in Missing([.. Enumerable.Range(1, 16).Select(SceneNames.Map), SceneNames.Experience]))
            library.AddBattle(name, Layout, Scenery);
        foreach (string name in Missing([SceneNames.Defense])) library.AddBattle(name, Layout with { Bombs = [] }, Scenery);
        // The bonus battle is played from 7 units up.
        foreach (string name in Missing([SceneNames.Bonus])) library.AddBattle(name, Layout with { Stand = new(0, 7, 0), Bombs = [] }, Scenery);
        foreach (string name in Missing(Enumerable.Range(1, 5).Select(SceneNames.Pvp))) library.AddArena(name, Layout with { Bombs = [] }, Scenery);

        // Except is evaluated lazily, so the names are copied into an array before the loops start
        // adding scenes to the library.
        string[] Missing(IEnumerable<string> names) => [.. names.Except(library.SceneNames)];
    }

    /// <summary>
    /// The box is 1 thick and centred at -0.5, which puts its top at ground level. The map tag lets
    /// blast scorches settle on it.
    /// </summary>
    static SceneObject[] Scenery() =>
    [
        new("Sky", new Atmosphere()),
        new("Ground", new MeshView(Ground.Value) { IsScenery = true }, Collider.Box(new(400, 1, 400), new(0, -0.5f, 0))) { Tag = Tags.Map_OJ },
    ];
}
