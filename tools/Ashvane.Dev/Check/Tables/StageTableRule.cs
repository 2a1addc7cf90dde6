/*
 * Checks the stage table as a whole, then each stage by itself, and yields one line of text per
 * problem. The whole-table checks cover the number of stages, their ids, the kinds that must occur
 * and the number of mission rows. Each stage then passes through Waves, Cast and Missions, whose
 * messages are gathered under its number. Target adds checks for target stages only, and Mission
 * judges one mission with its count.
 */
using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>The stages, with their waves, missions, bosses and friendly characters.</summary>
public sealed class StageTableRule : ICheckRule
{
    /// <summary>
    /// Stage 13 also supplies the first wave of the trial battle, so shortening that wave affects
    /// more than the stage.
    /// </summary>
    const int Stages = 56, TrialStage = 13, TrialSpawns = 5;

    public IEnumerable<string> Problems(Inspection content) =>
    [
        .. Count("stage", STAGE_DATA, Stages),
        .. Holds("stage", "stage", STAGE_DATA.Keys, Enumerable.Range(1, Stages)),
        .. Holds("stage", "the kind", STAGE_DATA.Values.Select(KindOf), Enum.GetValues<STAGE_MODE>().Except([STAGE_MODE.DEFENSE_MODE])),
        .. Count("mission", ReadAllLine(TableFile.PathPrefix + "mission")!, Stages * MissionsPerStage),
        .. STAGE_DATA.Values.SelectMany(stage => In($"stage {stage.Stage_Index}", [.. Waves(stage), .. Cast(stage), .. Missions(stage)])),
    ];

    static STAGE_MODE KindOf(STAGE_DATA_CLASS stage) => (STAGE_MODE)stage.Stage_Mode;

    /// <summary>
    /// Waves that are null are dropped, so callers can loop without testing for them.
    /// </summary>
    internal static IEnumerable<ZOMBIE_WAVE_CALSS> WavesOf(STAGE_DATA_CLASS stage) =>
        new[] { stage.Zombie_Wave_1, stage.Zombie_Wave_2, stage.Zombie_Wave_3 }.OfType<ZOMBIE_WAVE_CALSS>();

    /// <summary>
    /// A wave id that finds no wave leaves a null behind, so the positive ids are counted against
    /// the waves present: ids 7, 9 and 0 with only one wave loaded give 2 against 1. For the trial
    /// stage a missing first wave fails as well, since a comparison with null is false.
    /// </summary>
    static IEnumerable<string> Waves(STAGE_DATA_CLASS stage) =>
    [
        .. Require(stage.Zombie_Wave_1 is not null, "has no wave 1"),
        .. Require(stage.Zombie_Wave_3 is null || stage.Zombie_Wave_2 is not null, "has a wave 3 but no wave 2"),
        .. Require(new[] { stage.Wave_1_Index, stage.Wave_2_Index, stage.Wave_3_Index }.Count(id => id > 0) == WavesOf(stage).Count(),
            "names an unknown wave"),
        .. Require(stage.Stage_Index != TrialStage || stage.Zombie_Wave_1?.Zombie_Make_Count_MAX >= TrialSpawns,
            $"lends wave 1 to the trial battle, which needs {TrialSpawns} spawns"),
        .. WavesOf(stage).SelectMany(wave => Spawns.Problems(wave.Zombie_Make_Index, wave.Zombie_Make_Set_Time)),
    ];

    /// <summary>
    /// The boss test works both ways: a boss stage elsewhere fails, and so does an area's last
    /// stage without a boss. Friends need a positive id in first place; a null or empty list fails.
    /// </summary>
    static IEnumerable<string> Cast(STAGE_DATA_CLASS stage) =>
    [
        .. Require(KindOf(stage).IsBoss == (stage.Stage_Index % StagesPerArea == 0), $"boss stages are every {StagesPerArea}th, and no others"),
        .. Require(!KindOf(stage).IsBoss || Spawns.KindOf(stage.Boss_Index)?.IsBoss() == true, "has no boss"),
        .. Require(!KindOf(stage).HasFriends || stage.Npc_Make_Index is [> 0, ..], "has nobody to protect"),
        .. Require((WEAPON_TYPE)stage.Stage_Weapon_Type is WEAPON_TYPE.RIFLE or WEAPON_TYPE.SNIPER, "asks for an unknown kind of weapon"),
        .. KindOf(stage) == STAGE_MODE.TARGET ? Target(stage) : [],
    ];

    /// <summary>
    /// An unknown zombie gives null, which is not equal to false, so it fails here just as a boss
    /// does.
    /// </summary>
    static IEnumerable<string> Target(STAGE_DATA_CLASS stage) =>
    [
        .. Require(stage.Target_Zombie_Make_Count_MAX > 0, "makes no target"),
        .. Require(Spawns.KindOf(stage.Target_Zombie_Make_Index)?.IsBoss() == false, "its target is unknown or a boss"),
        .. Require(!WavesOf(stage).Any(wave => wave.Zombie_Make_Index.Contains(stage.Target_Zombie_Make_Index)), "its target is also in its waves"),
    ];

    /// <summary>
    /// Counting the distinct kinds catches a repeat and a shortage in one test. Kinds and counts
    /// are paired by position.
    /// </summary>
    static IEnumerable<string> Missions(STAGE_DATA_CLASS stage) =>
    [
        .. Require(stage.Stage_Mission_Index[0] == (int)MissionKind.Win, "its first mission is not to win"),
        .. Require(stage.Stage_Mission_Index.Distinct().Count() == MissionsPerStage, "repeats a mission, or lacks one"),
        .. stage.Stage_Mission_Index.Zip(stage.Stage_Mission_Count).SelectMany(mission => Mission((MissionKind)mission.First, mission.Second, stage)),
    ];

    /// <summary>
    /// Three kinds carry a goal of their own, where 0 is allowed; the others must hold exactly the
    /// no-target mark.
    /// </summary>
    static IEnumerable<string> Mission(MissionKind kind, int count, STAGE_DATA_CLASS stage) =>
    [
        .. Require(Enum.IsDefined(kind), $"mission kind {kind} is unknown"),
        .. Require(kind is MissionKind.HeadShots or MissionKind.FewReloads or MissionKind.BlastKills ? count >= 0 : count == StageMission.NoTarget,
            $"mission {kind} cannot have the count {count}"),
        .. Require(kind is not (MissionKind.NoFriendLost or MissionKind.FriendsUnhurt) || KindOf(stage).HasFriends, $"mission {kind} needs friends"),
    ];
}
