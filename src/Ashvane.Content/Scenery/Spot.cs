namespace Ashvane.Content;

/// <summary>
/// A position and a heading on a <see cref="Site"/>. Props are extension methods that stand on a spot and face its -Z, so
/// that one put down with no yaw faces the player: <c>street.At(4, 12, yaw: 30).Car(0x8A3B32)</c>.
/// </summary>
public readonly record struct Spot(Site Site, Vector3 Position, float Yaw, float Scale)
{
    public SeededRandom Random => Site.Solids.Random;

    public Spot At(float x, float z, float yaw = 0, float y = 0, float scale = 1) => new(Site, Point(x, y, z), Yaw + yaw, Scale * scale);

    public Spot Up(float y) => At(0, 0, y: y);

    /// <summary>So far away at a bearing to the right of ahead, facing back this way.</summary>
    public Spot Toward(float bearing, float distance) => At(0, 0, bearing).At(0, distance);

    public Vector3 Point(float x, float y, float z) => Position + Rotations.FromAngles(0, Yaw, 0).Apply(new Vector3(x, y, z) * Scale);

    /// <summary>Evenly spaced spots to the right of this one.</summary>
    public void Row(int count, float spacing, Action<Spot> put)
    {
        for (int i = 0; i < count; i++) put(At(i * spacing, 0));
    }

    /// <summary>Spots at random places and headings in a rectangle round this one.</summary>
    public void Scatter(int count, float width, float depth, Action<Spot> put)
    {
        for (int i = 0; i < count; i++) put(At(Random.Spread(width / 2), Random.Spread(depth / 2), Random.Between(0f, 360),
            scale: Random.Between(0.8f, 1.2f)));
    }

    public Piece Model(Action<MeshBuilder> model) => Place(Site.Solids, model);

    /// <summary>A model that darkens toward its foot, as most things that stand on the ground do.</summary>
    public Piece Prop(Action<MeshBuilder> model, float shadedHeight = 1.2f) => Model(m => m.Group(() => model(m)).Grounded(0.62f, shadedHeight));

    public Piece Distant(Action<MeshBuilder> model) => Place(Site.Distance, model);

    public Piece Shine(Action<MeshBuilder> model) => Place(Site.Glow, model);

    /// <summary>An unseen block standing here, which stops shots and which walkers go round.</summary>
    public void Solid(float width, float height, float depth) => Fixture(() =>
        new SceneObject("Solid", Collider.Box(new Vector3(width, height, depth), Vector3.UnitY * height / 2)) { Tag = Tags.Map_OJ });

    /// <summary>An object of its own, made anew for each scene: a light, a fire, something that turns.</summary>
    public void Fixture(Func<SceneObject> make)
    {
        var (position, yaw, scale) = (Position, Yaw, Scale);
        Site.Add(() =>
        {
            var made = make();
            (made.LocalPosition, made.LocalAngles, made.LocalScale) = (position, new Vector3(0, yaw, 0), new Vector3(scale));
            return made;
        });
    }

    Piece Place(MeshBuilder builder, Action<MeshBuilder> model) => builder.Group(() => model(builder))
        .Transform(Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(Position));
}
