/*
 * Holds the shared part of the text ids, which run without a gap from 501000 to 501031. The class
 * is partial, and its nested Tutorial class keeps a block of its own from 502400. An id has to
 * match its entry in the language files, so a change here needs the same change there.
 */
namespace Ashvane.Game;

/// <summary>The ids of the texts in the language files. These are the words that every screen shares.</summary>
public static partial class Texts
{
    public const int Yes = 501000;
    public const int No = 501001;
    public const int OK = 501002;
    public const int Cancel = 501003;
    public const int Close = 501004;
    public const int Back = 501005;
    public const int Next = 501006;
    public const int Confirm = 501007;
    public const int Retry = 501008;
    public const int Start = 501009;
    public const int Buy = 501010;
    public const int Claim = 501011;
    public const int Claimed = 501012;
    public const int Equip = 501013;
    public const int Equipped = 501014;
    public const int Upgrade = 501015;
    public const int Unlock = 501016;
    public const int Locked = 501017;
    public const int Gold = 501018;
    public const int Coin = 501019;
    public const int Free = 501020;
    public const int New = 501021;
    public const int Max = 501022;
    public const int On = 501023;
    public const int Off = 501024;
    public const int Level = 501025;
    public const int Reward = 501026;
    public const int Notice = 501027;
    public const int WatchAd = 501028;
    public const int ClickToContinue = 501029;
    public const int NetworkErrorTitle = 501030;
    /// <summary>
    /// The last id of the shared block; the next free one in this run is 501032.
    /// </summary>
    public const int NetworkErrorMessage = 501031;
}
