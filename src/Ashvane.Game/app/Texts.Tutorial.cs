/*
 * Adds the ids of the tutorial texts to Texts, as a nested class numbered without a gap from
 * 502400 to 502464. A name that ends in Title is followed directly by the id of a text that goes
 * with it, so WelcomeTitle is 502400 and Welcome 502401.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    /// <summary>
    /// Nesting lets names such as Upgrade and Start-like words be used again beside the shared
    /// ones. Within this class a bare Upgrade means 502430; the shared 501015 has to be written
    /// Texts.Upgrade.
    /// </summary>
    public static class Tutorial
    {
        public const int WelcomeTitle = 502400;
        public const int Welcome = 502401;
        public const int CampaignTitle = 502402;
        public const int Campaign = 502403;
        public const int MissionsTitle = 502404;
        public const int Missions = 502405;
        public const int StartTitle = 502406;
        /// <summary>
        /// Three texts follow the one StartTitle, at 502407 to 502409, so a title and its text
        /// can't be found by counting in twos.
        /// </summary>
        public const int StartFirst = 502407;
        public const int StartSecond = 502408;
        public const int StartThird = 502409;
        public const int ControlsTitle = 502410;
        public const int Controls = 502411;
        /// <summary>
        /// From here to Pause, nine ids in a row have no title of their own. They shift the parity:
        /// titles are even up to ControlsTitle (502410) and odd from TryTitle (502421) on.
        /// </summary>
        public const int Aim = 502412;
        public const int Fire = 502413;
        public const int Zoom = 502414;
        public const int Reload = 502415;
        public const int Swap = 502416;
        public const int Grenade = 502417;
        public const int Heal = 502418;
        public const int Slow = 502419;
        public const int Pause = 502420;
        public const int TryTitle = 502421;
        public const int Try = 502422;
        public const int GoalTitle = 502423;
        public const int Goal = 502424;
        public const int FirstClearTitle = 502425;
        public const int FirstClear = 502426;
        public const int ArmoryTitle = 502427;
        public const int Armory = 502428;
        public const int UpgradeTitle = 502429;
        public const int Upgrade = 502430;
        public const int UpgradedTitle = 502431;
        public const int Upgraded = 502432;
        public const int OnwardTitle = 502433;
        public const int Onward = 502434;
        public const int ReloadTitle = 502435;
        /// <summary>
        /// Ends in Hint because Reload is already taken by 502415. The same holds for SwapHint,
        /// ZoomHint, GrenadeHint and HealHint.
        /// </summary>
        public const int ReloadHint = 502436;
        public const int SwapTitle = 502437;
        public const int SwapHint = 502438;
        public const int ZoomTitle = 502439;
        public const int ZoomHint = 502440;
        public const int SecondClearTitle = 502441;
        public const int SecondClear = 502442;
        public const int GearTitle = 502443;
        public const int Gear = 502444;
        public const int BuyGearTitle = 502445;
        public const int BuyGear = 502446;
        public const int WornTitle = 502447;
        public const int Worn = 502448;
        public const int TrainingTitle = 502449;
        public const int Training = 502450;
        public const int GrenadeTitle = 502451;
        public const int GrenadeHint = 502452;
        public const int HealTitle = 502453;
        public const int HealHint = 502454;
        public const int GiftTitle = 502455;
        public const int Gift = 502456;
        public const int DefenseOpenTitle = 502457;
        public const int DefenseOpen = 502458;
        public const int MountedTitle = 502459;
        public const int Mounted = 502460;
        public const int TurretTitle = 502461;
        public const int Turret = 502462;
        public const int TicketTitle = 502463;
        /// <summary>
        /// The last id of the block; a further text takes 502465.
        /// </summary>
        public const int Ticket = 502464;
    }
}
