namespace Ashvane.Dev;

/// <summary>The installed fonts draw every text of every language, whether or not a screen of the gallery shows it.</summary>
public sealed class GlyphRule : ICheckRule
{
    public const string Breach = "has a character that no font draws";

    public IEnumerable<string> Problems(Inspection content) =>
        from language in ALLDATA.Language_Kind.Zip(ALLDATA.TEXT_DATA)
        from text in language.Second.Values
        where new SceneObject("Text", new Label { Text = text.Text_Data }).Get<Label>().HasMissingGlyphs
        select $"language {language.First}: text {text.Index} {Breach}";
}
