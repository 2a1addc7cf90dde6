namespace Ashvane.Game;

/// <summary>Shows how many frames the last second had.</summary>
public sealed class FPS_VIEW_Script : Component
{
    public required Label Fps_Text;

    float Fps_Time;
    int Fps_Count;

    protected override void OnStep()
    {
        Fps_Count++;
        Fps_Time += FrameTime;
        if (Fps_Time < 1) return;

        Fps_Text.Text = $"Fps:{Fps_Count}";
        (Fps_Time, Fps_Count) = (0, 0);
    }
}
