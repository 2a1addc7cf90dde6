/*
 * Builds the bar of an area's stars with a reward tile at each milestone, and exposes the count,
 * the fill and each tile's changing parts, indexed from 0, for the stage window's script. The
 * constructor makes the bar and calls Milestone once for each reward.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>An area's stars as a bar, with a reward at each sixth of it.</summary>
sealed class StarRewardTrack
{
    // Small enough that a caption of two lines, which the small windows' larger text gives, still fits under the count.
    const float StarSize = 32;

    public readonly SceneObject Root;
    public readonly Label Count;
    public readonly Picture Fill;
    public readonly Label[] Amounts = new Label[AreaReward.PerArea];
    public readonly SceneObject[] Claims = new SceneObject[AreaReward.PerArea], Taken = new SceneObject[AreaReward.PerArea];

    /// <summary>
    /// Gauge and tiles share one group, so a tile's place matches the fill's. The last tile is
    /// centred on the bar's end and overhangs by 38, which the right margin of 48 allows for.
    /// </summary>
    public StarRewardTrack() => Root = Surface(Row(
        Column(Icon(Icons.Star, StarSize), Number().FontSize(24).Bind(out Count), Caption(Texts.Progression.StarRewards)).Gap(0)
            .Align(Anchor.Centre).Width(124),
        Group([Gauge(out Fill, Palette.Gold).Dock(Anchor.Bottom, 12).Margin(0, 0, 0, 5), .. Each(AreaReward.PerArea, Milestone)])
            .Margin(0, 0, 48, 0).Grow())
        .Gap(8).Padding(16, 12)).AtLeast(124);

    SceneObject Milestone(int index)
    {
        // Kind, number and stars are read from area 1 for every area; rewards count from 1, the
        // arrays from 0.
        var reward = new AreaReward(Area: 1, index + 1);
        var icon = reward.Kind == RewardKind.Coin ? new[] { Icons.Coin, Icons.CoinPile, Icons.CoinCrate } : [Icons.Gold, Icons.GoldPile,
            Icons.GoldCrate];
        var claim = Group(Image(Skins.Outline, Palette.Gold).Blinking(), Glow(Palette.Gold, 0.35f), Badge());
        // Dividing by 2 gives each icon to two neighbouring tiles: 0 and 1, 2 and 3, 4 and 5. More
        // than six rewards would overrun the icons.
        var tile = Card(
            Icon(icon[index / 2], 40).At(Anchor.Top, 0, -5),
            Number().FontSize(16).Bind(out Amounts[index]).Dock(Anchor.Bottom, 28).Margin(4, 0),
            Claims[index] = claim.AsButton($"Reward_Get_Button_{reward.Number}", Sounds.Reward),
            Taken[index] = StoreKit.TakenCover(Anchor.Centre, 0, 8).PopsIn(from: 1.4f)).Size(76, 72);
        // A share of the bar's width: reward 3 of 6 lies at 0.5. Without the cast, whole-number
        // division would put all but the last at 0.
        var place = new Vector2((float)reward.Number / AreaReward.PerArea, 0);
        return Group(tile.At(Anchor.Top), Chip($"{reward.StarsNeeded}", Palette.Steel).At(Anchor.Bottom)).Size(76, 100).At(place)
            .Set<Box>(box => box.Pivot = Anchor.Bottom);
    }
}
