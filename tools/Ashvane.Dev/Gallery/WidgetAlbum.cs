/*
 * Builds sample screens out of the Kit's widgets and pictures each as one shot. Sheet takes a
 * builder, wraps its result in a Screen, spawns it in an empty world and lets 1.4 seconds pass
 * before the picture. Widgets is the main sample, put together from Actions, Missions and
 * Settings, and it also lies behind the dialog and the spotlight. Labels that a widget hands back
 * through an out parameter are filled by Says within the same expression.
 */
using System.Reflection;
using static Ashvane.Content.Kit;

namespace Ashvane.Dev;

/// <summary>Sheets of the widgets, icons and scripts that screens are made of.</summary>
sealed class WidgetAlbum : IAlbum
{
    /// <summary>
    /// One line of similar text in several scripts, so that missing glyphs, line height and
    /// wrapping can be compared side by side. Script shows each twice, as a heading and as a
    /// paragraph.
    /// </summary>
    static readonly string[] Samples =
    [
        "The ash keeps falling, and they keep coming.", "재가 계속 내리고, 놈들은 계속 몰려옵니다.", "灰は降り続け、やつらは次々とやって来る。",
        "灰烬不断落下，它们不断涌来。", "灰燼不斷落下，它們不斷湧來。", "เถ้าถ่านยังคงร่วงหล่นและพวกมันก็ยังคงบุกเข้ามาไม่หยุด",
        "Tro vẫn rơi, và chúng vẫn cứ kéo đến.", "Пепел всё падает, а они всё идут.", "Kül yağıyor, onlar gelmeye devam ediyor.",
    ];

