using static Ashvane.Content.Kit;

namespace Ashvane.Content;

static class PvpWidgets
{
    const int RewardsAtOnce = 3;

    /// <summary>A passing note that rises over its parent, as wide as that.</summary>
    public static SceneObject Bubble(SceneObject content, float lift) =>
        Image(Skins.Plate, Palette.Soot).With(content, Selection()).At(Anchor.Bottom, 0, lift).Wide().ClickThrough().PopsIn();

    public static SceneObject RewardTiles(out RewardPlaces places, float size) => RewardRow(out places, () => ItemTile(null, out _, size));

    /// <summary>A row of like widgets, each with an icon and an amount, for the rewards of one table row.</summary>
    public static SceneObject RewardRow(out RewardPlaces places, Func<SceneObject> build)
    {
        var widgets = Each(RewardsAtOnce, _ => build());
        places = new RewardPlaces
        {
            Reward_Type_OJ = widgets,
            Reward_Image = [.. widgets.Select(widget => widget.Child("Icon").Get<Picture>())],
            Reward_Text = [.. widgets.Select(widget => widget.FindBelow<Label>()!)],
        };
        return Row(widgets);
    }
}
