using System.Globalization;

namespace Ashvane.Game;

// Texts in the player's language, and numbers as they are shown.
public sealed partial class Link_Script
{
    public const string MissingText = "텍스트 없다!";

    /// <summary>The system's tag for each <see cref="LANGUAGE_KIND"/>.</summary>
    public static readonly string[] LanguageTags =
        ["en", "ko", "ja", "zh-Hans", "zh-Hant", "pt", "es", "id", "fr", "de", "it", "ru", "th", "tr", "vi"];

    public string Text_Data(int Index) =>
        ALLDATA.TEXT_DATA![Record.Option_Language_Index].TryGetValue(Index, out var entry) ? entry.Text_Data : MissingText;

    /// <summary>The game's language for a system language tag: English for any that it does not speak.</summary>
    public LANGUAGE_KIND Get_Language_Index(string Language_Kind) => (LANGUAGE_KIND)Math.Max(Array.IndexOf(LanguageTags, Language_Kind), 0);

    /// <summary>Brings every label on show into the language of the options, leaving what is shown, and its order, alone.</summary>
    public void Apply_Language()
    {
        World.Ui.Language = LanguageTags[Record.Option_Language_Index];
        foreach (var label in World.Scene.All<LANGUAGE_Script>().Where(label => label.Enabled))
        {
            label.Enabled = false;
            label.Enabled = true;
        }

        foreach (var panel in World.Scene.All<Panel>().ToList()) panel.Redraw();
    }

    public string String_Format(STRING_FORMAT String_Format, object Num) => this.String_Format(String_Format switch
    {
        STRING_FORMAT.INTEGER_COMMA => "{0:N0}",
        STRING_FORMAT.INTEGER_ZERO_1 => "{0:D2}",
        STRING_FORMAT.INTEGER_ZERO_2 => "{0:D3}",
        STRING_FORMAT.FLOAT_1 => "{0:0.0}",
        STRING_FORMAT.FLOAT_2 => "{0:0.00}",
        STRING_FORMAT.FLOAT_3 => "{0:00.00}",
        _ => "",
    }, Num);

    public string String_Format(string String_Text, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, String_Text, values);
}
