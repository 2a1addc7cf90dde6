/*
 * Gives names to the numbers that identify the store, gift and advertisement texts, so that code
 * can refer to a text without a bare figure. The nested classes split the numbers by use. Nothing
 * here runs or looks a text up. As constants, the values are compiled into the code that uses
 * them, so a changed number takes effect only where that code is built again.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    public static class Store
    {
        /// <summary>The names of the other products follow in their order.</summary>
        public const int FirstProductName = 506000;

        /// <summary>
        /// The fixed store texts start 100 above FirstProductName, which leaves offsets 0 to 99 for
        /// product names: offset 3 gives 506003, and offset 100 would already land on this text.
        /// </summary>
        public const int Shop = 506100;
        public const int FreeGold = 506101;
        public const int EveryHour = 506102;
        public const int NoAds = 506103;
        public const int NoAdsBetweenBattles = 506104;
        public const int PurchaseComplete = 506105;
        public const int PurchaseFailed = 506106;
        public const int PurchaseFailedMessage = 506107;
        public const int FirstPurchaseBonus = 506108;
        public const int FirstPurchaseMessage = 506109;
        public const int GoToShop = 506110;
        public const int EscCloses = 506111;
        public const int Packages = 506112;
        public const int NothingLeft = 506113;
        public const int WinterPackage = 506114;
        public const int YoursToKeep = 506115;
        public const int Ladder = 506116;
        public const int FreeTrack = 506117;
        public const int FromLevels = 506118;
        public const int AtOnce = 506119;
        public const int Owned = 506120;
        public const int PremiumUnlocked = 506121;
        public const int VipUnlocked = 506122;
        public const int PracticeStore = 506123;
        public const int NoMoneyTaken = 506124;
        public const int Gun = 506125;
        public const int DefenseWeapon = 506126;
        public const int Turret = 506127;
        public const int Recovery = 506128;
        public const int SlowTime = 506129;
        public const int QuickReload = 506130;
        public const int Grenade = 506131;
    }

    public static class Gifts
    {
        /// <summary>
        /// This number and the next lie far from the 5062xx run of their neighbours, so a value in
        /// this class can't be worked out from its position.
        /// </summary>
        public const int Day = 138;
        public const int NextRewardsIn = 221;
        public const int Attendance = 506200;
        public const int AttendanceMessage = 506201;
        public const int PushGift = 506202;
        public const int AdRewards = 506203;
        public const int AdRewardsMessage = 506204;
        public const int RewardReceived = 506205;
    }

    public static class Ads
    {
        public const int Advertisement = 506300;
        public const int WatchToTheEnd = 506301;
        public const int BeansName = 506302;
        public const int BeansSlogan = 506303;
        public const int RadioName = 506304;
        public const int RadioSlogan = 506305;
        public const int HardwareName = 506306;
        public const int HardwareSlogan = 506307;
    }
}
