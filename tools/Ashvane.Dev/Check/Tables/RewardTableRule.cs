using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>The achievements, the gear prices, and the two purchases that tutorials make for the player.</summary>
public sealed class RewardTableRule : ICheckRule
{
    public IEnumerable<string> Problems(Inspection content) =>
    [
        .. Count("achievement", ACHIEVEMENT_DATA, Enum.GetValues<ACHIEVEMENT_INDEX>().Length),
        .. Holds("achievement", "the id", ACHIEVEMENT_DATA.Keys, Enum.GetValues<ACHIEVEMENT_INDEX>().Cast<int>()),
        .. ACHIEVEMENT_DATA.Values.SelectMany(row => Require(
            row is { Achievement_Count_MAX: > 0, Achievement_Reward_Value: > 0 } && Enum.IsDefined((RewardKind)row.Achievement_Reward_Type),
            $"achievement {row.Achievement_Index}: needs a goal and a reward")),
        .. Count("gear", ReadAllLine(TableFile.PathPrefix + "gear")!, GearSlots * GearPieces),
        .. GearPiece.All.Where(piece => piece.GoldPrice <= 0).Select(piece => $"gear: {piece.Name} has no gold price"),

        // By then the player may have spent every coin, so only a free purchase is sure to go through.
        .. Require(WEAPON_UPGRADE_DATA.Find(step => step is { Weapon_Index: FirstWeapon, Upgrade_type: UpgradeTrack.Power, Upgrade_Level: 0 })
            is { Upgrade_Coin_Cost: 0 }, "weapon_upgrade: the tutorial's upgrade must be free"),
        .. Require(new GearPiece(GEAR_TYPE.HEAD, 0).CoinPrice == 0, "gear: the tutorial's piece must be free"),
    ];
}
