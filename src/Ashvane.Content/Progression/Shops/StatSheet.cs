/*
 * Builds a shop's column of stat rows and keeps the labels, fills and tags of each row in public
 * arrays indexed by stat, so that other code can write to them later. The first Choosable rows are
 * buttons with a level, a gain and a preview fill; stats beyond them get a plain well. The row
 * builders fill the arrays as the tree is put together, so an array must exist before its row is
 * built.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>A shop's gauges. The first three stats can be chosen, and show what their next level adds.</summary>
sealed class StatSheet
{
    const int Choosable = ShopDetails.ChoosableStats;
    const float ChooserWidth = 64;

    /// <summary>
    /// Indexed by stat, so it needs an entry for each choosable stat.
    /// </summary>
    static readonly string[] ButtonNames = ["Power", "Critical", "Speed"];

    public readonly SceneObject Root, Choosers;
    public readonly Label[] Values, Levels = new Label[Choosable], Gains = new Label[Choosable];
    public readonly Picture[] Fills, Previews = new Picture[Choosable];
    public readonly SceneObject[] Lights = new SceneObject[Choosable], GainTags = new SceneObject[Choosable], Marks = new SceneObject[Choosable];

    /// <summary>
    /// Needs at least Choosable stats, as the first rows write to Values and Fills by index. With 3
    /// choosable, 5 stats give two wells, for stats 3 and 4.
    /// </summary>
    public StatSheet(int stats)
    {
        (Values, Fills) = (new Label[stats], new Picture[stats]);
        // Laid over the right-hand strip that each card keeps free of its gauge, where the level
        // label also sits.
        Choosers = Grid(1, Each(Choosable, Chooser)).Dock(Anchor.Right, ChooserWidth);
        Root = Column(
            Group(Grid(1, Each(Choosable, ChoosableStat)), Choosers).Grow(),
            stats == Choosable ? null : Grid(stats - Choosable, Each(stats - Choosable, extra => FollowingStat(Choosable + extra)))
                .Height(60));
    }

    SceneObject ChoosableStat(int stat) => Card(
        Lights[stat] = Glow(Palette.Ember, 0.22f),
        Column(
            Figures(stat).With(Number().FontSize(18).Colored(Palette.Moss).Bind(out Gains[stat]).Bind(out GainTags[stat])),
            Gauge(out Previews[stat], Palette.Moss, GaugeFill(out Fills[stat], Palette.Ember)))
            .Gap(6).Align(Anchor.Centre).Margin(14, 0, ChooserWidth + 4, 0),
        Heading().FontSize(16).Colored(Palette.Muted).Bind(out Levels[stat]).Dock(Anchor.Right, ChooserWidth),
        Marks[stat] = Selection()).AsButton(ButtonNames[stat], Sounds.Tab, light: 0.3f);

    static SceneObject Chooser(int stat) => Group(Icon(Icons.LevelUp, 16).Colored(Palette.Ember).At(Anchor.Centre, 0, 18))
        .AsButton(ButtonNames[stat] + "_Upgrade_Value_Button", Sounds.Tab, light: 0);

    SceneObject FollowingStat(int stat) =>
        Well(Column(Figures(stat), Gauge(out Fills[stat], Palette.Muted).Height(10)).Gap(4).Align(Anchor.Centre).Padding(12, 0));

    SceneObject Figures(int stat) => Row(
        Icon(ProgressionKit.StatKinds[stat].Icon, 22),
        Caption(ProgressionKit.StatKinds[stat].Name).Colored(Palette.Bone).Align(Anchor.Left).Grow(),
        Number().Bind(out Values[stat])).Gap(6);
}
