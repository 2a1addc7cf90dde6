/*
 * Builds the scrolling reward track at the foot of the PVP lobby: a legend, a long gauge and a
 * fixed number of stops along it. Build passes the gauge and the stops back through out
 * parameters, and PvpLobbyPanel gives them to its script. Each stop also carries a script of its
 * own with the widgets for its waiting, claimable and taken states.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The lobby's long bar of matches played. Every stop starts at the bar's left end; the lobby moves it to its place.</summary>
static class PvpRewardTrack
{
    public const string Name = "Reward_Track";

    const int Stops = 8;
    const float Height = 148, BarLevel = 44, StopWidth = 232;

    public static SceneObject Build(out Picture gauge, out SceneObject[] stops)
    {
        stops = Each(Stops, _ => Stop());
        // The gauge is 12 thick and starts at 44 - 6 = 38 from the bottom, so its middle lies at
        // BarLevel.
        var bar = Group(Gauge(out gauge, Palette.Ember).Dock(Anchor.Bottom, 12).Margin(0, 0, 0, BarLevel - 6))
            .With(stops).Width(PlayCountTrack.Length);
        var legend = Column(Icon(Icons.Chest, 64), Caption(Texts.Pvp.MatchesPlayed).Colored(Palette.Bone))
            .Gap(4).Align(Anchor.Centre).Width(112);
        // A stop at the very end of the bar reaches half its width past it. The spacer of 116 lets
        // the strip scroll far enough to show all of it.
        return Surface(Row(legend, ScrollStrip(Row(bar, Spacer(StopWidth / 2)).Gap(0)).Grow()).Gap(12).Padding(16, 4))
            .Named(Name).Height(Height);
    }

    /// <summary>
    /// The offset of -116 centres the stop on the bar's left end, so moving it must keep this half
    /// width in the sum. Waiting and claimable nodes cover the same spot, and only one should show.
    /// </summary>
    static SceneObject Stop() => Group(
            Image(Skins.Plate, Palette.Soot).With(PvpWidgets.RewardRow(out var places, () => Amount(null, out _, 15)).Padding(10, 0))
                .Hug(0, 28).At(Anchor.Top, 0, -6).Bind(out SceneObject bubble),
            Node(Skins.Secondary, Icon(null, 34).Faded(0.75f).Bind(out Picture waitingIcon)).Bind(out SceneObject waiting),
            Node(Skins.Reward, Glow(Palette.Gold).Margin(-24), Icon(null, 38).Bind(out Picture readyIcon), Badge())
                .AsButton("Reward_Get_Button").Bind(out SceneObject claim),
            Icon(Icons.Done, 26).At(Anchor.Bottom, 22, BarLevel + 8).Bind(out SceneObject taken),
            Number().FontSize(16).Dock(Anchor.Bottom, 18).Bind(out Label count))
        .Dock(Anchor.Left, StopWidth).Set<Box>(box => box.Offset = new Vector2(-StopWidth / 2, 0)).Named("Reward_Stop")
        .With(new PVP_MODE_REWARD_UI_Script
        {
            Places = places,
            Reward_Info_OJ = bubble,
            Receive_Img_OJ = waiting,
            Reward_Img = waitingIcon,
            Reward_Get_Button_OJ = claim,
            Button_Reward_Img = readyIcon,
            Complete_Check_OJ = taken,
            NumberText = count,
        });

    static SceneObject Node(Sprite skin, params Parts parts)
    {
        const float size = 52;
        // The bottom edge lies at 44 - 26 + 2 = 20, so the node's middle is at 46, just 2 above
        // the middle of the gauge.
        return Card(parts).Set<Picture>(face => face.Sprite = skin).Size(size).At(Anchor.Bottom, 0, BarLevel - size / 2 + 2);
    }
}
