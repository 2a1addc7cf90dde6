using System.Globalization;

namespace Ashvane.Engine;

/// <summary>Where a line of text may end, for the scripts that the game is written in.</summary>
public static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string NeverFirst = ",.:;!?%)]}…、。，．：；！？％）」』】〕〉》”’・ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{（「『【〔〈《“‘";
    const string ThaiLeadingVowels = "เแโใไ", ThaiSyllableEnds = "ะำๆฯ์", ThaiTrailing = "ะาำๅๆฯ";

    /// <summary>Whether a new line may start with the character at <paramref name="index"/>.</summary>
    public static bool Allowed(string text, int index)
    {
        if (index == 0) return false;

        char before = text[index - 1], after = text[index];
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before) || IsMark(after)) return false;
        if (before is ' ' or ZeroWidthSpace or '\u3000') return true;
        if (before is '-' or '/') return char.IsLetter(after);

        // Thai leaves no gap between words. Without a dictionary, only the syllable boundaries that its vowels give away are safe.
        if (IsThai(before) && IsThai(after))
            return ThaiLeadingVowels.Contains(after) ? before != after : ThaiSyllableEnds.Contains(before) && !ThaiTrailing.Contains(after);

        // In Japanese, hiragana mostly end the word before them, and a run of katakana is one word.
        if (char.IsLetter(before) && (IsHiragana(after) || (IsKatakana(before) && IsKatakana(after)))) return false;

        // Korean is spaced like a western language, so Hangul is not among these.
        return IsIdeographic(before) || IsIdeographic(after);
    }

    internal static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    internal static bool IsMark(char character) => char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FF';

    static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
