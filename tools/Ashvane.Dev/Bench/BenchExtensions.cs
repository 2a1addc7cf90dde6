namespace Ashvane.Dev;

static class BenchExtensions
{
    /// <summary>Shows a picture and waits until the last of it is drawn.</summary>
    public static void ShowToTheEnd(this GameWindow window, World world)
    {
        window.Show(world);
        window.Renderer.Gpu.Gl.Finish();
    }

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
