namespace Ashvane.Harness;

/// <summary>How near a battle came to going wrong.</summary>
/// <param name="Nearest">The least distance in metres between a living zombie and whom it went for.</param>
/// <param name="Crowd">The most zombies alive at once.</param>
/// <param name="LowestHp">The player's lowest health, in percent.</param>
public readonly record struct Tension(float Nearest, int Crowd, int LowestHp)
{
    public static Tension None { get; } = new(Nearest: 99, Crowd: 0, LowestHp: 100);

    /// <summary>The worst of this and the battle as it stands.</summary>
    public Tension With(GAMEPLAY_Script battle)
    {
        var (nearest, crowd) = (Nearest, 0);
        foreach (var zombie in battle.Zombie_Script.Values.Where(zombie => zombie.IsAlive))
            (nearest, crowd) = (MathF.Min(nearest, zombie.End_OJ_Distance()), crowd + 1);
        return new(nearest, Math.Max(Crowd, crowd), Math.Min(LowestHp, (int)(100 * battle.Player_HP_NOW / battle.Player_HP_MAX)));
    }
}
