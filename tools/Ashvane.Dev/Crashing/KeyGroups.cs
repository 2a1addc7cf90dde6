using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Which group of the save record each key belongs to, learned from the game's own saves, and a new player's record.</summary>
sealed class KeyGroups
{
    const string Other = "other";

    readonly Dictionary<string, string> groupOf = [];

    KeyGroups(StoreState firstRun) => FirstRun = firstRun;

    /// <summary>Every key after a first start, with the value it was given.</summary>
    public StoreState FirstRun { get; }

    /// <summary>The groups that a first start stores, each in a flush of its own.</summary>
    public IEnumerable<IGrouping<string, string>> Record => groupOf.GroupBy(entry => entry.Value, entry => entry.Key);

    public string Of(string key) => groupOf.GetValueOrDefault(key, Other);

    public static KeyGroups Learn()
    {
        using var game = TestGame.Launch();
        var save = game.Until(() => game.Shown<FIRST_Script>()?.First_State > FIRST_STATE.INIT).Save;
        var groups = new KeyGroups(StoreState.Of(game.Preferences.Values));
        groups.Add("stages", "Stage_Data_First_Save_Check", "Stage_Data_1");
        groups.Add("waves", "Defense_Wave_Data_First_Save_Check", "Wave_Data_1");
        foreach (var (name, flag, saveGroup) in new (string, string, Action)[]
        {
            ("player", "Player_Data_Check", save.Player_Data_Save), ("packages", "LevelUp_Package_Check", save.LevelUp_Package_Data_Save),
            ("achievements", "Achievement_SaveData_Check", save.Achievement_Data_Save), ("options", "Option_Check", save.Option_Data_Save),
        })
        {
            game.Preferences.DeleteAll();
            saveGroup();
            groups.Add(name, [flag, .. game.Preferences.Values.Keys]);
        }

        return groups;
    }

    void Add(string group, params IEnumerable<string> keys)
    {
        foreach (string key in keys) groupOf[key] = group;
    }
}
