/*
 * Gathers from the stage, survival and PvP tables which zombies and friendly characters each scene
 * must hold, then surveys the scene for them. Uses yields one record for each way a scene is used,
 * Problems groups the records by scene name, and Survey feeds each group to a single FieldSurvey.
 * Grouping means that a scene shared by many stages is built once here, with their needs tested
 * together.
 */
namespace Ashvane.Dev;

/// <summary>Every battle scene has the entries that its battles use, and nothing in it can strand or hide an actor for good.</summary>
sealed class BattlefieldRule : ICheckRule
{
    public IEnumerable<string> Problems(Inspection content)
    {
        var rows = ALLDATA.ZOMBIE_DATA.ToDictionary(row => row.Zombie_Index);
        var uses = Uses().ToList().GroupBy(use => use.Scene);
        return [.. uses.SelectMany(scene => Survey(scene.Key, [.. scene], rows))];
    }

    static IEnumerable<Use> Uses()
    {
        foreach (var stage in ALLDATA.STAGE_DATA.Values)
        {
            // A null wave adds no zombies. Ids without a row in the zombie table are dropped
            // later, in Survey.
            ZOMBIE_WAVE_CALSS?[] waves = [stage.Zombie_Wave_1, stage.Zombie_Wave_2, stage.Zombie_Wave_3];
            int[] zombies = [.. waves.SelectMany(wave => wave?.Zombie_Make_Index ?? []), stage.Target_Zombie_Make_Index, stage.Boss_Index];
            foreach (int map in new[] { stage.Scene_Index, stage.Scene_Index_Loop })
                yield return new Use(SceneNames.Map(map), zombies, (STAGE_MODE)stage.Stage_Mode, stage.Npc_Make_Count_MAX);
        }

        // The first walking row stands for all walkers in these two scenes; without one, First
        // throws and the rule cannot finish.
        int[] walker = [ALLDATA.ZOMBIE_DATA.First(row => (ZOMBIE_TYPE)row.Zombie_Type == ZOMBIE_TYPE.WALKING).Zombie_Index];
        yield return new Use(SceneNames.Bonus, walker);
        yield return new Use(SceneNames.Experience, walker);
        yield return new Use(SceneNames.Defense, [.. ALLDATA.SURVIVAL_DATA.SelectMany(wave => wave.Zombie_Make_Index)]);

        int[] duel = [.. ALLDATA.PVP_DATA.SelectMany(wave => wave.Zombie_Make_Index),
            .. ALLDATA.PVP_SUMMONZOMBIE_DATA.SelectMany(level => level.Zombie_Make_Index)];
        foreach (int arena in Enumerable.Range(1, 5)) yield return new Use(SceneNames.Pvp(arena), duel);
    }

    static List<string> Survey(string scene, Use[] uses, Dictionary<int, ZOMBIE_CLASS> rows)
    {
        using var survey = new FieldSurvey(scene);
        // Ids are distinct, but two of them may share a type and reach and so repeat a finding;
        // the Distinct at the end merges those.
        foreach (var row in uses.SelectMany(use => use.Zombies).Distinct().Where(rows.ContainsKey).Select(id => rows[id]))
            survey.Zombie((ZOMBIE_TYPE)row.Zombie_Type, row.Zombie_Atk_Distance);
        foreach (var use in uses.Where(use => use.Friends > 0))
            survey.Friends(use.Friends, walking: use.Kind is STAGE_MODE.PROTECT_2 or STAGE_MODE.SNIPER_PROTECT_2);
        survey.Bombs();
        return [.. survey.Problems.Distinct().Select(problem => $"{scene}: {problem}.")];
    }

    sealed record Use(string Scene, int[] Zombies, STAGE_MODE Kind = STAGE_MODE.DESTROY, int Friends = 0);
}
