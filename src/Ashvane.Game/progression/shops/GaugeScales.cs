namespace Ashvane.Game;

/// <summary>The values that fill a shop's gauges. No item may be upgraded beyond them.</summary>
public sealed record GaugeScales(float Power_MaxPoint, float Critical_MaxPoint, float Speed_MaxPoint)
{
    /// <summary>Guns only. The reload gauge is full at this many seconds, and shorter for a slower reload.</summary>
    public const float Reload_MaxPoint = 1.44f;

    public const float Magazine_MaxPoint = 91;

    public static GaugeScales Weapons { get; } = new(136, 43.5f, 77);
    public static GaugeScales DefenseWeapons { get; } = new(416, 67, 90);
    public static GaugeScales Turrets { get; } = new(327, 65.8f, 94);
}
