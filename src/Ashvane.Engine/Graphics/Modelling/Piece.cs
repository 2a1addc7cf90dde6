namespace Ashvane.Engine;

/// <summary>Some faces of a model in the making. Every call changes them at once, about the origin, and returns the piece.</summary>
public sealed partial class Piece
{
    readonly MeshBuilder builder;
    readonly List<Face> faces;

    internal Piece(MeshBuilder builder, List<Face> faces) => (this.builder, this.faces) = (builder, faces);

    public Bounds Bounds => faces.Count == 0 ? default : faces.SelectMany(face => face.Corners)
        .Aggregate(Bounds.Around(faces[0].Corners[0].Position), (bounds, corner) => bounds.Including(corner.Position));

    /// <summary>Moves it by so much.</summary>
    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Warp(point => point + offset);

    /// <summary>Degrees: positive pitch tips +Z down, positive yaw turns it right, positive roll lifts +X.</summary>
    public Piece Turn(float pitch, float yaw, float roll) => Turn(Rotations.FromAngles(pitch, yaw, roll));

    public Piece Turn(Quaternion rotation) => Warp(point => rotation.Apply(point));

    /// <summary>Lays a standing shape down so that its top points along +Z.</summary>
    public Piece AlongZ() => Turn(90, 0, 0);

    /// <summary>Lays a standing shape down so that its top points along +X.</summary>
    public Piece AlongX() => Turn(0, 0, -90);

    /// <summary>Lays an upright flat shape on the ground, its top toward +Z, as a layer of decals.</summary>
    public Piece OnGround(int layer = 1) => AlongZ().At(0, layer * MeshBuilder.DecalLift, 0);

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Piece Transform(Matrix4x4 matrix)
    {
        Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? InsideOut() : this;
    }

    /// <summary>Narrows or widens it toward its top, where X and Z are so many times what they were.</summary>
    public Piece Taper(float x, float? z = null) =>
        ByHeight((point, share) => point * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z ?? x), share));

    /// <summary>Shifts its top by so much, leaving its foot.</summary>
    public Piece Lean(float x, float z) => ByHeight((point, share) => point + new Vector3(x, 0, z) * share);

    /// <summary>Curves it toward +Z, its top by so many degrees. It needs rings along its height to bend at.</summary>
    public Piece Bend(float degrees)
    {
        if (degrees == 0) return this;

        var bounds = Bounds;
        var pivot = new Vector3(0, bounds.Min.Y, bounds.Size.Y / float.DegreesToRadians(degrees));
        return ByHeight((point, share) => pivot + Rotations.FromAngles(degrees * share, 0, 0).Apply((point - pivot).Flat()));
    }

    /// <summary>Moves each corner by up to so much. Corners in one place move together, so nothing cracks.</summary>
    public Piece Jitter(float amount)
    {
        var moved = new Dictionary<Vector3, Vector3>();
        return Warp(point => moved.TryGetValue(point, out var known) ? known : moved[point] = point + builder.Random.InSphere() * amount);
    }

    /// <summary>Moves each corner to wherever <paramref name="move"/> says.</summary>
    public Piece Warp(Func<Vector3, Vector3> move) => Change(corner => corner with { Position = move(corner.Position) });

    /// <summary>Adds its mirror image across X = 0, on the bones that <paramref name="otherSide"/> gives for its own.</summary>
    public Piece Mirror(Func<int, int>? otherSide = null) => Also(copy => copy.Scale(-1, 1, 1).Change(corner => otherSide is null ? corner
        : corner with { Binding = new(otherSide(corner.Binding.Bone), otherSide(corner.Binding.SecondBone), corner.Binding.SecondWeight) }));

    /// <summary>Adds its mirror image across Z = 0.</summary>
    public Piece MirrorZ() => Also(copy => copy.Scale(1, 1, -1));

    /// <summary>Makes it so many in all, each a step on from the last.</summary>
    public Piece Repeat(int count, float x = 0, float y = 0, float z = 0) => Copies(count - 1, (copy, i) => copy.At(x * i, y * i, z * i));

    /// <summary>Makes it so many in all, evenly round Y.</summary>
    public Piece Around(int count) => Copies(count - 1, (copy, i) => copy.Turn(0, 360f * i / count, 0));

    /// <summary>Adds a copy, changed as <paramref name="change"/> says.</summary>
    public Piece Also(Action<Piece> change) => Copies(1, (copy, _) => change(copy));

    /// <summary>Lets a flat shape be seen from behind too.</summary>
    public Piece BothSides() => Also(copy => copy.InsideOut());

    /// <summary>Shows the inner faces instead of the outer: a box becomes a room.</summary>
    public Piece InsideOut() => Each(face => face.Flip());

    /// <summary>Shades it as one curved surface rather than as facets.</summary>
    public Piece Smooth()
    {
        object token = new();
        return Each(face => face.Smoothing = token);
    }

    /// <summary>Ties all of it to a bone, or between two.</summary>
    public Piece Bone(Binding binding) => Change(corner => corner with { Binding = binding });

    /// <summary>Ties each corner to the bones that <paramref name="bonesAt"/> gives for its place.</summary>
    public Piece Bones(Func<Vector3, Binding> bonesAt) => Change(corner => corner with { Binding = bonesAt(corner.Position) });

    /// <summary>Those of its faces that pass a test of their centre and normal, as a piece of their own.</summary>
    public Piece Where(Func<Vector3, Vector3, bool> test) => new(builder, faces.FindAll(face => test(face.Centre, face.Normal)));

    /// <summary>Those of its faces that do not glow.</summary>
    public Piece Unlit() => new(builder, faces.FindAll(face => face.Glow == 0));

    /// <summary>Takes its faces out of the model: <c>wall.Where((_, normal) => normal.Z > 0.9f).Remove()</c>.</summary>
    public void Remove() => Each(face => Array.Fill(face.Corners, face.Corners[0]));

    Piece Copies(int count, Action<Piece, int> change)
    {
        var originals = faces.ToArray();
        for (int i = 1; i <= count; i++)
        {
            var copy = new Piece(builder, [.. originals.Select(face => builder.Keep(face.Copy()))]);
            change(copy, i);
            faces.AddRange(copy.faces);
        }

        return this;
    }

    Piece ByHeight(Func<Vector3, float, Vector3> move)
    {
        var bounds = Bounds;
        return Warp(point => move(point, Maths.Progress(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    Piece Change(Func<Corner, Corner> change) => Each(face =>
    {
        foreach (ref var corner in face.Corners.AsSpan()) corner = change(corner);
    });

    Piece Each(Action<Face> action)
    {
        faces.ForEach(action);
        return this;
    }
}
