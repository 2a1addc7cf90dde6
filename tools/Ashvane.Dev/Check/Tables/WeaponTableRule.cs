/*
 * Checks the guns together with the defense weapons and turrets, and yields one line of text per
 * problem. Problems tests the ids and the required rows over both tables, then runs Stats and
 * Upgrades on each row. Upgrades compares the row's steps with the levels it can reach, and hands
 * arms sold in a shop to Gauges, which tests whether the fully upgraded values still fit the
 * display.
 */
using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>The guns, defense weapons and turrets, and their upgrades.</summary>
public sealed class WeaponTableRule : ICheckRule
{
    const int Grades = 5;

    static readonly int[] PackageGuns = [SPECIAL_WEAPON_INDEX, PACKAGE_WEAPON_INDEX, FIRST_GOLDBUY_WEAPON_INDEX];

    public IEnumerable<string> Problems(Inspection content)
    {
        // Both tables share one list, so an id used in each of them counts as a duplicate.
        List<ArmsRow> all = [.. WEAPON_DATA, .. WEAPON_SURVIVAL_DATA];
        var ids = all.ConvertAll(row => row.Weapon_Index);
        return
        [
            .. Unique("weapon", ids),
            .. Holds("weapon", "the item", ids, [.. Weapon_Unlock_Count_MAX.Keys, PLAYER_Script.Rocket_Index, PLAYER_Script.Grenade_Index]),
            .. Holds("weapon_survival", "the spinning gun", WEAPON_SURVIVAL_DATA.Select(row => row.Weapon_Name), DEFENSE_WEAPON_Script.MinigunNames),
            .. Require(WEAPON_SURVIVAL_DATA.Find(row => row.Weapon_Index == FirstDefenseWeapon)?.Is_Init_Weapon == 1,
                $"weapon_survival: {FirstDefenseWeapon} must be owned at first"),
            .. all.SelectMany(row => In($"weapon {row.Weapon_Index}", [.. Stats(row), .. Upgrades(row)])),
        ];
    }

    static bool IsInAShop(ArmsRow row) => Weapon_Unlock_Count_MAX.ContainsKey(row.Weapon_Index);

    /// <summary>
    /// The magazine is tested for guns only. The package mark must agree both ways: a listed gun
    /// needs it, and any other gun must not have it.
    /// </summary>
    static IEnumerable<string> Stats(ArmsRow row) =>
    [
        .. Require(row.Weapon_Grade is >= 0 and < Grades, "has an unknown grade"),
        .. Require(row is { Atk_Power: > 0, Shot_Ani_Speed: > 0 } and not WEAPON_CLASS { Magazine_Max: <= 0 }, "cannot fire"),
        .. Require(row is not WEAPON_CLASS || row.Buy_OnlyPackage == 1 == PackageGuns.Contains(row.Weapon_Index), "is wrongly marked as to packages"),
    ];

    static IEnumerable<string> Upgrades(ArmsRow row)
    {
        var steps = WEAPON_UPGRADE_DATA.FindAll(step => step.Weapon_Index == row.Weapon_Index);
        // A mounted weapon brings its own highest level. A shop gun has levels 0 to TopGunLevel,
        // hence one more than that number; other arms have a single level.
        var (tracks, levels) = row is WEAPON_SURVIVAL_CLASS mounted
            ? (DefenseItem.Tracks, mounted.Weapon_MaxLevel)
            : (WEAPON_Script.Tracks, IsInAShop(row) ? Items.TopGunLevel + 1 : 1);
        // These pairs count from 1 and the table from 0, so type 0 at level 0 is compared as (1,
        // 1).
        var reachable = from track in Enumerable.Range(1, tracks) from level in Enumerable.Range(1, levels) select (track, level);
        return
        [
            .. Holds("weapon_upgrade", "(track, level)", steps.Select(step => (step.Upgrade_type + 1, step.Upgrade_Level + 1)), reachable),
            .. Require(steps.GroupBy(step => step.Upgrade_type).All(track => track.OrderBy(step => step.Upgrade_Level).Select(AddOn).Ascends()),
                "its add-ons fall, but each must be the total at its level"),
            .. Require(row is WEAPON_CLASS || !steps.Exists(step => step is { Upgrade_Coin_Cost: > 0, Upgrade_Gold_Cost: > 0 }),
                "an upgrade costs both coins and gold, so the shop would not offer it"),
            .. IsInAShop(row) && steps.Count > 0 ? Gauges(row, steps) : [],
        ];
    }

    /// <summary>
    /// For reload time the value is what gets subtracted, so it too must grow with the level.
    /// </summary>
    static float AddOn(WEAPON_UPGRADE_CLASS step) => step.Upgrade_type switch
    {
        UpgradeTrack.Power => step.Atk_Power_AddValue,
        UpgradeTrack.Critical => step.Critical_Percent_AddValue,
        UpgradeTrack.FireSpeed => step.Shot_Ani_speed_AddValue,
        UpgradeTrack.ReloadTime => step.Reload_Time_Max_MinusValue,
        _ => step.Magazine_Max_AddValue,
    };

    /// <summary>
    /// Needs at least one step, since Max fails on an empty list. Add-ons are totals, so the
    /// largest is added once: power 80 plus 40 on a scale of 100 fills 1.2 and is reported. Reload
    /// is divided the other way round, as a shorter time fills more.
    /// </summary>
    static IEnumerable<string> Gauges(ArmsRow row, List<WEAPON_UPGRADE_CLASS> steps)
    {
        // Turret ids lie above those of the defense weapons, so they must be matched first.
        var scales = row.Weapon_Index switch
        {
            >= FirstTurret => GaugeScales.Turrets,
            >= FirstDefenseWeapon => GaugeScales.DefenseWeapons,
            _ => GaugeScales.Weapons,
        };
        // Null for mounted weapons, which makes their reload and magazine fills null; the range
        // test below then passes over them.
        var gun = row as WEAPON_CLASS;
        (string Stat, float? Fill)[] fullest =
        [
            ("power", (row.Atk_Power + steps.Max(step => step.Atk_Power_AddValue)) / scales.Power_MaxPoint),
            ("critical chance", (row.Critical_Percent + steps.Max(step => step.Critical_Percent_AddValue)) / scales.Critical_MaxPoint),
            ("speed", (row.Fire_Speed_UI + steps.Max(step => step.Fire_Speed_UI_AddValue)) / scales.Speed_MaxPoint),
            ("reload", GaugeScales.Reload_MaxPoint / (gun?.Reload_Time_Max - steps.Max(step => step.Reload_Time_Max_MinusValue))),
            ("magazine", (gun?.Magazine_Max + steps.Max(step => step.Magazine_Max_AddValue)) / GaugeScales.Magazine_MaxPoint),
        ];
        return fullest.Where(gauge => gauge.Fill is < 0 or > 1).Select(gauge => $"its upgraded {gauge.Stat} does not fit the shop's gauge");
    }
}
