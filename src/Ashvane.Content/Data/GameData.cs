namespace Ashvane.Content;

/// <summary>The tables, terms and language files that the build embeds from the assets folder.</summary>
public sealed class GameData : IContentPack
{
    const string Tables = "tables/", Languages = "languages/", Terms = "terms/";

    static readonly string[] Embedded = typeof(GameData).Assembly.GetManifestResourceNames();

    public static bool IsTranslated(string languageCode) => Embedded.Contains(Languages + languageCode);

    public void AddTo(AssetLibrary library)
    {
        foreach (string table in Embedded.Where(name => name.StartsWith(Tables, StringComparison.Ordinal)))
            library.Add(TableFile.PathPrefix + table[Tables.Length..], () => Read(table));

        foreach (string terms in Embedded.Where(name => name.StartsWith(Terms, StringComparison.Ordinal)))
            library.Add(AGREEMENT_Script.TextFolder + terms[Terms.Length..], () => Read(terms).Trim());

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
