/*
 * Gives names to the integer text numbers that battle messages and panels go by, so that callers
 * write Texts.Battle.Ready and not a bare number. It holds constants and no logic, nested in one
 * part of the partial class Texts. A const is copied into the code that uses it when that code is
 * built, so after a value changes, any other assembly that reads it must be built again. Two
 * constants with the same value compile without complaint, so check a new entry by hand.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    public static class Battle
    {
        public const int GearExperienceBonus = 156;
        public const int GearCoinBonus = 157;
        public const int WaveReached = 168;
        public const int OpponentSummoned = 198;
        public const int LevelUpWaits = 217;
        public const int NewModeWaits = 241;
        public const int KillTargets = 246;
        /// <summary>
        /// The four warnings follow one another from 3000 to 3003 in the order bomber, thrower,
        /// jumper, sniper, so nothing fits between them without renumbering.
        /// </summary>
        public const int BomberWarning = 3000;
        public const int ThrowerWarning = 3001;
        public const int JumperWarning = 3002;
        public const int SniperWarning = 3003;
        /// <summary>
        /// From here to BestRun the values rise by one per line, from 503000 to 503052, so the next
        /// value unused in this class is 503053.
        /// </summary>
        public const int StageWave = 503000;
        public const int EndlessWave = 503001;
        public const int WaveNumber = 503002;
        public const int Health = 503003;
        public const int HeadShotRun = 503004;
        public const int BlastKills = 503005;
        public const int Kill = 503006;
        public const int Ready = 503007;
        public const int AreaClear = 503008;
        public const int TimeOver = 503009;
        public const int Victory = 503010;
        public const int Defeat = 503011;
        public const int WaveHeld = 503012;
        public const int AchievementEarned = 503013;
        public const int Zombies = 503014;
        public const int Targets = 503015;
        public const int Target = 503016;
        public const int Boss = 503017;
        public const int TimeLeft = 503018;
        public const int WaveReward = 503019;
        public const int Fire = 503020;
        public const int Zoom = 503021;
        public const int Reload = 503022;
        public const int SlowHint = 503023;
        public const int ZoomHint = 503024;
        public const int Paused = 503025;
        public const int Resume = 503026;
        public const int LeaveBattle = 503027;
        public const int EffectVolume = 503028;
        public const int MusicVolume = 503029;
        public const int AimSpeed = 503030;
        public const int ZoomedAimSpeed = 503031;
        public const int Vibration = 503032;
        public const int GameOver = 503033;
        public const int PlayerDied = 503034;
        public const int FriendsDied = 503035;
        public const int GameOverTip = 503036;
        public const int Hideout = 503037;
        public const int NextStage = 503038;
        public const int StageClear = 503039;
        public const int Stage = 503040;
        public const int Missions = 503041;
        public const int Rewards = 503042;
        public const int StageReward = 503043;
        public const int MissionReward = 503044;
        public const int Experience = 503045;
        public const int TripleReward = 503046;
        public const int RewardTripled = 503047;
        public const int BonusOver = 503048;
        public const int DefenseOver = 503049;
        public const int Kills = 503050;
        public const int HeadShots = 503051;
        public const int BestRun = 503052;
    }
}
