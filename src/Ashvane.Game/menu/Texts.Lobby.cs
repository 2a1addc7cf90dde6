/*
 * Names the numeric keys of the lobby's texts, so that callers hand Text_Data a constant and not a
 * bare number. Each value has to match its key in the text table, or the lookup brings up a
 * different text.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    public static class Lobby
    {
        public const int BonusClearsNeeded = 61;
        /// <summary>
        /// Takes the place of the piece's name in a gear slot whose equip index is negative.
        /// </summary>
        public const int NotEquipped = 93;
        /// <summary>
        /// The text behind this key is a format string; the level-up panel puts the new level into
        /// it.
        /// </summary>
        public const int ChooseLevelReward = 154;
        public const int Weapons = 502200;
        public const int MainWeapon = 502201;
        public const int SubWeapon = 502202;
        public const int Armory = 502203;
        public const int Gear = 502204;
        public const int Head = 502205;
        public const int Torso = 502206;
        public const int Legs = 502207;
        public const int Supplies = 502208;
        public const int FreeGold = 502209;
        public const int DailyGift = 502210;
        public const int Packages = 502211;
        public const int StarterPack = 502212;
        public const int SpecialPack = 502213;
        public const int NoAds = 502214;
        public const int Campaign = 502215;
        public const int CampaignPitch = 502216;
        public const int Defense = 502217;
        public const int Pvp = 502218;
        public const int DefenseLock = 502219;
        public const int PvpLock = 502220;
        public const int Training = 502221;
        public const int BattleItems = 502222;
        public const int LevelCap = 502223;
        public const int LevelUp = 502224;
        public const int BonusTitle = 502225;
        public const int BonusPitch = 502226;
        public const int NicknameTitle = 502227;
        public const int NicknameRule = 502228;
        public const int NicknameHint = 502229;
    }
}
