/*
 * Builds the row of goals along the top as one tree and keeps handles to the nodes that change
 * during play. The constructor calls the helpers, whose out parameters and Bind calls fill the
 * fields, and hangs the results under Root. Build then puts Root among the readouts and hands the
 * other nodes to the script. The six mode panels start hidden, and so does each friend row. A
 * mission row starts with only its glow and its filled star hidden.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

public static partial class BattleHud
{
    /// <summary>Along the top: missions and friends to the left, what wins the battle in the middle.</summary>
    sealed class Goals
    {
        /// <summary>
        /// Sizes both Friends and FriendGauges, because Friend writes its gauge at the slot it is
        /// given; the two lengths have to stay equal.
        /// </summary>
        const int FriendSlots = 4;

        public readonly SceneObject Root, Waves, Targets, Boss, Bonus, Pvp, Defense, KillTally, Missions;
        public readonly Label WaveKills, TargetKills, BonusClock, PvpClock, Kills, DefenseWave, DefenseKills, WaveGold, WaveCoin, Gold, Coin;
        public readonly Picture WaveGauge, TargetGauge, BossGauge, DefenseGauge;
        public readonly SceneObject[] Friends, MissionRows, MissionStars = new SceneObject[StageMission.PerStage];
        /// <summary>
        /// These arrays must exist before the constructor body runs, since Mission and Friend store
        /// into them by index while the rows are being built.
        /// </summary>
        public readonly Picture[] FriendGauges = new Picture[FriendSlots], MissionGlows = new Picture[StageMission.PerStage];
        public readonly Label[] MissionTexts = new Label[StageMission.PerStage];

        public Goals()
        {
            Waves = Counter(Icons.Skull, Caption(Texts.Battle.Zombies), out WaveKills, out WaveGauge);
            Targets = Counter(Icons.Target, Caption(Texts.Battle.Targets), out TargetKills, out TargetGauge);
            Boss = Goal(Icons.Boss, 480,
                Heading(Texts.Battle.Boss).FontSize(18).Align(Anchor.Left), Gauge(out BossGauge, Palette.Blood).Height(16));
            Bonus = Countdown(out BonusClock);
            // The extra group gives Build a node to add the duel to, so that the clock and the
            // duel are shown and hidden together.
            Pvp = Group(Countdown(out PvpClock));
            var prizes = Row(Amount(Icons.Coin, out WaveCoin, 18), Amount(Icons.Gold, out WaveGold, 18)).Gap(16);
            Defense = Group(
                Counter(Icons.Skull, Caption().Bind(out DefenseWave), out DefenseKills, out DefenseGauge),
                Glass(Column(Caption(Texts.Battle.WaveReward), prizes).Gap(2).Padding(14, 8).Align(Anchor.Left)).At(Anchor.TopLeft, Edge, -16),
                Column(Purse(Icons.Coin, out Coin), Purse(Icons.Gold, out Gold)).Gap(6).At(Anchor.TopRight, -Edge, -60));
            KillTally = Glass(Row(Icon(Icons.Skull, 28), Number().FontSize(26).Bind(out Kills)).Padding(14, 8)).At(Anchor.TopLeft, Edge, -16);

            MissionRows = Each(StageMission.PerStage, Mission);
            Missions = Column(MissionRows).Gap(2).Named("Missions");
            Friends = Each(FriendSlots, Friend);
            var left = Column(Missions, Column(Friends).Gap(2).Named("Friends")).Gap(12).Width(360).At(Anchor.TopLeft, Edge, -16);
            Root = Group(left, KillTally, Waves.Hidden(), Targets.Hidden(), Boss.Hidden(), Bonus.Hidden(), Pvp.Hidden(), Defense.Hidden());
        }

        /// <summary>
        /// Puts each mode panel at the same spot, 16 down from the top centre and 56 high, so two
        /// shown at once would cover each other. A null foot leaves the line without a gauge, as in
        /// Countdown.
        /// </summary>
        static SceneObject Goal(Sprite icon, float width, SceneObject top, SceneObject? foot) =>
            Readout(icon, top, foot).Size(width, 56).At(Anchor.Top, 0, -16).Named("Goal");

        static SceneObject Counter(Sprite icon, SceneObject caption, out Label count, out Picture gauge)
        {
            var bar = Gauge(out gauge, Palette.Ember).Height(10);
            // The bar starts empty and fills as the count grows. The boss gauge is made without
            // this helper and keeps the fill that Gauge gave it.
            gauge.Fill = 0;
            return Goal(icon, 256, Row(caption.Colored(Palette.Bone).Align(Anchor.Left).Grow(), Number().Bind(out count)), bar);
        }

        static SceneObject Countdown(out Label clock) => Goal(Icons.Clock, 160, Number().FontSize(34).Align(Anchor.Left).Bind(out clock), null);

        /// <summary>
        /// The filled star is a child of the open one, so showing it covers the outline in place
        /// and moves nothing in the row.
        /// </summary>
        SceneObject Mission(int row) => Strip(
            Fade(Anchor.Left, Palette.Gold.WithAlpha(0.22f)).Bind(out MissionGlows[row]).FadesIn().Hidden(),
            Icon(HudArt.OpenStar, 20).With(MissionStars[row] = Icon(Icons.Star, 22).PopsIn(from: 2.4f).Hidden()),
            Strong().FontSize(15).Align(Anchor.Left).Edged().Bind(out MissionTexts[row]).Grow());

        SceneObject Friend(int slot) =>
            Strip(Icon(Icons.Person, 20).Colored(Palette.Frost), Gauge(out FriendGauges[slot], Palette.Frost).Size(148, 12)).Hidden();

        static SceneObject Strip(params Parts parts) => Row(Image(HudArt.Strip).Floating()).With(parts)
            .Padding(8, 0).Align(Anchor.Left).Height(28);
    }
}
