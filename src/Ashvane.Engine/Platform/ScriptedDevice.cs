namespace Ashvane.Engine;

/// <summary>A device whose clocks and answers are set by hand, for worlds that run without a window.</summary>
public sealed class ScriptedDevice : IDevice
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    public TimeSpan Uptime { get; set; } = TimeSpan.FromHours(1);
    public string Language { get; set; } = "en";
    public string Country { get; set; } = "us";
    public string Id { get; set; } = Guid.NewGuid().ToString("N");
    public string AppVersion { get; set; } = "1.0.0";
    public bool IsOnline { get; set; } = true;
    public bool IsDevelopmentBuild { get; set; }

    public List<string> OpenedLinks { get; } = [];
    public TimeSpan LastVibration { get; private set; }

    /// <summary>Lets real time go by: both clocks move.</summary>
    public void Pass(TimeSpan time)
    {
        Now += time;
        Uptime += time;
    }

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public void Vibrate(TimeSpan duration) => LastVibration = duration;
}
