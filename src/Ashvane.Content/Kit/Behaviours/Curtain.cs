namespace Ashvane.Content;

/// <summary>For a window that nothing shows through: spares the drawing of the scene behind it while it is shown.</summary>
sealed class Curtain : Component
{
    Camera? resting;

    // Each frame, because another curtain may have handed the camera back.
    protected override void OnLateStep()
    {
        if (resting is null && (resting = World.Graphics.MainCamera) is not null) resting.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (resting.Exists()) resting.Enabled = true;
        resting = null;
    }
}
