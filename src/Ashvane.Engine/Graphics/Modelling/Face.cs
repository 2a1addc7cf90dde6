namespace Ashvane.Engine;

/// <summary>The bones that a point follows. A bone's number will do for one that follows a single bone.</summary>
public readonly record struct Binding(int Bone, int SecondBone = 0, float SecondWeight = 0)
{
    public static implicit operator Binding(int bone) => new(bone);

    /// <summary>Between two bones, as at a knee.</summary>
    public static Binding Joint(int bone, int secondBone, float secondWeight = 0.5f) => new(bone, secondBone, secondWeight);
}

record struct Corner(Vector3 Position, Color Color = default, Binding Binding = default, Vector2 Uv = default);

/// <summary>A convex polygon of a model in the making, clockwise from outside.</summary>
sealed record Face(Corner[] Corners)
{
    public float Glow { get; set; }
    public float Gloss { get; set; }

    /// <summary>Faces with the same token share their normals where they meet.</summary>
    public object? Smoothing { get; set; }

    /// <summary>The normal, twice as long as the face's area.</summary>
    public Vector3 AreaNormal
    {
        get
        {
            Vector3 sum = default, first = Corners[0].Position;
            for (int i = 2; i < Corners.Length; i++) sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum;
        }
    }

    /// <summary>Zero for a face without area.</summary>
    public Vector3 Normal => (AreaNormal * 1e4f).Normalized();

    public Vector3 Centre
    {
        get
        {
            Vector3 sum = default;
            foreach (var corner in Corners) sum += corner.Position;
            return sum / Corners.Length;
        }
    }

    public Face Copy() => this with { Corners = [.. Corners] };

    public void Flip() => Array.Reverse(Corners);

    public void Apply(Paint paint, SeededRandom random)
    {
        var color = paint.Color.Shade(1 + random.Spread(paint.Mottle));
        foreach (ref var corner in Corners.AsSpan()) corner.Color = color;
        (Glow, Gloss) = (paint.Glow, paint.Gloss);
    }
}
