namespace Ashvane.Game;

/// <summary>Test switches that work in any build. They are set on a hidden panel and are all off at each start.</summary>
public static class DEVICE_TEST
{
    public const int ServiceLogs = 0, AdPass = 1, ShortBonusBattle = 2;

    public static bool[] DEVICE_Cheat_Use => World.Current.Shared<State>().Switches;

    sealed class State
    {
        public readonly bool[] Switches = new bool[5];
    }
}
