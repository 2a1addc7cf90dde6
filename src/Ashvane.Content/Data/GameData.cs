namespace Ashvane.Content;

/// <summary>The tables and language files that the build embeds from the assets folder.</summary>
public sealed class GameData : IContentPack
{
    const string Tables = "tables/", Languages = "languages/";

    static readonly string[] Embedded = typeof(GameData).Assembly.GetManifestResourceNames();

    public static bool IsTranslated(string languageCode) => Embedded.Contains(Languages + languageCode);

    public void AddTo(AssetLibrary library)
    {
        foreach (string table in Embedded.Where(name => name.StartsWith(Tables, StringComparison.Ordinal)))
            library.Add(TableFile.PathPrefix + table[Tables.Length..], () => Read(table));

        // A language without a file of its own shows English.
        foreach (string code in ALLDATA.Language_Kind)
            library.Add(ALLDATA.LanguagePath(code), () => Read(Languages + (IsTranslated(code) ? code : "en")));
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GameData).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
