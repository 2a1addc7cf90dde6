namespace Ashvane.Content;

// Screens and the surfaces on them: all of these stop the pointer.
public static partial class Kit
{
    public const float TopBarHeight = 64, ScreenMargin = 24;

    const float DialogWidth = 560, DialogPadding = 32, DialogTitleHeight = 68, Dimming = 0.74f;

    /// <summary>A scene's canvas, which panels are opened on.</summary>
    public static SceneObject Screen(params Parts parts) => Group(new Canvas()).Named("Canvas").With(parts);

    /// <summary>Stops the pointer without being seen.</summary>
    public static SceneObject Blocker(params Parts parts) => Solid(null, parts).Colored(Color.Clear).Named("Blocker");

    /// <summary>Dims and blocks everything behind it.</summary>
    public static SceneObject Cover(params Parts parts) =>
        Blocker(Image(null, Palette.Soot.WithAlpha(Dimming)).FadesIn()).Named("Cover").With(parts);

    /// <summary>A titled box in the middle of a dimmed screen, as tall as its parts, which it stacks.</summary>
    public static SceneObject Dialog(Words title, params Parts parts) => Dialog(title, DialogWidth, parts);

    /// <inheritdoc cref="Dialog(Words, Parts)"/>
    public static SceneObject Dialog(Words title, float width, params Parts parts) => Cover(DialogBox(title, width, parts));

    /// <summary>A dialog run by a panel that has no fields to bind.</summary>
    public static SceneObject Dialog<TPanel>(Words title, params Parts parts) where TPanel : Component, new() =>
        Dialog(title, parts).With(new TPanel());

    /// <summary>A dialog's box alone. Its first label is the title.</summary>
    public static SceneObject DialogBox(Words title, float width, params Parts parts)
    {
        var padding = new Insets(DialogPadding, DialogTitleHeight + 24, DialogPadding, 28);
        var head = Group(
            Group(Glow(Palette.Ember, 0.3f).Dock(Anchor.Bottom, 2 * DialogTitleHeight).Margin(0, 0, 0, -DialogTitleHeight)).Clipped(),
            Title(title).FontSize(28).Named("Title").Margin(64, 4, 64, 0),
            Image(Skins.Streak, Palette.Ember).Dock(Anchor.Bottom, 2).Margin(16, 0));
        return Solid(Skins.Dialog, new StackLayout { Vertical = true, Spacing = 2 * Spacing, Padding = padding, Align = Anchor.Top })
            .Named("Dialog").With(head.Dock(Anchor.Top, DialogTitleHeight)).With(parts).Width(width).Hug().PopsIn();
    }

    /// <summary>The answers at the foot of a dialog, the main one last.</summary>
    public static SceneObject Buttons(params Parts parts) => Row(parts).Gap(2 * Spacing).Margin(0, Spacing, 0, 0);

    /// <summary>A screen that hides everything behind it with the burning skyline.</summary>
    public static SceneObject Window(params Parts parts) =>
        Solid(Ruins.Sky, Image(Ruins.Sprite).Dock(Anchor.Bottom, Ruins.Sprite.Size.Y), Embers()).Named("Window").With(parts);

    /// <summary>The part of a window below its top bar, inside the screen's margins.</summary>
    public static SceneObject Page(params Parts parts) =>
        Group(parts).Named("Page").Margin(ScreenMargin, TopBarHeight + 16, ScreenMargin, ScreenMargin).SlidesIn(0, -16);

    /// <summary>A row along the top of the screen.</summary>
    public static SceneObject TopBar(params Parts parts) => Solid(null,
        new StackLayout { Spacing = 12, Padding = new Insets(ScreenMargin, 0), Align = Anchor.Left },
        Fade(Anchor.Top, Palette.Slate),
        Fade(Anchor.Top, Color.Black.WithAlpha(0.5f)).Dock(Anchor.Bottom, 16).Margin(0, 0, 0, -16),
        Image(null, Palette.Bone.WithAlpha(0.14f)).Dock(Anchor.Bottom, 1),
        Image(Skins.FadeFromLeft, Palette.Ember).At(Anchor.BottomLeft).Size(520, 2))
        .Colored(Palette.Soot.WithAlpha(0.92f)).Named("TopBar").With(parts).Dock(Anchor.Top, TopBarHeight);

