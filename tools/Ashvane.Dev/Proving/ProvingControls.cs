namespace Ashvane.Dev;

/// <summary>The mouse and keys of the proving scene. What they do is logged, for the tests that drive it from outside.</summary>
sealed class ProvingControls : Component
{
    const float DegreesPerCount = 0.1f;

    // The window takes the mouse between pictures, and a picture may take several frames.
    const int FramesToSettle = 20;

    Vector2 travel;
    int framesCaptured;

    InputState Input => World.Input;

    protected override void OnFirstStep() => World.Log.Info("ready");

    protected override void OnStep()
    {
        if (Input.BackPressed) World.Quit();
        if (Input.WasPressed(Key.MouseLeft) && World.Pointer.HitAt(Input.Pointer) is null) Shoot();

        Input.MouseCaptured = Input.IsHeld(Key.MouseRight);
        framesCaptured = Input.MouseCaptured ? framesCaptured + 1 : 0;
        if (framesCaptured == FramesToSettle) World.Log.Info("looking");

        travel += Input.Look;
        Object.Angles += new Vector3(-Input.Look.Y, Input.Look.X, 0) * DegreesPerCount;
        if (Input.WasReleased(Key.MouseRight)) World.Log.Info($"looked {travel.X:0} {travel.Y:0}");
    }

    void Shoot()
    {
        var ray = Object.Get<Camera>().ScreenToRay(Input.Pointer);
        if (World.Physics.Cast(ray, out var hit)) hit.Object.Root.Find<ProvingFigure>()?.Fall(ray.Direction);
    }
}
