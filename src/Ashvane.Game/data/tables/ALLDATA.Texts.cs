using System.Text.Json;

namespace Ashvane.Game;

// The texts of all languages. Unlike the tables, they are plain JSON.
public static partial class ALLDATA
{
    /// <summary>The language codes, in the order of <see cref="LANGUAGE_KIND"/>.</summary>
    public static readonly string[] Language_Kind =
        ["en", "kr", "jp", "zhhans", "zhhant", "pt", "es", "id", "fr", "de", "it", "ru", "th", "tr", "vi"];

    /// <summary>The texts by id for each language; empty until they are loaded.</summary>
    public static Dictionary<int, TEXT_DATA_CLASS>[] TEXT_DATA => World.Current.Shared<TextTables>().ByLanguage;

    public static string LanguagePath(string code) => $"102_Language_File/{code}/TextData";

    public static void Make_Text_Data_Init()
    {
        if (TEXT_DATA.Length > 0) return;

        World.Current.Shared<TextTables>().ByLanguage = [.. Language_Kind.Select(_ => new Dictionary<int, TEXT_DATA_CLASS>())];
        foreach (var (code, table) in Language_Kind.Zip(TEXT_DATA))
        {
            string path = LanguagePath(code);
            if (DataFault.Guard(path, () => Text_Data_Non_Decrypt_Load(path)) is not { } entries)
            {
                DataFault.Missing(path, path);
                return;
            }

            DataFault.GuardRows(path, entries, (entry, _) => AddText(table, entry));
        }
    }

    /// <summary>The elements of a JSON array asset, or null when it is missing or empty.</summary>
    public static List<JsonElement>? Text_Data_Non_Decrypt_Load(string path) => ParseArray(World.Current.Assets.Find<string>(path));

    /// <summary>The same for an enciphered asset.</summary>
    public static List<JsonElement>? Text_Data_Load(string path) =>
        World.Current.Assets.Find<string>(path) is { } text ? ParseArray(EncryptionScript.get_StringDecrypt(text)) : null;

    static List<JsonElement>? ParseArray(string? json) =>
        !string.IsNullOrWhiteSpace(json) && JsonElement.Parse(json) is { ValueKind: not JsonValueKind.Null } array && array.GetArrayLength() > 0
            ? [.. array.EnumerateArray()]
            : null;

    static void AddText(Dictionary<int, TEXT_DATA_CLASS> table, JsonElement entry)
    {
        int id = entry.GetProperty("IDX").GetInt32();
        table.Add(id, new TEXT_DATA_CLASS { Index = id, Text_Data = entry.TryGetProperty("Text", out var text) ? text.ToString() : "" });
    }

    sealed class TextTables
    {
        public Dictionary<int, TEXT_DATA_CLASS>[] ByLanguage = [];
    }
}
