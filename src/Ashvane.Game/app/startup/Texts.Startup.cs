/*
 * Numbers the texts of the title screen's panels and of loading, including its tips, in one run
 * from 502000 to 502030. The notices begin at 502100, which leaves 502031 to 502099 between the
 * two blocks.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    /// <summary>
    /// These are constants, so the compiler copies each number into the code that uses it: after a
    /// change, any other assembly that uses one must be rebuilt. The number must change together
    /// with its entry in the text tables, or the label shows MissingText.
    /// </summary>
    public static class Startup
    {
        public const int TermsTitle = 502000;
        public const int TermsOfUse = 502001;
        public const int Privacy = 502002;
        public const int AcceptTerms = 502003;
        public const int AcceptPrivacy = 502004;
        public const int ConsentTitle = 502005;
        public const int ConsentIntro = 502006;
        public const int ConsentGiven = 502007;
        public const int ConsentLocal = 502008;
        public const int ConsentServer = 502009;
        public const int ConsentPublic = 502010;
        public const int Agree = 502011;
        public const int Refuse = 502012;
        public const int Withdraw = 502013;
        public const int KeepConsent = 502014;
        public const int LearnMore = 502015;
        public const int RefuseTitle = 502016;
        public const int RefuseWarning = 502017;
        public const int PushTitle = 502018;
        public const int PushQuestion = 502019;
        public const int UpdateTitle = 502020;
        public const int UpdateMessage = 502021;
        public const int Update = 502022;
        public const int AgeNotice = 502023;
        public const int Loading = 502024;
        public const int TipHead = 502025;
        public const int TipBursts = 502026;
        public const int TipReload = 502027;
        public const int TipBloater = 502028;
        public const int TipThrown = 502029;
        public const int TipGear = 502030;
    }
}
