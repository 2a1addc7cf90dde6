namespace Ashvane.Game;

/// <summary>
/// Moves a group's fields to their keys, or back, or to their first-run values. A group lists its keys once, against this,
/// so its save, its load and its defaults cannot drift apart.
/// </summary>
readonly struct KeyMirror(KeyMirror.Direction direction)
{
    public enum Direction { Save, Load, Reset }

    /// <summary>Writes every key of a group and flushes.</summary>
    public static void Save(Action<KeyMirror> group)
    {
        group(new KeyMirror(Direction.Save));
        SAVE_Script.SaveData_Record();
    }

    /// <summary>Reads a group. One that was never saved gets its first-run values, then <paramref name="completeFirstRun"/>, and is saved.</summary>
    public static void Load(string firstSaveFlag, Action<KeyMirror> group, Action? completeFirstRun = null)
    {
        if (SAVE_Script.LoadData_Get_Flag(firstSaveFlag))
        {
            group(new KeyMirror(Direction.Load));
            return;
        }

        group(new KeyMirror(Direction.Reset));
        completeFirstRun?.Invoke();
        SAVE_Script.SaveData(firstSaveFlag, true);
        Save(group);
    }

    // An unreadable key starts again from the first-run value: for an equipped item, a locked piece of gear or the aim's
    // speed, 0 would be an item that does not exist, a piece given away or a sight that cannot turn.
    public void Key(string key, ref int field, int firstRun = 0) =>
        Move(key, ref field, firstRun, SAVE_Script.SaveData, stored => SAVE_Script.LoadData_Get_Int(stored, unreadable: firstRun));

    public void Key(string key, ref bool field, bool firstRun = false) =>
        Move(key, ref field, firstRun, SAVE_Script.SaveData, stored => SAVE_Script.LoadData_Get_Bool(stored, unreadable: firstRun));

    public void Key(string key, ref float field, float firstRun = 0) =>
        Move(key, ref field, firstRun, SAVE_Script.SaveData, stored => SAVE_Script.LoadData_Get_Float(stored, unreadable: firstRun));

    public void Key(string key, ref long field) => Move(key, ref field, 0, SAVE_Script.SaveData, SAVE_Script.LoadData_Get_Long);

    public void Key(string key, ref string field) => Move(key, ref field, "", SAVE_Script.SaveData, SAVE_Script.LoadData_Get_String);

    /// <summary>One key for each element: the prefix and its index.</summary>
    public void Keys(string prefix, int[] fields, int firstRun = 0)
    {
        for (int i = 0; i < fields.Length; i++) Key(prefix + i, ref fields[i], firstRun);
    }

    /// <inheritdoc cref="Keys(string, int[], int)"/>
    public void Keys(string prefix, bool[] fields)
    {
        for (int i = 0; i < fields.Length; i++) Key(prefix + i, ref fields[i]);
    }

    void Move<T>(string key, ref T field, T firstRun, Action<string, T> save, Func<string, T> load)
    {
        if (direction == Direction.Save)
        {
            save(key, field);
        }
        else if (direction == Direction.Reset)
        {
            field = firstRun;
        }
        else
        {
            field = load(key);

            // What could not be read is stored as it was reset, so that the next start finds nothing wrong and the good copy is
            // renewed again, even in a group that the player seldom changes. A value that has since been stored is unchanged.
            if (World.Current.Preferences.IsUnreadable(key)) save(key, field);
        }
    }
}
