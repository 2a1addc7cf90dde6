/*
 * Gathers what the passes need to draw one camera's picture. The constructor fixes the eye, the
 * matrix and the frustum made from it, so they stay in step with each other for the whole picture.
 * The fog and air values are worked out from the atmosphere at each call.
 */
namespace Ashvane.Desktop;

/// <summary>One camera's look at a world, for the length of a picture.</summary>
readonly struct View
{
    public View(Camera camera, Atmosphere air, TargetFormat format, Quality quality)
    {
        (Camera, Air, Format, Quality) = (camera, air, format, quality);
        Eye = camera.Object.Position;

        float near = camera.Near, far = camera.Far;
        // Looks along +Z, with w taking the depth z, and maps near to -1 and far to 1: for near 1
        // and far 3, M33 is 2 and M43 is -3, so z = 3 gives 3 / 3 = 1.
        var projection = new Matrix4x4
        {
            M11 = 1 / camera.HalfView.X,
            M22 = 1 / camera.HalfView.Y,
            M31 = camera.Shift.X,
            M32 = camera.Shift.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        // Vectors are rows, so the leftmost step applies first: move the eye to the origin, undo
        // the camera's rotation, then project.
        Matrix = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation)) * projection;
        Frustum = new Frustum(Matrix);
    }

    public Camera Camera { get; }
    public Atmosphere Air { get; }
    public TargetFormat Format { get; }
    public Quality Quality { get; }
    public Vector3 Eye { get; }

    /// <summary>From the world to the picture.</summary>
    public Matrix4x4 Matrix { get; }

    public Frustum Frustum { get; }

    public Visuals Visuals => Camera.World.Graphics;

    /// <summary>The start of the fog, and one over its depth.</summary>
    public Vector2 Fog => new(Air.FogStart, 1 / MathF.Max(Air.FogEnd - Air.FogStart, 0.01f));

    /// <summary>Sets what air.glsl reads.</summary>
    public void DescribeAirTo(Shader shader)
    {
        const float GlowRoundSun = 0.3f;
        shader.Set("uHorizon", Air.Horizon.Displayed());
        shader.Set("uZenith", Air.Zenith.Displayed());
        shader.Set("uTowardDisc", Air.TowardDisc);
        shader.Set("uSunGlow", Air.SunColor.Linear() * Air.Horizon.Displayed() * GlowRoundSun);
        // A camera that draws into a target gets no vignette.
        shader.Set("uVignette", new Vector3(2f / Format.Width, 2f / Format.Height, Camera.Target is null ? Air.Vignette : 0));
    }
}
