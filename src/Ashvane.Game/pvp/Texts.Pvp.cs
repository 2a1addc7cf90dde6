/*
 * Gives names to the numbers of the PvP texts; a caller passes one to a lookup such as
 * Hub.Text_Data to get the words. The numbers from 507000 are grouped by hundreds: the lobby, then
 * popups and ranking, the end of a match, and the tutorials. They are constants, so they can serve
 * as default parameter values, but code in another assembly keeps the old number until it is
 * rebuilt.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    public static class Pvp
    {
        /// <summary>
        /// Starting also steers the wait before a computer match: PlayComputer compares its status
        /// with it, and any other text, such as ServerFull, adds NoticeSeconds.
        /// </summary>
        public const int Connecting = 176, Wins = 182, Losses = 183, Tickets = 185, NextTicket = 187, Searching = 188, Starting = 189;
        public const int StreakBonus = 203, RankPointsGained = 205;

        // The lobby
        public const int Title = 507000, Headline = 507001, RuleHold = 507002, RuleSummon = 507003, RuleWin = 507004, Record = 507005;
        public const int WinsCaption = 507006, LossesCaption = 507007, WinRate = 507008, RankPoints = 507009, NextRank = 507010;
        public const int NextRankReward = 507011, HoldForReward = 507012, Loadout = 507013, MainWeapon = 507014, SubWeapon = 507015;
        public const int FindMatch = 507016, MatchesPlayed = 507017, NoTicket = 507018, ComputerFallback = 507019, ServerFull = 507020;

        // Popups and the ranking
        public const int Ranking = 507100, Place = 507101, Player = 507102, NoRanking = 507103, RewardTitle = 507104;
        public const int OpenTitle = 507105, OpenMessage = 507106, PlayComputer = 507107;

        // The end of a match
        public const int Victory = 507200, Defeat = 507201, WaveReached = 507202, TripleReward = 507203, Tripled = 507204;
        public const int Report = 507205, ReportTitle = 507206, ToLobby = 507207, Winner = 507208, HealthLeft = 507209, Kills = 507210;
        public const int HeadShots = 507211, TotalWins = 507212, TotalLosses = 507213, Streak = 507214;

        // The tutorials
        public const int TeachRank = 507300, TeachLoadout = 507301, TeachTrack = 507302, TeachStart = 507303, OpponentTitle = 507304;
        public const int TeachOpponent = 507305, SummonTitle = 507306, TeachSummon = 507307, ClockTitle = 507308, TeachClock = 507309;
    }
}
