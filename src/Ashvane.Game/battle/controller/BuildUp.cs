namespace Ashvane.Game;

/// <summary>What the three build-up levels make of a weapon's power. Each level adds five points in a hundred.</summary>
public readonly struct BuildUp(int[] levels)
{
    const int HeadShotTrack = 0, AttackTrack = 1, CriticalTrack = 2;
    const int PercentPerLevel = 5;

    public float Attack(float power) => Raise(power, 0, AttackTrack);

    public float HeadShot(float power) => Raise(power, 1.5f, HeadShotTrack);

    public float Critical(float power) => Raise(power, 0.5f, CriticalTrack);

    float Raise(float power, float share, int track) => power + power * (share + levels[track] * PercentPerLevel * 0.01f);
}
