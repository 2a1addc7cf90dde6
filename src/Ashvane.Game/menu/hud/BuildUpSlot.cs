namespace Ashvane.Game;

/// <summary>The seven slots of the lobby's build-up shop: three permanent level-ups, then four battle items.</summary>
public static class BuildUpSlot
{
    public const int HeadShot = 0, Power = 1, Critical = 2, Recovery = 3, Slow = 4, QuickReload = 5, Grenade = 6;

    public const int PercentPerLevel = 5;

    /// <summary>The slots' buttons, in slot order.</summary>
    public static readonly string[] Buttons =
    [
        "Build_Up_HeadShot_Button", "Build_Up_Power_Button", "Build_Up_Critical_Button",
        "Build_Up_Recovery_Button", "Build_Up_Slow_Button", "Build_Up_QuickReload_Button", "Build_Up_Grenade_Button",
    ];

    public static int? OfButton(string name) => Array.IndexOf(Buttons, name) is >= 0 and var slot ? slot : null;

    public static bool IsLevelUp(int slot) => slot < Recovery;

    public static int NameText(int slot) => 1000 + 10 * slot;

    public static int InfoText(int slot) => NameText(slot) + 1;
}
