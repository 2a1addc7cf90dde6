/*
 * Checks that the zombie table has unique ids, a row for each kind and body, and exactly four
 * bosses. It also checks that the ids which the trial and bonus battles name in code exist and
 * suit them, then tests each row's own values.
 */
using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>The kinds of zombie, and the ones that the bonus and trial battles name.</summary>
public sealed class ZombieTableRule : ICheckRule
{
    const int Bosses = 4;

    /// <summary>
    /// An id that the bonus battle names but the table lacks has a null kind, which differs from
    /// WALKING, so it is reported too.
    /// </summary>
    public IEnumerable<string> Problems(Inspection content) =>
    [
        .. Unique("zombie", ZOMBIE_DATA.Select(row => row.Zombie_Index)),
        .. Holds("zombie", "the kind", ZOMBIE_DATA.Select(row => (ZOMBIE_TYPE)row.Zombie_Type), Enum.GetValues<ZOMBIE_TYPE>()),
        .. Holds("zombie", "the body", ZOMBIE_DATA.Select(row => (ZOMBIE_SEX)row.Zombie_Sex), Enum.GetValues<ZOMBIE_SEX>()),
        .. Require(ZOMBIE_DATA.Count(IsBoss) == Bosses, $"zombie: there must be {Bosses} bosses"),
        .. Holds("zombie", "the trial battle's", ZOMBIE_DATA.Select(row => row.Zombie_Index), GAMEPLAY_Script.TrialZombies),
        .. GAMEPLAY_Script.BonusZombies.Where(id => Spawns.KindOf(id) != ZOMBIE_TYPE.WALKING)
            .Select(id => $"zombie: the bonus battle's {id} is no walker"),
        .. ZOMBIE_DATA.SelectMany(row => In($"zombie {row.Zombie_Index}",
        [
            .. Require(row is { Zombie_HP: > 0, Zombie_Atk_Distance: > 0, Zombie_Ani_Speed: > 0 }, "needs HP, reach and an animation speed"),
            .. Require(!IsBoss(row) || row.Boss_Special_Damage_Value > 0, "would start its special move at every hit"),
        ])),
    ];

    static bool IsBoss(ZOMBIE_CLASS row) => ((ZOMBIE_TYPE)row.Zombie_Type).IsBoss();
}
