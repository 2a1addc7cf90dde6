using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ashvane.Engine;

public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>Heavy and narrow.</summary>
    Heading,

    /// <summary>A heading that leans forward.</summary>
    Banner,
}

/// <summary>One system typeface in one style. Faces never change, so all worlds share them.</summary>
internal sealed class FontFace
{
    /// <summary>Shaping is done once, in this many units to the em, and scaled to any size.</summary>
    public const int UnitsPerEm = 1024;

    const float HeadingWidth = 0.87f, HeadingWeight = 0.022f, BannerSlant = 0.18f;

    static readonly ConcurrentDictionary<(string Family, FontStyle), Lazy<FontFace>> ByFamily = new();
    static readonly ConcurrentDictionary<(int CodePoint, FontStyle, string Language), FontFace> ByCharacter = new();

    readonly SKTypeface typeface;

    FontFace(string family, FontStyle style)
    {
        typeface = SKTypeface.FromFamilyName(family, WeightOf(style)) ?? SKTypeface.Default;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();

        // Square and looped scripts lose their shape when they are narrowed or thickened.
        bool heading = style >= FontStyle.Heading && family == PreferredFamily(style);
        (Width, Thickening, Slant) = (heading ? HeadingWidth : 1, heading ? HeadingWeight : 0, style == FontStyle.Banner ? BannerSlant : 0);
    }

    public Font Shaper { get; }
    public float Width { get; }

    /// <summary>Extra stroke width in ems.</summary>
    public float Thickening { get; }

    float Slant { get; }

    /// <summary>The face that draws a character: the style's own if it can, or else the system's best for the language.</summary>
    public static FontFace For(int codePoint, FontStyle style, string language) => ByCharacter.GetOrAdd((codePoint, style, language), Choose);

    public bool Has(int codePoint) => Shaper.TryGetGlyph(codePoint, out _);

    public SKPath Outline(ushort glyph, float pixels)
    {
        using var font = new SKFont(typeface, pixels, Width, -Slant) { Hinting = SKFontHinting.None, Subpixel = true };
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    static FontFace Choose((int CodePoint, FontStyle Style, string Language) wanted)
    {
        var preferred = Named(PreferredFamily(wanted.Style), wanted.Style);
        if (preferred.Has(wanted.CodePoint)) return preferred;

        var (family, locale) = FallbackFor(wanted.CodePoint, wanted.Language);
        if (Named(family, wanted.Style) is var usual && usual.Has(wanted.CodePoint)) return usual;

        var match = SKFontManager.Default.MatchCharacter(null, WeightOf(wanted.Style), [locale], wanted.CodePoint);
        return match is null ? preferred : Named(match.FamilyName, wanted.Style);
    }

    // The system's fallback understands regions, not scripts: asked for "zh-Hans" it answers with the Japanese face.
    static (string Family, string Locale) FallbackFor(int codePoint, string language) => language switch
    {
        _ when LineBreaks.IsThai(codePoint) => ("Noto Sans Thai", "th"),
        "ja" => ("Noto Sans CJK JP", "ja"),
        "ko" => ("Noto Sans CJK KR", "ko"),
        "zh-Hant" => ("Noto Sans CJK TC", "zh-TW"),
        _ => ("Noto Sans CJK SC", "zh-CN"),
    };

    static FontFace Named(string family, FontStyle style) =>
        ByFamily.GetOrAdd((family, style), key => new Lazy<FontFace>(() => new FontFace(key.Family, key.Item2))).Value;

    static string PreferredFamily(FontStyle style) => style >= FontStyle.Heading ? "Noto Sans Display" : "Noto Sans";

    static SKFontStyle WeightOf(FontStyle style) => style == FontStyle.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
}
