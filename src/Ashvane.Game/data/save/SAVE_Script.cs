using System.Globalization;

namespace Ashvane.Game;

/// <summary>
/// Typed values in the preference store. Ints and floats are stored as they are, everything else as text. A missing key
/// reads as false, 0 or empty, and nothing reaches the disk before <see cref="SaveData_Record"/>. A read never fails: a key
/// that holds something else takes the good copy's value, or else reads as unset, and is named once in the log.
/// </summary>
public static class SAVE_Script
{
    static PreferenceStore Store => World.Current.Preferences;

    public static void SaveData(string key, bool value) => Store.Set(key, value.ToString());
    public static void SaveData(string key, byte value) => SaveAsText(key, value);
    public static void SaveData(string key, int value) => Store.Set(key, value);
    public static void SaveData(string key, float value) => Store.Set(key, value);
    public static void SaveData(string key, long value) => SaveAsText(key, value);
    public static void SaveData(string key, ulong value) => SaveAsText(key, value);
    public static void SaveData(string key, string value) => Store.Set(key, value);

    public static bool LoadData_Get_Bool(string key) => LoadData_Get_Bool(key, unreadable: false);

    /// <param name="unreadable">What a key that holds something else reads as.</param>
    public static bool LoadData_Get_Bool(string key, bool unreadable) => Parse(key, "True or False", unreadable);
    public static byte LoadData_Get_Byte(string key) => Parse<byte>(key, "a whole number from 0 to 255");
    public static int LoadData_Get_Int(string key) => LoadData_Get_Int(key, unreadable: 0);

    /// <param name="unreadable">What a key that holds something else reads as.</param>
    public static int LoadData_Get_Int(string key, int unreadable) =>
        Read(key, "a whole number", 0, unreadable, static (object held, out int value) => Is(held, out value));
    public static float LoadData_Get_Float(string key) => LoadData_Get_Float(key, unreadable: 0);

    /// <param name="unreadable">What a key that holds something else reads as.</param>
    public static float LoadData_Get_Float(string key, float unreadable) =>
        Read(key, "a number", 0f, unreadable, static (object held, out float value) =>
        {
            // A float that happens to be whole is stored as an int.
            value = held switch { float real => real, int whole => whole, _ => 0 };
            return held is float or int;
        });
    public static long LoadData_Get_Long(string key) => Parse<long>(key, "a whole number in text");
    public static ulong LoadData_Get_Ulong(string key) => Parse<ulong>(key, "a whole number in text");
    public static ushort LoadData_Get_Ushort(string key) => Parse<ushort>(key, "a whole number from 0 to 65535");
    public static string LoadData_Get_String(string key) =>
        Read(key, "a text", "", "", static (object held, out string value) => Is(held, out value));

    /// <summary>
    /// A group's first-save flag. One that holds something unreadable still says that the group was saved, since reading it
    /// as unset would put first-run values over the whole group; and it is set again, to go with the next flush.
    /// </summary>
    public static bool LoadData_Get_Flag(string key)
    {
        if (LoadData_Get_Bool(key)) return true;
        if (!Store.IsUnreadable(key)) return false;

        SaveData(key, true);
        return true;
    }

    public static void LoadData(string key, ref bool value) => value = LoadData_Get_Bool(key);
    public static void LoadData(string key, ref byte value) => value = LoadData_Get_Byte(key);
    public static void LoadData(string key, ref int value) => value = LoadData_Get_Int(key);
    public static void LoadData(string key, ref float value) => value = LoadData_Get_Float(key);
    public static void LoadData(string key, ref long value) => value = LoadData_Get_Long(key);
    public static void LoadData(string key, ref ulong value) => value = LoadData_Get_Ulong(key);
    public static void LoadData(string key, ref ushort value) => value = LoadData_Get_Ushort(key);
    public static void LoadData(string key, ref string value) => value = LoadData_Get_String(key);

    public static void SaveData_Record() => Store.Flush();

    public static void SaveData_Delete(string key) => Store.Delete(key);

    public static void SaveData_Delete()
    {
        World.Current.Log.Warning("SAVE DATA DELETE!");
        Store.DeleteAll();
    }

    static void SaveAsText<T>(string key, T value) where T : IFormattable => Store.Set(key, value.ToString(null, CultureInfo.InvariantCulture));

    static T Parse<T>(string key, string kind, T unreadable = default) where T : struct, IParsable<T> =>
        Read(key, kind, default, unreadable, static (object held, out T value) =>
        {
            value = default;
            return held is string text && (text.Length == 0 || T.TryParse(text, CultureInfo.InvariantCulture, out value));
        });

    delegate bool Reader<T>(object held, out T value);

    static bool Is<T>(object held, out T value)
    {
        value = held is T kind ? kind : default!;
        return held is T;
    }

    // A missing key reads as missing. A hand-edited or damaged value takes the last good copy's, where that holds one this
    // reader can use; otherwise it costs the player that one value, not the rest of its group, and keeps the file from
    // becoming the good copy.
    static T Read<T>(string key, string kind, T missing, T unreadable, Reader<T> read)
    {
        if (!Store.Values.TryGetValue(key, out object? held)) return missing;
        if (read(held, out T value)) return value;

        if (Store.KeptValue(key) is { } kept && read(kept, out value))
        {
            Store.Restore(key, kept);
            World.Current.Log.Warning($"The saved game's {key} holds {Described(held)} where {kind} belongs, so the good copy's {Described(kept)} is taken");
            return value;
        }

        if (Store.NoteUnreadable(key))
            World.Current.Log.Warning($"The saved game's {key} holds {Described(held)} where {kind} belongs, so it counts as unset");
        return unreadable;
    }

    static string Described(object held) => held switch { DBNull => "nothing", byte[] => "bytes", var other => $"\"{other}\"" };
}
