namespace Ashvane.Engine;

/// <summary>Text in a box. It wraps and then shrinks to fit, and is never read as markup.</summary>
public sealed partial class Label : Graphic
{
    /// <summary>Layout rounds; a text must still fit a box that was measured for it.</summary>
    const float Slack = 0.5f;

    /// <summary>
    /// No text is drawn smaller than this in screen pixels. The UI shrinks with the window, so on a small one a label is
    /// laid out larger than its size to stay readable, and its box grows or it is squeezed as for any long line.
    /// </summary>
    public const float LegiblePixels = 11;

    /// <summary>How far a text that is too long even at its smallest size may be narrowed, in steps, before it overflows.</summary>
    const float MostCondensed = 0.75f, CondenseStep = 0.05f;

    readonly ShapedText shaped = new();
    (string Text, FontStyle, float Tracking, bool Capitals, string Language) shapedFrom;
    (Vector2 Room, float Size, float MinSize, bool Wraps, float LineHeight, float Legible) fittedTo;
    float fittedSize, fittedWidth, fittedNarrowing = 1;
    string? properName;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float Size { get; set; } = 18;

    /// <summary>The smallest size that it shrinks to.</summary>
    public float MinSize { get; set; } = 12;

    /// <summary>The least size in canvas units that is still <see cref="LegiblePixels"/> high on this window.</summary>
    float Legible => Object.IsSpawned ? LegiblePixels / Canvas.ScaleOn(World.Display) : 0;

    /// <summary>The size that it is laid out at before it shrinks to fit.</summary>
    float Largest => MathF.Max(Size, Legible);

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
    public bool Overflows => Text.Length > 0 && !FitsAt(FittedSize, Condensed(Box.Of(Object).Bounds.Size, fittedNarrowing));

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
        float size = Largest;
        if (axis == Box.X) return Shaped().NaturalWidth * size;

        WrapAt(size, width);
        return shaped.Lines.Length * LineHeight * size;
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
        float legible = Legible, smallest = MathF.Max(MinSize, legible);
        var wanted = (room, Size, MinSize, Wraps, LineHeight, legible);
        if (wanted == fittedTo) return fittedSize;

        (fittedTo, fittedSize) = (wanted, MathF.Max(Size, legible));
        while (fittedSize > smallest && !FitsAt(fittedSize, room)) fittedSize = MathF.Max(smallest, fittedSize - 1);

        // Drawing squeezes the lines back into the box.
        for (fittedNarrowing = 1; fittedNarrowing > MostCondensed && !FitsAt(fittedSize, Condensed(room, fittedNarrowing));)
            fittedNarrowing = MathF.Max(MostCondensed, fittedNarrowing - CondenseStep);
        if (!FitsAt(fittedSize, Condensed(room, fittedNarrowing))) fittedNarrowing = 1;

        float width = room.X / fittedNarrowing;
        fittedWidth = Align.X == Anchor.Centre.X ? BalancedWidth(width) : width;
        return fittedSize;
    }

    static Vector2 Condensed(Vector2 room, float narrowing) => room with { X = room.X / narrowing };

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
