namespace Ashvane.Engine.Tests;

public class CameraTests : WorldTest
{
    [Theory]
    [InlineData(0, 0, 10, 640, 360)]
    [InlineData(5, 10, 10, 820, 720)]
    [InlineData(5, 0, -10, 460, 360)]
    public void A_point_is_projected_from_the_bottom_left_with_a_signed_depth(float x, float y, float z, float screenX, float screenY)
    {
        var camera = Spawn(new Camera { FieldOfView = 90 }).Get<Camera>();

        AssertNear(new(screenX, screenY, z), camera.WorldToScreen(new(x, y, z)), within: 0.01f);
    }

    [Fact]
    public void The_ray_through_a_points_picture_meets_the_point()
    {
        var camera = SpawnAt(new(3, 2, -1), new Camera { Target = new RenderTexture(300, 200) }).Get<Camera>();
        camera.Object.Angles = new(15, 70, 5);
        var point = new Vector3(20, -1, 9);

        var ray = camera.ScreenToRay(camera.WorldToScreen(point).AsVector2());

        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void The_main_camera_is_the_first_shown_one_that_draws_to_the_screen()
    {
        Spawn(new Camera { Order = -1, Target = new RenderTexture(8, 8) });
        SceneObject weapon = Spawn(new Camera { Order = 1 }), view = Spawn(new Camera());
        Assert.Same(view, World.Graphics.MainCamera!.Object);

        view.Active = false;
        Assert.Same(weapon, World.Graphics.MainCamera!.Object);
    }
}
