/*
 * Checks how a camera turns world points into screen points and back, how a framed view adapts to
 * its target's shape, and which camera counts as the main one. Expected values follow from a
 * vertical view of 90 degrees, where half the picture's height covers one unit at one unit's
 * depth.
 */
namespace Ashvane.Engine.Tests;

public class CameraTests : WorldTest
{
    [Theory]
    [InlineData(0, 0, 10, 640, 360)]
    [InlineData(5, 10, 10, 820, 720)]
    [InlineData(5, 0, -10, 460, 360)]
    public void A_point_is_projected_from_the_bottom_left_with_a_signed_depth(float x, float y, float z, float screenX, float screenY)
    {
        // The middle of the picture is (640, 360), and a unit at depth 1 spans 360 pixels. For (5,
        // 10, 10) that gives 640 + 360 × 5 / 10 = 820 and 360 + 360 = 720. A point behind the
        // camera divides by a negative depth, so x lands mirrored at 460.
        var camera = Spawn(new Camera { FieldOfView = 90 }).Get<Camera>();

        AssertNear(new(screenX, screenY, z), camera.WorldToScreen(new(x, y, z)), within: 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16f / 9)]
    public void The_ray_through_a_points_picture_meets_the_point(float framedAspect)
    {
        var camera = SpawnAt(new(3, 2, -1), new Camera { Target = new RenderTexture(300, 200), FramedAspect = framedAspect }).Get<Camera>();
        // Turning about all three axes makes a mistake in any one of them show.
        camera.Object.Angles = new(15, 70, 5);
        var point = new Vector3(20, -1, 9);

        var ray = camera.ScreenToRay(camera.WorldToScreen(point).AsVector2());

        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    // Half a unit across at one unit's depth, in the bottom right corner as the view was framed.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_framed_view_keeps_the_share_and_the_corner_of_what_it_holds_at_any_aspect(int width, int height)
    {
        var camera = Spawn(new Camera { FieldOfView = 90, FramedAspect = 16f / 9, Target = new RenderTexture(width, height) }).Get<Camera>();
        var (corner, inner) = (camera.WorldToScreen(new(16f / 9, -1, 1)), camera.WorldToScreen(new(16f / 9 - 0.5f, -0.5f, 1)));

        AssertNear(new(width, 0, 1), corner, within: 0.01f);
        // At 1280 by 720 the half unit is 180 pixels each way, and 180 × 180 / 921600 = 0.035, the
        // share every other size must match.
        Assert.Equal(0.25f * 0.5f / (16f / 9 * 2), (corner.X - inner.X) * (inner.Y - corner.Y) / (width * height), 0.0001f);
    }

    [Fact]
    public void The_main_camera_is_the_first_shown_one_that_draws_to_the_screen()
    {
        Spawn(new Camera { Order = -1, Target = new RenderTexture(8, 8) });
        SceneObject weapon = Spawn(new Camera { Order = 1 }), view = Spawn(new Camera());
        Assert.Same(view, World.Graphics.MainCamera!.Object);

        // With the view hidden, the choice falls to the next in order, not to the camera with the
        // lowest order, which draws to a texture.
        view.Active = false;
        Assert.Same(weapon, World.Graphics.MainCamera!.Object);
    }
}
