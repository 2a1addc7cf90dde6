/*
 * Names the text ids that the progression windows use, and computes those that come in numbered
 * series. Callers hand the ids to Showing.Text, which looks them up through the hub. Nothing here
 * checks that an id exists, so each base and step has to agree with the text table.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    public static class Progression
    {
        public const int Free = 15, NothingWorn = 93, AreaTitle = 129, NextWave = 161, Tickets = 163, NextTicket = 187;
        public const int Rifle = 505000, Shotgun = 505001, SubMachineGun = 505002, HeavyMachineGun = 505003;
        public const int SniperRifle = 505004, SpecialWeapon = 505005, Turret = 505006;
        public const int Stage = 505300, Missions = 505301, StarRewards = 505302, Bonus = 505303;
        public const int WarningTitle = 505304, BringSniper = 505305, BringShotgun = 505306, BringRifle = 505307;
        public const int NeverAgain = 505308, StartAnyway = 505309, ChangeWeapon = 505310, ToLobby = 505311;
        public const int WeaponUnlocked = 505312, GearUnlocked = 505313, Later = 505314, ViewInShop = 505315;
        public const int Power = 505316, Critical = 505317, Speed = 505318, Reload = 505319;
        public const int Magazine = 505320, Stats = 505321, Try = 505322, BuyNow = 505323;
        public const int InPackage = 505324, HowToUnlock = 505325, Unlocked = 505326, ChooseSlot = 505327;
        public const int Replace = 505328, MountedGuns = 505329, Turrets = 505330, MountedGun = 505331;
        public const int DefensePitch = 505332, WaveReward = 505333, TurretLock = 505334, NoTicket = 505335;
        public const int Manage = 505336, NextLevel = 505337, Achievements = 505338, Repeatable = 505339;
        public const int OneTime = 505340, ClaimAll = 505341, Received = 505342, Wear = 505343;

        /// <summary>
        /// Place 3 gives 505203. Places 0 to 99 stay below the fixed ids that start at 505300.
        /// </summary>
        public static int AreaName(int place) => 505200 + place;

        /// <summary>
        /// Each mode has a block of ten ids: mode 2 has its name at 2020 and its info at 2021.
        /// </summary>
        public static int ModeName(int stageMode) => 2000 + stageMode * 10;

        public static int ModeInfo(int stageMode) => ModeName(stageMode) + 1;

        /// <summary>
        /// The bases leave room for 18 weapons and 4 defense weapons. A longer list would run into
        /// the ids of the next one.
        /// </summary>
        public static int UnlockCondition(ItemKind kind, int position) =>
            position + kind switch { ItemKind.Weapon => 10000, ItemKind.DefenseWeapon => 10018, _ => 10022 };

        public static int Description(ItemKind kind, int position) =>
            position + kind switch { ItemKind.Weapon => 20000, ItemKind.DefenseWeapon => 505100, _ => 505110 };

        /// <summary>
        /// Each slot has its own thousand: a slot of value 1 with index 2 gives 12002.
        /// </summary>
        public static int UnlockCondition(GearPiece piece) => 11000 + (int)piece.Slot * 1000 + piece.Index;

        /// <summary>
        /// The slot plays no part, because pieces with the same index share an ability.
        /// </summary>
        public static int Ability(GearPiece piece) => 30000 + piece.Index;
    }
}