    /// <summary>A large charcoal pane.</summary>
    public static SceneObject Surface(params Parts parts) => Solid(Skins.Surface, parts).Named("Surface");

    /// <summary>A raised tile: one item among several.</summary>
    public static SceneObject Card(params Parts parts) => Solid(Skins.Card, parts).Named("Card");

    /// <summary>A sunken place for a value or a picture.</summary>
    public static SceneObject Well(params Parts parts) => Solid(Skins.Well, parts).Named("Well");

    /// <summary>A card that lays its parts out in a row, from the left.</summary>
    public static SceneObject ListRow(params Parts parts) =>
        Card(new StackLayout { Spacing = 2 * Spacing, Padding = new Insets(16, 8) }).With(parts).Align(Anchor.Left).Height(72);

    /// <summary>A reward or an item: its icon in a pool of light, and its amount.</summary>
    public static SceneObject ItemTile(Sprite? icon, out Label amount, float size = 104) => Card(
        Glow(Palette.Gold, 0.25f),
        Icon(icon, size * 0.58f).At(Anchor.Top, 0, -size * 0.09f),
        Number().FontSize(MathF.Max(SmallSize, size * 0.19f)).Bind(out amount).Dock(Anchor.Bottom, size * 0.32f).Margin(4, 0)).Size(size);

    /// <summary>A currency in a top bar. As a button, it has a plus that leads to the shop.</summary>
    public static SceneObject Purse(Sprite icon, out Label amount, string? button = null)
    {
        var plus = button is null ? null : Image(Skins.Plate, Palette.Ember).With(Icon(Icons.Plus, 16)).Size(26);
        var number = Number().FontSize(20).Align(Anchor.Right).Bind(out amount).Grow();
        var purse = Well(Row(Icon(icon, 32), number, plus ?? Spacer(0)).Padding(6, 0));
        return (button is null ? purse : purse.AsButton(button)).Size(168, 38);
    }

    /// <summary>
    /// A tutorial page: dims all but the first shown control with one of the names, and points at it from a note.
    /// While there is no such control, the note stands in the middle.
    /// </summary>
    public static SceneObject Spotlight(IReadOnlyList<string> controls, params Parts note)
    {
        const float far = 6000;
        var hole = Group(
            Dim().Dock(Anchor.Top, far).Margin(-far, -far, -far, 0), Dim().Dock(Anchor.Bottom, far).Margin(-far, 0, -far, -far),
            Dim().Dock(Anchor.Left, far).Margin(-far, 0, 0, 0), Dim().Dock(Anchor.Right, far).Margin(0, 0, -far, 0));
        var arrow = Icon(Icons.Pointer, 44);
        var card = Solid(Skins.Dialog, Column(note).Padding(28, 22)).Width(420).PopsIn();
        var frame = Selection().Blinking();
        var aim = new SpotlightAim(controls, Box.Of(hole.At(Anchor.BottomLeft)), Loose(arrow), Loose(card)) { Frame = frame };
        return Group(hole.With(frame), arrow, card, aim).Named("Spotlight").ClickThrough();

        static SceneObject Dim() => Image(null, Palette.Soot.WithAlpha(Dimming));

        static Box Loose(SceneObject widget) => Box.Of(widget.At(Anchor.BottomLeft).Set<Box>(box => box.Pivot = Anchor.Centre));
    }

    /// <summary>A tutorial page that says one thing about one control, and waits for a click.</summary>
    public static SceneObject Spotlight(string control, Words words) =>
        Spotlight([control], Paragraph(words), Caption(Texts.ClickToContinue).Colored(Palette.Ember).Blinking());

    static SceneObject Solid(Sprite? skin, params Parts parts) => Group(new Picture { Sprite = skin }).With(parts);
}
