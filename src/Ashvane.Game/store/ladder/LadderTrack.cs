/*
 * Describes each reward track of the ladder by its button prefix, reward kind, amount per level
 * and two functions that read the save record. The private constructor limits the tracks to the
 * three declared here. Nothing is cached, so IsOpen and IsClaimed follow the current save, and
 * TryClaim is the one method that changes it.
 */
namespace Ashvane.Game;

/// <summary>One of the three rewards that every level of the ladder carries.</summary>
public sealed class LadderTrack
{
    public static readonly LadderTrack Free =
        new("Free_Get_Coin_Button_", RewardKind.Coin, 200, _ => true, save => save.Free_Package_Get_Check);

    public static readonly LadderTrack Premium =
        new("Premium_Get_Gold_Button_", RewardKind.Gold, 2, save => save.Premium_Package_Buy_Check, save => save.Premium_Package_Get_Check);

    public static readonly LadderTrack Vip =
        new("VIP_Get_Gold_Button_", RewardKind.Gold, 10, save => save.VIP_Package_Buy_Check, save => save.VIP_Package_Get_Check);

    /// <summary>
    /// This must stay below the three tracks: static fields are set in the order of their text, and
    /// an earlier list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<LadderTrack> All = [Free, Premium, Vip];

    readonly int perLevel;
    readonly Func<USER_SAVE_DATA_Script, bool> isOpen;
    readonly Func<USER_SAVE_DATA_Script, bool[]> claims;

    LadderTrack(string buttonPrefix, RewardKind kind, int perLevel,
        Func<USER_SAVE_DATA_Script, bool> isOpen, Func<USER_SAVE_DATA_Script, bool[]> claims) =>
        (ButtonPrefix, Kind, this.perLevel, this.isOpen, this.claims) = (buttonPrefix, kind, perLevel, isOpen, claims);

    /// <summary>The level follows it in the name of a claim button.</summary>
    public string ButtonPrefix { get; }

    public RewardKind Kind { get; }

    /// <summary>The track is free, or its pass is owned.</summary>
    public bool IsOpen => isOpen(Save);

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    public int AmountAt(int level) => Rewards.Times(perLevel, level - 1);

    /// <summary>
    /// The level itself is the index, with no shift for the ladder starting at level 2.
    /// </summary>
    public bool IsClaimed(int level) => claims(Save)[level];

    public bool TryClaim(int level)
    {
        // The claim flag is checked last, so it is read only for levels that the player has
        // reached.
        if (!IsOpen || Save.User_Level < level || IsClaimed(level)) return false;

        using var together = World.Current.Preferences.Transaction();
        claims(Save)[level] = true;
        Save.LevelUp_Package_Data_Save();
        Rewards.Pay((int)Kind, AmountAt(level));
        return true;
    }
}
