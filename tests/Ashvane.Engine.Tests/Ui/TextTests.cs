/*
 * Checks how text is broken into lines, fitted, capitalised and typed. The label tests go through
 * Laid, which shows a label in a box of a given size and arranges the UI at once, so that Lines,
 * FittedSize and Overflows can be read without a step. The field tests go through Field, then send
 * text or keys and step the world before they read the result. Language and window size belong to
 * the world and are set before the label is laid out.
 */
namespace Ashvane.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A bar in the expected text stands before a character at whose index a new line may begin. In
    /// "line-|up" the break comes after the hyphen, and in "now!" none comes before the mark.
    /// </summary>
    [Theory]
    [InlineData("Hold the line-up, now!", "Hold |the |line-|up, |now!")]
    [InlineData("「ゾンビ」だっ。", "「ゾンビ」|だっ。")]
    [InlineData("専用のライフルがある。ここで", "専|用の|ライフルがある。|ここで")]
    [InlineData("击杀100只僵尸！", "击|杀|100|只|僵|尸！")]
    [InlineData("좀비를 처치하세요", "좀비를 |처치하세요")]
    [InlineData("กระสุนไม่พอแล้ว", "กระ|สุน|ไม่พอ|แล้ว")]
    public void Lines_end_only_where_the_script_allows(string text, string expected) =>
        Assert.Equal(expected, string.Concat(text.Select((character, index) => (LineBreaks.Allowed(text, index) ? "|" : "") + character)));

    [Theory]
    [InlineData("en", "Straße İı Đến Пепел 재 灰は เถ้า\n", false)]
    [InlineData("zh-Hant", "灰燼", false)]
    [InlineData("en", "\U0010FFFD", true)]
    public void Every_script_has_a_font(string language, string text, bool missing)
    {
        World.Ui.Language = language;
        Assert.Equal(missing, Laid(new Label { Text = text, Style = FontStyle.Heading }, 600, 100).HasMissingGlyphs);
    }

    [Fact]
    public void Text_wraps_first_then_shrinks_and_only_then_overflows()
    {
        // The box is wide enough for two short words at full size, so wrapping and the given line
        // feed are enough and the size stays at 20.
        var roomy = Laid(new Label { Text = "They keep coming\nRun", Size = 20, Align = Anchor.Left }, 110, 100);
        Assert.Equal(["They keep", "coming", "Run"], roomy.Lines());
        Assert.Equal(20, roomy.FittedSize);

        // A single word has no place to break, so only a smaller size can make it fit.
        var longWord = Laid(new Label { Text = "Verteidigung", Size = 20 }, 100, 100);
        Assert.Equal(["Verteidigung"], longWord.Lines());
        Assert.InRange(longWord.FittedSize, 13, 19);
        Assert.False(longWord.Overflows);

        // A box 20 high has no room for a second line even at the smallest size, and the text is
        // too long for one.
        Assert.True(Laid(new Label { Text = "They keep coming and coming", Size = 20 }, 100, 20).Overflows);
    }

    // The UI is laid out on 1280 x 720 units; an 800 x 600 window shows them at 0.625 pixels each.
    [Theory]
    [InlineData(1280, 720, 14, 14, 12)]
    [InlineData(800, 600, 14, 17.6f, 17.6f)]
    [InlineData(800, 600, 22, 22, 17.6f)]
    [InlineData(1920, 1080, 14, 14, 12)]
    public void No_text_is_drawn_smaller_than_a_readable_height_on_a_small_window(int width, int height, float size, float roomy, float cramped)
    {
        (World.Display.Width, World.Display.Height) = (width, height);

        Assert.Equal(roomy, Laid(new Label { Text = "Battle items", Size = size }, 400, 100).FittedSize, 0.01f);
        Assert.Equal(cramped, Laid(new Label { Text = "Verteidigungswaffen", Size = size }, 60, 100).FittedSize, 0.01f);
    }

    [Fact]
    public void Centred_text_leaves_no_word_alone_on_its_last_line() =>
        Assert.Equal(["one two one", "two one two"], Laid(new Label { Text = "one two one two one two", Size = 20 }, 210, 100).Lines());

    /// <summary>
    /// Turkish keeps dotted and dotless i apart, the German ß becomes two letters, and markup is
    /// plain text whose tag letters are capitalised too.
    /// </summary>
    [Theory]
    [InlineData("tr", "bitir ışık", "BİTİR IŞIK")]
    [InlineData("de", "schließen", "SCHLIESSEN")]
    [InlineData("ru", "<b>огонь</b>", "<B>ОГОНЬ</B>")]
    public void Capitals_follow_the_language(string language, string text, string expected)
    {
        World.Ui.Language = language;
        Assert.Equal([expected], Laid(new Label { Text = text, Capitals = true }, 600, 100).Lines());
    }

    [Fact]
    public void A_proper_name_keeps_its_own_capitals()
    {
        World.Ui.Language = "tr";
        var label = Laid(new Label { Capitals = true }, 600, 100);
        label.ShowName("Drifter");
        Assert.Equal(["DRIFTER"], label.Lines());
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit_and_takes_no_unfinished_composition()
    {
        var field = Field(masked: false);
        // The tab is dropped and the emoji, two chars in the string, counts as one character. Left
        // moves before the c, and one Backspace takes the whole emoji, which leaves "abc".
        World.Input.SendText("ab😀\tc");
        Strike(Key.Left, Key.Backspace);
        World.Input.SendComposition("하");
        Step();
        // The composition is shown at the caret by the label only; Text does not hold it until it
        // is sent as text.
        Assert.Equal(("abc", "ab하c"), (field.Text, field.Label.Text));

        // Three characters are in the field and MaxLength is 6, so three of these four go in at
        // the caret and the last is dropped.
        World.Input.SendText("한국어로");
        Step();
        Assert.Equal("ab한국어c", field.Text);

        field.Object.Active = false;
        Assert.False(World.Input.WantsText);
    }

    [Fact]
    public void A_masked_field_never_shows_its_text()
    {
        var field = Field(masked: true);
        World.Input.SendText("key");
        World.Input.SendComposition("s");
        Step();

        // Three typed characters and one in composition make four dots, so the unfinished part is
        // masked as well.
        Assert.Equal(("key", "••••"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void An_empty_field_s_caret_stands_before_its_hint_and_a_typed_one_after_the_text()
    {
        using var list = new UiDrawList();
        var hint = Node(new Label { Text = "Nickname", Size = 20 });
        var field = new TextField { Label = new Label { Size = 20 }, Placeholder = hint };
        Show(Node(Sized(300, 40), field, hint, Node(field.Label)));
        Step();

        var (caret, letters) = CaretAndLetters();
        // With nothing typed the letters drawn are those of the hint, so the caret must end where
        // they begin.
        Assert.True(caret.Max.X <= letters.Min.X, $"The caret at {caret} stands inside the hint at {letters}.");

        World.Input.SendText("Ash");
        Step();
        (caret, letters) = CaretAndLetters();
        Assert.True(caret.Min.X >= letters.Max.X - 1, $"The caret at {caret} stands inside the text at {letters}.");

        (Rect Caret, Rect Letters) CaretAndLetters()
        {
            list.Compose(World);
            var quads = list.Vertices.ToArray().Chunk(4)
                .Select(quad => new Rect(quad.Select(vertex => vertex.Position).Aggregate(Vector2.Min), quad.Select(vertex => vertex.Position).Aggregate(Vector2.Max)))
                .ToList();
            var caret = Assert.Single(quads, quad => quad.Size.X <= 3 && quad.Size.Y >= 15);
            var letters = quads.Where(quad => quad != caret).ToList();
            return (caret, new Rect(letters.Select(quad => quad.Min).Aggregate(Vector2.Min), letters.Select(quad => quad.Max).Aggregate(Vector2.Max)));
        }
    }

    Label Laid(Label label, float width, float height)
    {
        Show(Node(Sized(width, height), label));
        World.Ui.Arrange();
        return label;
    }

    /// <summary>
    /// No click is made: after this one step the field already takes what is typed.
    /// </summary>
    TextField Field(bool masked)
    {
        var field = new TextField { Label = new Label(), MaxLength = 6, Masked = masked };
        Show(Node(field, field.Label));
        Step();
        return field;
    }

    void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // Press and release are sent together, so a tap shorter than a frame has to count.
            World.Input.SendPress(key);
            World.Input.SendRelease(key);
            Step(3);
        }
    }
}
