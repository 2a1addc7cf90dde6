namespace Ashvane.Engine;

/// <summary>
/// Models a mesh from shapes. Each shape is made at the origin and returns a <see cref="Piece"/>, whose calls then
/// apply in the order they are written:
/// <code>
/// static readonly Lazy&lt;Mesh&gt; Cart = MeshBuilder.Once(m =>
/// {
///     m.Block(0x7A4B32, 1.2f, 0.5f, 2, bevel: 0.04f).Taper(1.2f).At(0, 0.4f, 0);
///     m.Cylinder(0x222226, radius: 0.3f, height: 0.1f).AlongX().At(0.6f, 0.3f, -0.6f).Repeat(2, z: 1.2f).Mirror();
///     m.All.DarkenCreases().Grounded();
/// });
/// </code>
/// </summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    readonly List<Face> faces = [];

    /// <summary>For variety that comes out the same every time.</summary>
    public SeededRandom Random { get; } = new(seed);

    /// <summary>Everything made so far.</summary>
    public Piece All => Since(0);

    public static Mesh Make(Action<MeshBuilder> model, int seed = 1)
    {
        var builder = new MeshBuilder(seed);
        model(builder);
        return builder.Build();
    }

    /// <summary>A mesh that is modelled when it is first wanted, by whichever thread comes first.</summary>
    public static Lazy<Mesh> Once(Action<MeshBuilder> model, int seed = 1) => new(() => Make(model, seed));

    /// <summary>Whatever <paramref name="model"/> makes, as one piece.</summary>
    public Piece Group(Action model)
    {
        int first = faces.Count;
        model();
        return Since(first);
    }

    /// <summary>Moves what is made until the scope ends: <c>using (m.At(4, 0, 9, yaw: 30)) { … }</c>.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => With(piece => piece.Scale(scale).Turn(0, yaw, 0).At(x, y, z));

    /// <summary>Treats what is made until the scope ends: <c>using (m.With(p => p.Bone(Head).Mirror())) { … }</c>.</summary>
    public Scope With(Action<Piece> finish) => new(this, faces.Count, finish);

    /// <summary>Merges a finished mesh in.</summary>
    public Piece Add(Mesh mesh) => Group(() =>
    {
        object smoothing = new();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]], c = mesh.Vertices[mesh.Indices[i + 2]];
            var corners = new List<Corner> { ToCorner(a), ToCorner(b), ToCorner(c) };
            for (; ContinuesFan(mesh.Indices, i); i += 3) corners.Add(ToCorner(mesh.Vertices[mesh.Indices[i + 5]]));
            faces.Add(new Face([.. corners])
            {
                Glow = a.Glow / 255f,
                Gloss = a.Gloss / 255f,
                Smoothing = a.Normal == b.Normal ? null : smoothing
            });
        }

        static bool ContinuesFan(ReadOnlySpan<int> indices, int i) =>
            i + 3 < indices.Length && indices[i + 3] == indices[i] && indices[i + 4] == indices[i + 2];
    });

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public Piece Polygon(Paint paint, params Vector3[] corners) => Group(() => AddFace(paint, corners.Select(corner => new Corner(corner))));

    public Mesh Build() => Bake(faces);

    /// <summary>
    /// Scenery cut into squares of a size, so that what is out of sight is skipped and each part takes its nearest lights.
    /// Faces near the viewpoint come first, so that what they hide is never shaded. The glossy faces of a square make a part
    /// of their own, so that the rest is <see cref="Mesh.IsMatt"/> and spared the working out of highlights at every pixel.
    /// </summary>
    public IReadOnlyList<Mesh> BuildChunks(float size, Vector3 viewpoint = default) =>
    [
        .. faces.OrderBy(face => face.Corners.Max(corner => Vector3.DistanceSquared(corner.Position, viewpoint)))
            .GroupBy(face => (Vector3.Round(face.Centre.Flat() / size), ToByte(face.Gloss) > 0)).Select(chunk => Bake([.. chunk])),
    ];

    internal Face Keep(Face face)
    {
        faces.Add(face);
        return face;
    }

    Piece Since(int first) => new(this, faces[first..]);

    // Corners that fall together, as at the tip of a cone, are kept once.
    void AddFace(Paint paint, IEnumerable<Corner> corners)
    {
        Corner[] distinct = [.. corners.DistinctBy(corner => corner.Position)];
        if (distinct.Length >= 3) Keep(new Face(distinct)).Apply(paint, Random);
    }

    static Mesh Bake(List<Face> faces)
    {
        var shared = new Dictionary<(object, Vector3), Vector3>();
        foreach (var face in faces.Where(face => face.Smoothing is not null))
        {
            foreach (var corner in face.Corners)
                shared[(face.Smoothing!, corner.Position)] = shared.GetValueOrDefault((face.Smoothing!, corner.Position)) + face.Normal;
        }

        var (vertices, indices) = (new List<Vertex>(faces.Count * 4), new List<int>(faces.Count * 6));
        foreach (var face in faces)
        {
            var normal = face.Normal;
            if (normal == Vector3.Zero) continue;

            for (int i = 2; i < face.Corners.Length; i++) indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
            foreach (var corner in face.Corners)
                vertices.Add(ToVertex(corner, face, face.Smoothing is { } token ? shared[(token, corner.Position)].Normalized() : normal));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    static Vertex ToVertex(Corner corner, Face face, Vector3 normal) => new()
    {
        Position = corner.Position,
        Normal = normal,
        Uv = corner.Uv,
        Color = corner.Color.Pack(),
        Glow = ToByte(face.Glow),
        Gloss = ToByte(face.Gloss),
        Bone = (byte)corner.Binding.Bone,
        SecondBone = (byte)corner.Binding.SecondBone,
        SecondWeight = ToByte(corner.Binding.SecondWeight),
    };

    static Corner ToCorner(Vertex vertex) =>
        new(vertex.Position, Color.Unpack(vertex.Color), new Binding(vertex.Bone, vertex.SecondBone, vertex.SecondWeight / 255f), vertex.Uv);

    static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);

    public readonly struct Scope(MeshBuilder builder, int first, Action<Piece> finish) : IDisposable
    {
        public void Dispose() => finish(builder.Since(first));
    }
}