    /// <summary>
    /// The spotlight is given "Claim", the name that Mission also gives its reward button in the
    /// first row; keep the two alike.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Sheet("ui-widgets", Widgets),
        Sheet("ui-icons", IconSheet),
        Sheet("ui-atlas", AtlasSheet),
        Sheet("ui-scripts", () => Window(Grid(3, Samples.Select(Script)).Margin(ScreenMargin))),
        Sheet("ui-logo", () => Window(Icon(Logo.Sprite).Size(900, 300))),
        Sheet("ui-dialog", () => Group(Widgets(), Prize())),
        Sheet("ui-spotlight", () =>
            Group(Widgets(), Spotlight(["Claim"], Heading("Rewards"), Paragraph("Finish a mission, then claim what it pays.")))),
    ];

    /// <summary>
    /// The builder runs only when the shot is taken, after the services are in place, so listing
    /// the shots builds no widgets.
    /// </summary>
    static Shot Sheet(string name, Func<SceneObject> build) => Shot.World(name, world =>
    {
        // Translated labels wake the hub, which needs its services.
        OutsideServices.Equip(world, server: null);
        world.Scene.Spawn(Screen(build()));
    }, seconds: 1.4f);

    /// <summary>
    /// Reflection lists the icons, so a new one joins the sheet by itself. The cast demands that
    /// each public static field of Icons holds a Sprite; one of another type would make the shot
    /// fail.
    /// </summary>
    static SceneObject IconSheet() => Window(Grid(13, typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => Card(
            Icon((Sprite)field.GetValue(null)!, 56).At(Anchor.Top, 0, -4),
            Note(field.Name).FontSize(12).Dock(Anchor.Bottom, 20)))).Gap(4).Margin(8));

    static SceneObject AtlasSheet()
    {
        // The names come from the atlas itself, so the sheet follows its content. The icon's
        // bottom margin of 22 equals the height of the note docked there, which keeps the name
        // clear of the picture.
        var atlas = GameContent.Library.Get<SpriteAtlas>(Link_Script.UiAtlasPath);
        return Window(Grid(8, atlas.Names.Select(name =>
            Card(Icon(atlas.Find(name), Box.Auto).Margin(6, 6, 6, 22), Note(name).Dock(Anchor.Bottom, 22)))).Margin(8));
    }

    static SceneObject Script(string sample) =>
        Surface(Column(Heading(sample), Divider(), Paragraph(sample)).Padding(40, 16).Align(Anchor.Centre));

    static SceneObject Prize() => Dialog("Area cleared",
        Paragraph("The harbour is quiet again. These are yours."),
        Row(Tile(Icons.GoldPile, "x 120"), Tile(Icons.CoinPile, "x 45,000"), Tile(Icons.Grenade, "x 3")),
        Buttons(SecondaryButton("Ad", "Double it").WithIcon(Icons.Film), PrimaryButton("OK", "Collect")),
        CloseButton());

    /// <summary>
    /// Each purse hands back its label while it is being made, and Says is called on the finished
    /// purse, so the label is set by the time it is filled.
    /// </summary>
    static SceneObject Widgets() => Window(
        Page(Row(Actions().Width(400), Missions().Grow(), Settings().Width(380)).Gap(16)),
        TopBar(
            IconButton("Exit", Icons.Back, 44), Title("Widget kit"), Spacer(),
            Purse(Icons.Gold, out var gold, "Gold").Says(gold, "1,250"), Purse(Icons.Coin, out var coins, "Coins").Says(coins, "2,480,900"),
            IconButton("Options", Icons.Settings, 44).With(Badge())));

    /// <summary>
    /// The same kinds of widget appear in several states: plain and locked buttons, and tiles that
    /// are selected, bare or covered by a lock.
    /// </summary>
    static SceneObject Actions() => Surface(Column(
        Section("Buttons"),
        Row(SecondaryButton("No", "Cancel").Grow(), PrimaryButton("Yes", "Start").Grow()),
        Row(DangerButton("Quit", "Give up").Grow(), PrimaryButton("Locked", "Locked").WithIcon(Icons.Lock, 20).Locked().Grow()),
        PriceButton("Buy", Icons.Coin, out var price, "Upgrade").Says(price, "12,500").Wide(),
        Section("Cards"),
        Row(Tile(Icons.Recovery, "x 5").With(Selection()), Tile(Icons.SlowTime, "x 2"),
            Tile(Icons.QuickReload, "x 0").With(LockCover(Caption("Stage 8")))),
        Section("Battle"),
        Row(HudButton("Reload", Icons.Reload, KeyCap("R")), HudButton("Grenade", Icons.Grenade, KeyCap("G")),
            HudButton("Zoom", Icons.Zoom, Icon(Icons.MouseRight, 26)), Spinner())
            .Gap(24),
        Banner("Victory").Colored(Palette.Gold).Margin(0, 12, 0, 0)).Gap(12).Padding(20));

    /// <summary>
    /// The out label of the second tab is hidden through Set, which ignores its own argument and
    /// serves only to reach that part inside the expression. Only one of the two tabs then shows
    /// it.
    /// </summary>
    static SceneObject Missions() => Column(
        Row(Tab("Daily", "Repeat", out _).Grow(), Tab("Once", "One time", out var chosen, Icons.Trophy).Grow())
            .Set<SceneObject>(_ => chosen.Hidden()),
        ScrollList(Column(Each(9, Mission))).Grow());

    /// <summary>
    /// The gauges step down from full: row 0 gets 1, row 3 gets 0.67 and row 8 gets 0.11. The
    /// divisor matches the nine rows that Missions asks for, so change them together. Only row 0
    /// has a claim button and the moss colour; the others show an amount.
    /// </summary>
    static SceneObject Mission(int index) => ListRow(
        Icon(index % 2 == 0 ? Icons.HeadShot : Icons.Skull, 40),
        Column(Strong("Land 50 head shots"), Gauge(out var fill, index == 0 ? Palette.Moss : Palette.Ember)).Gap(4).Align(Anchor.Left).Grow()
            .Set<SceneObject>(_ => fill.Fill = 1 - index / 9f),
        index == 0 ? RewardButton("Claim", "Claim").Small() : Amount(Icons.Gold, out var amount).Says(amount, "20").Width(112));

    /// <summary>
    /// Toggles, checkboxes and stars are shown in both states: one of each kind has its mark hidden
    /// through Set, and its neighbours are left as they are made.
    /// </summary>
    static SceneObject Settings() => Surface(Column(
        Section("Settings"),
        SettingRow(Icons.Sound, "Effects", SliderBar(out _).Set<Slider>(slider => slider.Value = 0.7f)),
        SettingRow(Icons.Vibration, "Vibration", Toggle("Vibration", out _, out _)),
        SettingRow(Icons.Bell, "Gifts", Toggle("Push", out var on, out _).Set<SceneObject>(_ => on.Hidden())),
        Checkbox("Terms", out _, "I accept the terms").Wide().Align(Anchor.Left),
        Checkbox("Privacy", out var tick, "I have read the notice").Wide().Align(Anchor.Left).Set<SceneObject>(_ => tick.Hidden()),
        InputField(out _).Set<TextField>(field => field.Text = "Cinder"),
        Section("Marks"),
        Row(Chip("New", Palette.Blood), Chip("Rare", Palette.Frost), Chip("-50%", Palette.Gold), Chip("Equipped", Palette.Steel)),
        Row(StarSlot(out _, 48), StarSlot(out _, 48), StarSlot(out var third, 48).Set<SceneObject>(_ => third.Hidden())),
        Note("A note says the small things that a player may want to know, and wraps where it must.")).Gap(12).Padding(20));

    static SceneObject Tile(Sprite icon, string text) => ItemTile(icon, out var amount).Says(amount, text);
}

/// <summary>
/// Lets a label's text be set in the middle of a widget expression.
/// </summary>
file static class Filling
{
    /// <summary>
    /// Returns the widget and not the label, so that the chain goes on with the whole. The label
    /// need not belong to the widget, as nothing here checks it.
    /// </summary>
    public static SceneObject Says(this SceneObject widget, Label label, string text)
    {
        label.Text = text;
        return widget;
    }
}
