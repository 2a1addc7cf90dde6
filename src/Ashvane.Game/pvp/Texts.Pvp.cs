namespace Ashvane.Game;

public static partial class Texts
{
    public static class Pvp
    {
        public const int Connecting = 176, Wins = 182, Losses = 183, Tickets = 185, NextTicket = 187, Searching = 188, Starting = 189;
        public const int StreakBonus = 203, RankPointsGained = 205;
    }
}
