using System.Globalization;

namespace Ashvane.Game;

/// <summary>
/// Typed values in the preference store. Ints and floats are stored as they are, everything else as text. A missing key
/// reads as false, 0 or empty, and nothing reaches the disk before <see cref="SaveData_Record"/>.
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

    public static bool LoadData_Get_Bool(string key) => Parse<bool>(key);
    public static byte LoadData_Get_Byte(string key) => Parse<byte>(key);
    public static int LoadData_Get_Int(string key) => Store.GetInt(key);
    public static float LoadData_Get_Float(string key) => Store.GetFloat(key);
    public static long LoadData_Get_Long(string key) => Parse<long>(key);
    public static ulong LoadData_Get_Ulong(string key) => Parse<ulong>(key);
    public static ushort LoadData_Get_Ushort(string key) => Parse<ushort>(key);
    public static string LoadData_Get_String(string key) => Store.GetText(key);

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

    static T Parse<T>(string key) where T : struct, IParsable<T> =>
        Store.GetText(key) is { Length: > 0 } text ? T.Parse(text, CultureInfo.InvariantCulture) : default;
}
