namespace Ashvane.Game;

/// <summary>The places of the battle items in a stock array.</summary>
public static class BattleItems
{
    public const int Recovery = 0, Slow = 1, QuickReload = 2, Grenade = 3;
}
