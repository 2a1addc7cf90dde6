/*
 * Numbers the texts of the shared notices and the test panel, as keys of the kind that
 * Link_Script.Text_Data looks up in the table of the chosen language. A number without an entry
 * there shows MissingText instead of failing.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    /// <summary>
    /// The block runs without a gap from 502100 to 502124. Lookup goes by number alone, so a new
    /// text needs one unused in every part of Texts.
    /// </summary>
    public static class Notices
    {
        public const int QuitTitle = 502100;
        public const int QuitQuestion = 502101;
        public const int Quit = 502102;
        public const int Stay = 502103;
        public const int AdErrorTitle = 502104;
        public const int AdErrorMessage = 502105;
        public const int GoldShort = 502106;
        public const int GoldShortMessage = 502107;
        public const int CoinShort = 502108;
        public const int CoinShortMessage = 502109;
        public const int ToShop = 502110;
        public const int ReviewTitle = 502111;
        public const int ReviewMessage = 502112;
        public const int Review = 502113;
        public const int TicketTitle = 502114;
        public const int TicketsReceived = 502115;
        public const int TestTitle = 502116;
        public const int Password = 502117;
        public const int TestLogs = 502118;
        public const int TestAds = 502119;
        public const int TestBonus = 502120;
        public const int TestSpare = 502121;
        public const int Save = 502122;
        public const int BackupRefusedTitle = 502123;
        public const int BackupRefusedMessage = 502124;
    }
}
