using System.Text.RegularExpressions;

namespace Ashvane.Harness;

/// <summary>The game's content with one table or text file changed, to see how damage is met.</summary>
public static class AlteredData
{
    /// <summary>Replaces the first match of a pattern in a table's plain text.</summary>
    public static AssetLibrary Table(string name, string pattern, string replacement) => With(TableFile.PathPrefix + name, stored =>
        EncryptionScript.get_StringEncrypt(ReplaceFirst(EncryptionScript.get_StringDecrypt(stored), pattern, replacement)));

    /// <summary>Replaces the first match of a pattern in a language's texts.</summary>
    public static AssetLibrary Language(string code, string pattern, string replacement) =>
        With(ALLDATA.LanguagePath(code), stored => ReplaceFirst(stored, pattern, replacement));

    /// <param name="change">Gives the asset's new text, or null to leave the asset out.</param>
    public static AssetLibrary With(string assetPath, Func<string, string?> change)
    {
        var (whole, altered) = (GameContent.Library, new AssetLibrary());
        foreach (string scene in whole.SceneNames) altered.AddScene(scene, whole.SceneBuilder(scene));
        foreach (string path in whole.TemplatePaths) altered.AddTemplate(path, () => whole.Build(path));
        foreach (string path in whole.AssetPaths.Except([assetPath])) altered.Add(path, () => whole.Get<object>(path));
        if (change(whole.Get<string>(assetPath)) is { } text) altered.Add(assetPath, () => text);
        return altered;
    }

    static string ReplaceFirst(string text, string pattern, string replacement) =>
        new Regex(pattern, RegexOptions.Multiline) is var search && search.IsMatch(text)
            ? search.Replace(text, replacement, count: 1)
            : throw new GameFault($"Nothing matches {pattern}.");
}
