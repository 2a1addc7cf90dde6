namespace Ashvane.Content;

// Decoration: none of it takes the pointer.
public static partial class Kit
{
    /// <summary>A sprite stretched over the widget; with none, a plain colour.</summary>
    public static SceneObject Image(Sprite? sprite, Color? color = null) =>
        Group(new Picture { Sprite = sprite, Color = color ?? Color.White, BlocksPointer = false }).Named("Image");

    /// <summary>A sprite in a square, unstretched. With none, it is empty until the panel gives it one.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = 32) =>
        Image(sprite).Set<Picture>(picture => picture.KeepsAspect = true).Named("Icon").Size(size);

    /// <summary>A soft light behind something that matters.</summary>
    public static SceneObject Glow(Color color, float strength = 0.5f) => Light(Skins.Glow, color.WithAlpha(strength));

    /// <summary>Slowly turning rays behind a reward.</summary>
    public static SceneObject Rays(Color color, float size) =>
        Group(Light(Skins.Rays, color.WithAlpha(0.55f)).Spinning(period: 24), Glow(color)).Size(size).Floating();

    /// <summary>Darkens one side of the parent, so that text can be read over a scene.</summary>
    public static SceneObject Shade(Vector2 side, float depth, float strength = 0.8f) =>
        Fade(side, Palette.Soot.WithAlpha(strength)).Dock(side, depth);

    /// <summary>A colour that fades away from one side.</summary>
    public static SceneObject Fade(Vector2 side, Color color) => Image(side switch
    {
        { X: 0 } => Skins.FadeFromLeft,
        { X: 1 } => Skins.FadeFromRight,
        { Y: 0 } => Skins.FadeFromBottom,
        _ => Skins.FadeFromTop,
    }, color).Floating();

    public static SceneObject Vignette(Color color) => Image(Skins.Vignette, color).Floating();

    /// <summary>A hairline across a column.</summary>
    public static SceneObject Divider() => Image(Skins.Streak, Palette.Bone.WithAlpha(0.2f)).Height(1);

    /// <summary>The glowing edge of the chosen card.</summary>
    public static SceneObject Selection() => Image(Skins.Outline, Palette.Ember).Floating();

    /// <summary>Darkens a card and puts a padlock on it. It takes the pointer.</summary>
    public static SceneObject LockCover(params Parts parts) =>
        Solid(Skins.Card, Column(Icon(Icons.Lock, 28).Colored(Palette.Muted)).With(parts).Gap(4).Padding(4).Align(Anchor.Centre))
            .Colored(new Color(0.3f, 0.3f, 0.3f, 0.8f)).Floating();

    /// <summary>The mark on a corner of a button that has something new behind it.</summary>
    public static SceneObject Badge() => Icon(Icons.Alert, 24).At(Anchor.TopRight, 8, 8).Pulsing(0.14f);

    /// <summary>A word on a small coloured plate: a grade, a discount, a state.</summary>
    public static SceneObject Chip(Words words, Color color)
    {
        bool isPale = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B > 0.5f;
        return Image(Skins.Plate, color).With(Caption(words).Colored(isPale ? Palette.Soot : Color.White).Margin(8, 0)).Hug(24, 22);
    }

    /// <summary>The key that presses a button.</summary>
    public static SceneObject KeyCap(string key) =>
        Image(Skins.Key).With(Number(key).FontSize(SmallSize).Colored(Palette.Charcoal).Margin(6, 0, 6, 2)).Hug(24, 24);

    /// <summary>An icon and a number.</summary>
    public static SceneObject Amount(Sprite? icon, out Label amount, float size = HeadingSize) =>
        Row(Icon(icon, size * 1.3f), Number().FontSize(size).Bind(out amount)).Gap(size / 4).Hug();

    /// <summary>An empty star, and over it the lit one for the panel to show.</summary>
    public static SceneObject StarSlot(out SceneObject lit, float size = 32) =>
        Icon(Icons.StarEmpty, size).With(Icon(Icons.Star, size).Bind(out lit));

    public static SceneObject Spinner(float size = 56) => Icon(Icons.Spinner, size).Colored(Palette.Ember).Spinning(period: 1);

    /// <summary>Sparks that drift up through the widget.</summary>
    public static SceneObject Embers(int count = 24) => Group(Each(count, Ember)).Floating();

    static SceneObject Light(Sprite sprite, Color color) => Image(sprite, color).Set<Picture>(picture => picture.Glows = true).Floating();

    static SceneObject Ember(int index)
    {
        var random = new Random(index * 7919);
        float across = random.NextSingle(), phase = random.NextSingle(), seconds = random.Next(9, 20);
        var spark = Light(Skins.Glow, Palette.Ember).Size(random.Next(6, 14)).Bind(out Box box).Bind(out Picture picture);
        return spark.With(new Motion(time =>
        {
            float age = (phase + time / seconds) % 1;
            box.AnchorMin = box.AnchorMax = new Vector2(across + 0.06f * age + 0.01f * MathF.Sin(time + index), 0.8f * age);
            picture.Alpha = MathF.Sin(age * MathF.PI) * (1 - age) * 1.6f;
        }));
    }
}
