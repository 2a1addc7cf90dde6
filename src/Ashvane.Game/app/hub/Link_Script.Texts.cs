using System.Globalization;

namespace Ashvane.Game;

// Texts in the player's language, and numbers as they are shown.
public sealed partial class Link_Script
{
    public const string MissingText = "텍스트 없다!";

    public string Text_Data(int Index) =>
        ALLDATA.TEXT_DATA![Record.Option_Language_Index].TryGetValue(Index, out var entry) ? entry.Text_Data : MissingText;

    /// <summary>The game's language for a system language tag.</summary>
    public LANGUAGE_KIND Get_Language_Index(string Language_Kind) => Language_Kind switch
    {
        "ko" => LANGUAGE_KIND.kr,
        "ja" => LANGUAGE_KIND.jp,
        "zh-Hans" => LANGUAGE_KIND.zhhans,
        "zh-Hant" => LANGUAGE_KIND.zhhant,
        "pt" or "es" or "id" or "fr" or "de" or "it" or "ru" or "th" or "tr" or "vi" => Enum.Parse<LANGUAGE_KIND>(Language_Kind),
        _ => LANGUAGE_KIND.en,
    };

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
