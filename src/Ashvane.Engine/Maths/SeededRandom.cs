namespace Ashvane.Engine;

/// <summary>Random numbers that repeat from their seed.</summary>
public sealed class SeededRandom(int seed)
{
    readonly Random source = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Next() => source.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="to"/>; equal ends give that end.</summary>
    public int Between(int from, int to) => to >= from ? source.Next(from, to) : source.Next(to + 1, from + 1);

    public float Between(float from, float to) => from + (to - from) * Next();

    /// <summary>From minus to plus <paramref name="size"/>.</summary>
    public float Spread(float size) => Between(-size, size);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Next());
    }

    public Vector3 Direction()
    {
        float height = Spread(1), radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Next());
}
