/*
 * Sets the view's air, the camera's axes scaled by its half view, and the cloud and disc values on
 * one shader, then draws a single triangle.
 */
namespace Ashvane.Desktop;

/// <summary>Fills whatever the opaque meshes left with sky.</summary>
sealed class SkyPass(Gpu gpu)
{
    const double DriftPerSecond = 0.0012;

    readonly Shader shader = new(gpu, ["sky.vert"], ["air.glsl", "sky.frag"]);

    public void Draw(in View view)
    {
        var (air, camera) = (view.Air, view.Camera);
        // Wraps to 0 about every 833 seconds; the remainder is taken before narrowing to float, so
        // long play costs no precision.
        float drift = (float)(camera.World.Clock.Elapsed * DriftPerSecond % 1);
        shader.Use();
        view.DescribeAirTo(shader);
        shader.Set("uForward", camera.Object.Forward);
        shader.Set("uRight", camera.Object.Right * camera.HalfView.X);
        shader.Set("uUp", camera.Object.Up * camera.HalfView.Y);
        shader.Set("uCloudColor", air.CloudColor.Displayed());
        shader.Set("uDiscColor", air.SunColor.Displayed());
        // The floor keeps a disc of size 0 from dividing by zero.
        shader.Set("uSky", new Vector3(air.CloudCover, drift, 1 / MathF.Max(float.DegreesToRadians(air.DiscSize), 1e-6f)));
        gpu.DrawTriangle();
    }
}
