/*
 * Translates a head-shot run or a kill into the achievement numbers it counts toward. Both public
 * methods are lazy iterators that keep no state: they yield numbers while the caller loops, and
 * the counting happens elsewhere. BattlesWon needs no such choice, so the win sequence reads it
 * directly.
 */
namespace Ashvane.Game;

/// <summary>Which achievements the deeds of a battle count toward.</summary>
static class BattleAchievements
{
    public const int BattlesWon = 110000;

    const int SmgKills = 110002, RifleKills = 110003, ShotgunKills = 110004, HmgKills = 110005, SniperRifleKills = 110006;
    const int Men = 110007, Women = 110008, HeadShots = 110009;
    const int Jumpers = 110010, Bombers = 110011, Throwers = 110012, Snipers = 110013, Bosses = 110014;
    const int RunOfFive = 120000, RunOfTen = 120001;

    static readonly int[] HeadShotMilestones = [120002, 120003, 120004];
    static readonly int[] KillMilestones = [120005, 120006, 120007, 120008];

    /// <summary>
    /// A run of 12 yields 120000, 120001 and the three milestones; a run of 7 drops 120001; a run
    /// of 1 yields the milestones alone.
    /// </summary>
    public static IEnumerable<int> ForHeadShotRun(int longestRun)
    {
        if (longestRun >= 5) yield return RunOfFive;
        if (longestRun >= 10) yield return RunOfTen;
        foreach (int milestone in HeadShotMilestones) yield return milestone;
    }

    /// <summary>
    /// A rifle head shot on a male JUMPER yields 110003, 110007, 110009 and 110010, with the four
    /// milestones at the end.
    /// </summary>
    public static IEnumerable<int> ForKill(bool headShot, WEAPON_TYPE weapon, ZOMBIE_TYPE kind, ZOMBIE_SEX body)
    {
        if (ForWeapon(weapon) is { } byWeapon) yield return byWeapon;
        if (body is ZOMBIE_SEX.MAN or ZOMBIE_SEX.WOMAN) yield return body == ZOMBIE_SEX.MAN ? Men : Women;
        if (headShot) yield return HeadShots;
        if (ForKind(kind) is { } byKind) yield return byKind;
        // Tested apart from the kind, so a boss that throws can count for both Throwers and
        // Bosses.
        if (kind.IsBoss()) yield return Bosses;
        foreach (int milestone in KillMilestones) yield return milestone;
    }

    static int? ForWeapon(WEAPON_TYPE weapon) => weapon switch
    {
        WEAPON_TYPE.SMG => SmgKills,
        WEAPON_TYPE.RIFLE => RifleKills,
        WEAPON_TYPE.SHOTGUN => ShotgunKills,
        WEAPON_TYPE.HMG => HmgKills,
        WEAPON_TYPE.SNIPER => SniperRifleKills,
        _ => null,
    };

    static int? ForKind(ZOMBIE_TYPE kind) => kind switch
    {
        ZOMBIE_TYPE.JUMPER => Jumpers,
        ZOMBIE_TYPE.BOMB_SUICIDE => Bombers,
        ZOMBIE_TYPE.ATK_THROW or ZOMBIE_TYPE.BOSS_ATK_THROW => Throwers,
        ZOMBIE_TYPE.ATK_SNIPER or ZOMBIE_TYPE.BOSS_ATK_SNIPER => Snipers,
        _ => null,
    };
}
