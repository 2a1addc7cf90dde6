/*
 * Registers the embedded text resources with the library under the paths that their readers use.
 * The folder prefix decides the kind: it is cut off and replaced, so "tables/x" becomes
 * TableFile.PathPrefix followed by "x". A text is read when its delegate is called, not during
 * AddTo.
 */
namespace Ashvane.Content;

/// <summary>The tables, terms and language files that the build embeds from the assets folder.</summary>
public sealed class GameData : IContentPack
{
    const string Tables = "tables/", Languages = "languages/", Terms = "terms/";

    static readonly string[] Embedded = typeof(GameData).Assembly.GetManifestResourceNames();

    public void AddTo(AssetLibrary library)
    {
        foreach (string table in Embedded.Where(name => name.StartsWith(Tables, StringComparison.Ordinal)))
            library.Add(TableFile.PathPrefix + table[Tables.Length..], () => Read(table));

        foreach (string terms in Embedded.Where(name => name.StartsWith(Terms, StringComparison.Ordinal)))
            library.Add(AGREEMENT_Script.TextFolder + terms[Terms.Length..], () => Read(terms).Trim());

        foreach (string language in Embedded.Where(name => name.StartsWith(Languages, StringComparison.Ordinal)))
            library.Add(ALLDATA.LanguagePath(language[Languages.Length..]), () => Read(language));
    }

    /// <summary>
    /// The names come from the manifest's own list, so a stream is expected; with an unknown name
    /// the reader's constructor would throw.
    /// </summary>
    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GameData).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
