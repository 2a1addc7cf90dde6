namespace Ashvane.Content;

/// <summary>A place being built: props are put down on it through <see cref="Spot"/>s, and it merges them into a few meshes.</summary>
public sealed class Site
{
    const float ChunkSize = 70;

    readonly List<Func<SceneObject>> fixtures = [];

    Site(int seed) => (Solids, Distance, Glow) = (new MeshBuilder(seed), new MeshBuilder(seed + 1), new MeshBuilder(seed + 2));

    internal MeshBuilder Solids { get; }

    /// <summary>The skyline, which takes less fog and casts no shadow.</summary>
    internal MeshBuilder Distance { get; }

    /// <summary>Pools and cones of light, added to the picture.</summary>
    internal MeshBuilder Glow { get; }

    /// <summary>A builder of the place's objects. The place is modelled once, when it is first wanted.</summary>
    public static Func<SceneObject> Once(Action<Spot> build, int seed = 1)
    {
        var parts = new Lazy<Func<SceneObject>[]>(() =>
        {
            var site = new Site(seed);
            build(new Spot(site, Vector3.Zero, Yaw: 0, Scale: 1));
            return [.. site.Meshes(), .. site.fixtures];
        });
        return () => new SceneObject("Scenery", parts.Value.Select(make => make()));
    }

    internal void Add(Func<SceneObject> fixture) => fixtures.Add(fixture);

    IEnumerable<Func<SceneObject>> Meshes()
    {
        // Nobody sees what stands on the ground from below.
        Solids.All.Where((centre, normal) => normal.Y < -0.9f && centre.Y < 0.6f).Remove();
        foreach (var chunk in Solids.BuildChunks(ChunkSize, viewpoint: Vector3.UnitY))
            yield return () => new SceneObject("Block", new MeshView(chunk) { IsScenery = true });

        Mesh skyline = Distance.Build(), light = Glow.Build();
        if (skyline.Indices.Length > 0) yield return () => new SceneObject("Skyline", new MeshView(skyline) { Fog = 0.8f, CastsShadow = false });
        if (light.Indices.Length > 0) yield return () => new SceneObject("Light", new MeshView(light) { Blending = Blending.Additive });
    }
}
