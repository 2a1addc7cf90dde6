/*
 * Turns a string into glyphs measured in ems and divides them into lines, so one shaping serves
 * any size at which the text is drawn. Shape comes first: it cuts the text into runs of one face,
 * has HarfBuzz shape them and ends with an unlimited Wrap that gives the natural width. Wrap may
 * then be called again for other widths; it reads the stored glyphs and replaces the lines, Width
 * and SplitsWord.
 */
using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ashvane.Engine;

/// <summary>A glyph in ems, with the index of the character that it comes from.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Character, Vector2 Offset, float Advance, bool MayStartLine);

/// <summary>A stretch of glyphs and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as glyphs, whatever its size, and their division into lines. The lists are reused when the text changes.</summary>
internal sealed class ShapedText
{
    [ThreadStatic] static Buffer? buffer;

    readonly List<ShapedGlyph> glyphs = [];
    readonly List<TextLine> lines = [];
    float wrappedAt;

    public string Text { get; private set; } = "";
    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The longest line when nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The longest line of the last <see cref="Wrap"/>.</summary>
    public float Width { get; private set; }

    /// <summary>The last <see cref="Wrap"/> had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(string text, FontStyle style, float tracking, string language)
    {
        Text = text;
        glyphs.Clear();
        for (int start = 0; start < text.Length;)
        {
            // A run grows while the face stays the same; a combining mark joins it whatever its
            // own face would be, so that it is shaped with its base letter.
            var face = FaceAt(start, out int end);
            while (end < text.Length && (FaceAt(end, out int next) == face || LineBreaks.IsMark(text[end]))) end = next;
            ShapeRun(face, start, end, tracking);
            start = end;
        }

        // NaN equals nothing, so the next Wrap runs even if the old text was wrapped at the same
        // width.
        wrappedAt = float.NaN;
        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;

        FontFace FaceAt(int index, out int next)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out int length);
            next = index + length;
            // A control character such as a newline is looked up as a space, so it calls for no
            // fallback face.
            return FontFace.For(Rune.IsControl(rune) ? ' ' : rune.Value, style, language);
        }
    }

    /// <summary>Divides the text into lines no wider than so many ems.</summary>
    public void Wrap(float room)
    {
        if (room == wrappedAt) return;

        (wrappedAt, Width, SplitsWord) = (room, 0, false);
        lines.Clear();
        int start = 0;
        // Empty text still gets one line, of width 0.
        do
        {
            int end = EndOfLine(start, room);
            lines.Add(new TextLine(start, end, InkWidth(start, end)));
            Width = MathF.Max(Width, lines[^1].Width);
            start = end;
        }
        while (start < glyphs.Count);
    }

    public bool IsBlank(in ShapedGlyph glyph) => char.IsWhiteSpace(Text[glyph.Character]) || char.IsControl(Text[glyph.Character]);

    void ShapeRun(FontFace face, int start, int end, float tracking)
    {
        buffer ??= new Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(Text, start, end - start);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var toEms = new Vector2(face.Width, 1) / FontFace.UnitsPerEm;
        float spread = LineBreaks.IsThai(Text[start]) ? 0 : tracking + face.Thickening;
        for (int i = 0; i < infos.Length; i++)
        {
            int character = (int)infos[i].Cluster;
            // A glyph without an advance, as a combining mark often is, gets no spread either, and
            // a newline takes no room.
            float advance = positions[i].XAdvance == 0 || char.IsControl(Text[character]) ? 0 : positions[i].XAdvance * toEms.X + spread;
            // Only the first glyph of a cluster may start a line, or a character drawn with
            // several glyphs could be cut apart.
            bool mayStartLine = (i == 0 || infos[i - 1].Cluster != character) && LineBreaks.Allowed(Text, character);
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * toEms;
            glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, character, offset, advance, mayStartLine));
        }
    }

    int EndOfLine(int start, float room)
    {
        float width = 0;
        for (int i = start, lastBreak = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (Text[glyph.Character] == '\n') return i + 1;
            if (glyph.MayStartLine) lastBreak = i;

            width += glyph.Advance;
            // Blanks may hang past the edge, and the first cluster stays however wide it is, so
            // each line takes at least one glyph and Wrap comes to an end. With advances of 0.5
            // and room for 1.2, "ab cd" passes over the space at 1.5 and breaks before the c at
            // 2.0.
            if (width <= room || IsBlank(glyph) || glyph.Character == glyphs[start].Character) continue;
            if (lastBreak > start) return lastBreak;
            if (glyph.Character == glyphs[i - 1].Character) continue;

            SplitsWord = true;
            return i;
        }

        return glyphs.Count;
    }

    float InkWidth(int start, int end)
    {
        while (end > start && IsBlank(glyphs[end - 1])) end--;

        float width = 0;
        for (int i = start; i < end; i++) width += glyphs[i].Advance;
        return width;
    }
}
