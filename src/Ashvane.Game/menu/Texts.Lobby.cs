namespace Ashvane.Game;

public static partial class Texts
{
    public static class Lobby
    {
        public const int BonusClearsNeeded = 61;
        public const int NotEquipped = 93;
        public const int ChooseLevelReward = 154;
    }
}
