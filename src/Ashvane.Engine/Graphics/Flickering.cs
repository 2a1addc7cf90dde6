namespace Ashvane.Engine;

static class Flickering
{
    /// <summary>A brightness that wavers below 1. Its phase comes from the place, so a lamp and its halo keep time.</summary>
    public static float Level(Component source, float depth)
    {
        if (depth == 0) return 1;

        double time = source.World.Clock.Elapsed + Vector3.Dot(source.Object.Position, new Vector3(0.37f, 0, 0.61f));
        double waves = Math.Sin(time * 7.3) + Math.Sin(time * 13.1) * 0.6 + Math.Sin(time * 23.9) * 0.4;
        return 1 - depth * (float)(0.3 + waves * 0.15);
    }
}
