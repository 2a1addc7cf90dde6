using System.Globalization;
using System.Text.RegularExpressions;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>An English unlock condition or achievement that names a number names the one that the game counts to.</summary>
public sealed class GoalTextRule : ICheckRule
{
    public IEnumerable<string> Problems(Inspection content) =>
        from goal in Goals()
        let text = Inspection.English.GetValueOrDefault(goal.Text)?.Text_Data ?? ""
        let number = Regex.Match(text, "[0-9][0-9,]*")
        where number.Success && int.Parse(number.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture) != goal.Count
        select $"text {goal.Text}: says \"{text}\", but the goal is {goal.Count}";

    // The two achievements for head shots in a row are raised once by a whole run, so their goal is not the run's length.
    static IEnumerable<(int Text, int Count)> Goals() =>
    [
        .. Unlocks(ItemKind.Weapon, FirstWeapon, WEAPON_LIST_MAX),
        .. Unlocks(ItemKind.DefenseWeapon, FirstDefenseWeapon, DEFENSE_WEAPON_LIST_MAX),
        .. Unlocks(ItemKind.Turret, FirstTurret, TURRET_WEAPON_LIST_MAX),
        .. GearPiece.All.Select(piece => (Texts.Progression.UnlockCondition(piece), piece.UnlockGoal)),
        .. ACHIEVEMENT_DATA.Values
            .Where(row => (ACHIEVEMENT_INDEX)row.Achievement_Index is not (ACHIEVEMENT_INDEX.ONE_TIME_120000 or ACHIEVEMENT_INDEX.ONE_TIME_120001))
            .Select(row => (row.Achievement_Index, row.Achievement_Count_MAX)),
    ];

    static IEnumerable<(int, int)> Unlocks(ItemKind kind, int firstId, int count) => Enumerable.Range(0, count)
        .Select(position => (Texts.Progression.UnlockCondition(kind, position), Weapon_Unlock_Count_MAX[firstId + position]));
}
