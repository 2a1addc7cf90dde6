namespace Ashvane.Engine;

/// <summary>Text in a box. It wraps and then shrinks to fit, and is never read as markup.</summary>
public sealed partial class Label : Graphic
{
    /// <summary>Layout rounds; a text must still fit a box that was measured for it.</summary>
    const float Slack = 0.5f;

    readonly ShapedText shaped = new();
    (string Text, FontStyle, float Tracking, bool Capitals, string Language) shapedFrom;
    (Vector2 Room, float Size, float MinSize, bool Wraps, float LineHeight) fittedTo;
    float fittedSize, fittedWidth;
    string? properName;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float Size { get; set; } = 18;

    /// <summary>The smallest size that it shrinks to.</summary>
    public float MinSize { get; set; } = 12;

    public FontStyle Style { get; set; }

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;
    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.3f;

    public TextEdge Edge { get; set; }
    public Color EdgeColor { get; set; } = new(0, 0, 0, 0.8f);

    /// <summary>Multiplies the colour toward the foot of the letters, for a metallic sheen.</summary>
    public Color FootTint { get; set; } = Color.White;

    /// <summary>The size that it is drawn at in its box as last laid out.</summary>
    public float FittedSize => Fit(Box.Of(Object).Bounds.Size);

    /// <summary>Whether even the smallest size is too large for its box as last laid out.</summary>
    public bool Overflows => Text.Length > 0 && !FitsAt(FittedSize, Box.Of(Object).Bounds.Size);

    /// <summary>Whether the text has a character that no installed font can draw.</summary>
    public bool HasMissingGlyphs
    {
        get
        {
            foreach (var glyph in Shaped().Glyphs)
            {
                if (glyph.Id == 0 && !shaped.IsBlank(glyph)) return true;
            }

            return false;
        }
    }

    /// <summary>Shows a name that is the same in every language, and so keeps its own capitals: Turkish would dot its I.</summary>
    public void ShowName(string name) => Text = properName = name;

    /// <summary>The lines as they are drawn in its box as last laid out.</summary>
    public IReadOnlyList<string> Lines()
    {
        WrapAt(FittedSize, fittedWidth);
        return [.. shaped.Lines.ToArray().Select(line => shaped.Text[CharacterAt(line.Start)..CharacterAt(line.End)].TrimEnd())];

        int CharacterAt(int glyph) => glyph < shaped.Glyphs.Length ? shaped.Glyphs[glyph].Character : shaped.Text.Length;
    }

    internal override float Measure(int axis, float width)
    {
        if (axis == Box.X) return Shaped().NaturalWidth * Size;

        WrapAt(Size, width);
        return shaped.Lines.Length * LineHeight * Size;
    }

    ShapedText Shaped()
    {
        string language = Object.IsSpawned ? World.Ui.Language : "en";
        var wanted = (Text, Style, Tracking, Capitals, language);
        if (wanted == shapedFrom) return shaped;

        (shapedFrom, fittedTo) = (wanted, default);
        shaped.Shape(Capitals ? InCapitals(Text, Text == properName ? "en" : language) : Text, Style, Tracking, language);
        return shaped;
    }

    static string InCapitals(string text, string language) =>
        (language == "tr" ? text.Replace('i', 'İ') : text).Replace('ı', 'I').Replace("ß", "SS").ToUpperInvariant();

    void WrapAt(float size, float width) => Shaped().Wrap(Wraps ? (width + Slack) / size : float.PositiveInfinity);

    float Fit(Vector2 room)
    {
        Shaped();
        var wanted = (room, Size, MinSize, Wraps, LineHeight);
        if (wanted == fittedTo) return fittedSize;

        (fittedTo, fittedSize) = (wanted, Size);
        while (fittedSize > MinSize && !FitsAt(fittedSize, room)) fittedSize = MathF.Max(MinSize, fittedSize - 1);
        fittedWidth = Align.X == Anchor.Centre.X ? BalancedWidth(room.X) : room.X;
        return fittedSize;
    }

    /// <summary>About the least width that needs no more lines: centred text looks broken with one word left over.</summary>
    float BalancedWidth(float width)
    {
        const int halvings = 6;
        WrapAt(fittedSize, width);
        int lines = shaped.Lines.Length;
        float tooNarrow = width / 2;
        for (int i = 0; i < halvings && lines > 1; i++)
        {
            float tried = (tooNarrow + width) / 2;
            WrapAt(fittedSize, tried);
            if (shaped.Lines.Length > lines || shaped.SplitsWord) tooNarrow = tried;
            else width = tried;
        }

        return width;
    }

    // The leading above the first line and below the last may hang out of the box.
    bool FitsAt(float size, Vector2 room)
    {
        WrapAt(size, room.X);
        return !shaped.SplitsWord && shaped.Width * size <= room.X + 2 * Slack
            && ((shaped.Lines.Length - 1) * LineHeight + 1) * size <= room.Y + Slack;
    }
}
