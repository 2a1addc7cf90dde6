namespace Ashvane.Content;

public static partial class Kit
{
    const float TitleSize = 32, HeadingSize = 22, BodySize = 18, SmallSize = 14;

    static readonly Color Sheen = Color.Hex(0xCFC6B8);

    /// <summary>A huge leaning headline: victory, defeat, a new wave.</summary>
    public static SceneObject Banner(Words words = default) =>
        Text(words, Capitals(2 * TitleSize, FontStyle.Banner, 0.02f)).Set<Label>(label => label.FootTint = Color.Hex(0xC9A98C)).Edged();

    public static SceneObject Title(Words words = default) =>
        Text(words, Capitals(TitleSize, FontStyle.Heading, 0.03f)).Set<Label>(label => label.FootTint = Sheen);

    public static SceneObject Heading(Words words = default) => Text(words, Capitals(HeadingSize, FontStyle.Heading, 0.04f));

    /// <summary>Small muted capitals that name a value or a control.</summary>
    public static SceneObject Caption(Words words = default) =>
        Text(words, Capitals(SmallSize, FontStyle.Heading, 0.06f)).Colored(Palette.Muted);

    /// <summary>Running text.</summary>
    public static SceneObject Paragraph(Words words = default) => Text(words, new Label { Size = BodySize, LineHeight = 1.4f });

    /// <summary>Small muted running text.</summary>
    public static SceneObject Note(Words words = default) =>
        Text(words, new Label { Size = SmallSize, LineHeight = 1.35f }).Colored(Palette.Muted);

    /// <summary>One bold line as it is written: a name.</summary>
    public static SceneObject Strong(Words words = default) =>
        Text(words, new Label { Size = BodySize, Style = FontStyle.Bold, Wraps = false });

    /// <summary>An amount, a count or a time.</summary>
    public static SceneObject Number(Words words = default) =>
        Text(words, new Label { Size = HeadingSize, Style = FontStyle.Heading, Wraps = false, LineHeight = 1.15f });

    /// <summary>A heading for a part of a panel, with a rule after it.</summary>
    public static SceneObject Section(Words words) => Row(
        Image(null, Palette.Ember).Size(3, 14),
        Caption(words).Colored(Palette.Bone),
        Image(Skins.FadeFromLeft, Palette.Bone.WithAlpha(0.25f)).Height(1).Grow()).Height(24);

    static Label Capitals(float size, FontStyle style, float tracking) =>
        new() { Size = size, Style = style, Capitals = true, Tracking = tracking, LineHeight = 1.15f };

    static SceneObject Text(Words words, Label label)
    {
        (label.Text, label.Color) = (words.Literal ?? "", Palette.Bone);
        return Group(label, words.Id is { } id ? new LANGUAGE_Script { Text_Index = id } : null).Named("Text");
    }
}
