/*
 * Registers the two templates shown after a PVP match: the result, with its verdict, prizes and
 * advertisement offer, and the report that compares both players line by line. Each is built with
 * every state present at once, such as won and lost, and the objects go to the script, which picks
 * the ones to show. The helpers return widgets and pass their labels back through out parameters.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

sealed class PvpResultPanels : IContentPack
{
    const float ReportRowHeight = 44;

    /// <summary>
    /// The report pairs captions and values by position alone. This order must match the Value
    /// calls in ReportSide: health, kills, head shots, wins, losses, streak.
    /// </summary>
    static readonly int[] ReportCaptions =
        [Texts.Pvp.HealthLeft, Texts.Pvp.Kills, Texts.Pvp.HeadShots, Texts.Pvp.TotalWins, Texts.Pvp.TotalLosses, Texts.Pvp.Streak];

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.GamePlay + "PVP_GAME_RESULT_Panel", Result);
        library.AddTemplate(TemplateFolders.GamePlay + "PVP_GAME_REPORT_Panel", Report);
    }

    /// <summary>
    /// The two verdicts share one space of height 176, and the advertisement button stands in one
    /// row with the note that replaces it. The script should therefore show one of each pair.
    /// </summary>
    static SceneObject Result() => Cover(Column(
            Group(
                Verdict(Texts.Pvp.Victory, Icons.Trophy, Palette.Gold).Bind(out SceneObject won),
                Verdict(Texts.Pvp.Defeat, Icons.Skull, Palette.Blood).Bind(out SceneObject lost)).Height(176),
            Surface(Column(
                Row(
                    Fact(Icons.Wave, Caption(Texts.Pvp.WaveReached).FontSize(16), Number().FontSize(26).Bind(out Label wave)),
                    Fact(Icons.Ranking, Heading().FontSize(18).Colored(Palette.Gold).Bind(out Label points)))
                    .Gap(12).Height(52),
                Row(
                    Prize(Icons.CoinPile, delay: 0.3f, out var coin, out var coinStreak),
                    Prize(Icons.GoldPile, delay: 0.45f, out var gold, out var goldStreak))
                    .Gap(12).Height(112),
                Well(Row(
                    Column(
                        Caption(Texts.Pvp.TripleReward).Align(Anchor.Left),
                        Row(Amount(Icons.Coin, out var adCoin, 20), Amount(Icons.Gold, out var adGold, 20)).Gap(20).Align(Anchor.Left))
                        .Gap(4).Align(Anchor.Left).Grow(),
                    RewardButton("AD_Button", Texts.WatchAd).WithIcon(Icons.Film).Bind(out SceneObject adButton),
                    Row(Icon(Icons.Done, 28), Heading(Texts.Pvp.Tripled).FontSize(18).Colored(Palette.Moss)).Bind(out SceneObject tripled))
                    .Padding(16, 0)).Height(80)).Gap(12).Padding(24)).SlidesIn(0, -24, delay: 0.1f),
            Buttons(
                SecondaryButton("Show_Report_Button", Texts.Pvp.Report).WithIcon(Icons.Document),
                PrimaryButton("MainMenu_Button", Texts.Pvp.ToLobby).WithIcon(Icons.Home)).FadesIn(delay: 0.2f))
            .Gap(12).Width(640).Hug())
        .With(new PVP_GAME_RESULT_Script
        {
            Win_OJ = won,
            Lose_OJ = lost,
            Wave_Count_Text = wave,
            Get_Rank_Point_Text = points,
            Get_Coin_Num_Text = coin,
            Win_Streak_Coin_Text = coinStreak,
            Get_Gold_Num_Text = gold,
            Win_Streak_Gold_Text = goldStreak,
            AD_After_Coin_Reward_Text = adCoin,
            AD_After_Gold_Reward_Text = adGold,
            AD_Button_OJ = adButton,
            AD_Cant_Text_OJ = tripled,
        });

    /// <summary>
    /// The group is held to 96 while the rays are 240 wide, so they spread behind the words without
    /// pushing them down. The words take the colour moved 45 percent toward white: a channel of 0.2
    /// becomes 0.2 + 0.8 * 0.45 = 0.56.
    /// </summary>
    static SceneObject Verdict(int words, Sprite icon, Color color) => Column(
        Group(Rays(color, 240), Icon(icon, 96)).Size(96),
        Banner(words).Colored(Color.Lerp(color, Color.White, 0.45f))).Gap(0).Align(Anchor.Centre).PopsIn(from: 1.6f);

    static SceneObject Fact(Sprite icon, params Parts words) => Well(Row(Icon(icon, 28)).With(words)).Grow();

    static SceneObject Prize(Sprite icon, float delay, out Label amount, out Label streak) => Card(Row(
            Group(Glow(Palette.Gold, 0.3f), Icon(icon, 80)).Size(96),
            Column(Number().FontSize(32).Bind(out amount), Caption().Colored(Palette.Ember).Bind(out streak))
                .Gap(2).Align(Anchor.Left).Grow())
        .Padding(12, 0)).Grow().PopsIn(delay);

    /// <summary>
    /// Three columns stand side by side: the player, the captions and the opponent. All come from
    /// ReportLines, so a caption lies level with its two values.
    /// </summary>
    static SceneObject Report() =>
        Dialog(Texts.Pvp.ReportTitle, width: 760,
            Row(
                ReportSide(Palette.Frost, out var mine),
                ReportLines(Banner("VS").FontSize(44).Colored(Palette.Ember), [.. ReportCaptions.Select(line => Caption(line).FontSize(16))])
                    .Width(184),
                ReportSide(Palette.Blood, out var theirs)),
            CloseButton())
        .With(new PVP_GAMEREPORT_Script { My = mine, Enemy = theirs });

    /// <summary>
    /// Builds one player's column and the object that exposes its labels. Report calls it twice,
    /// and only the colour differs. The winner's chip is present on both sides, so the script has
    /// to hide it for the loser.
    /// </summary>
    static SceneObject ReportSide(Color color, out ReportColumn column)
    {
        var head = Card(
            Fade(Anchor.Bottom, color.WithAlpha(0.35f)).Margin(1),
            Icon(Icons.Person, 52).Colored(color).At(Anchor.Top, 0, -24),
            Strong().FontSize(22).Dock(Anchor.Bottom, 44).Margin(12, 0).Bind(out Label name),
            Chip(Texts.Pvp.Winner, Palette.Gold).At(Anchor.Top, 0, 10).Bind(out SceneObject winner));
        // Each Value call adds a line below the head, in the order of ReportCaptions. A new line
        // needs a caption there, a call here and a field below.
        var lines = ReportLines(
            head, Value(out var health), Value(out var kills), Value(out var heads),
            Value(out var wins), Value(out var losses), Value(out var streak));
        column = new ReportColumn
        {
            Nickname_Text = name,
            Icon_Winner = winner,
            Remain_HP_Value_Text = health,
            Kill_Value_Text = kills,
            Head_Shot_Value_Text = heads,
            Total_Win_Value_Text = wins,
            Total_Lose_Value_Text = losses,
            Win_Strick_Value_Text = streak,
        };
        return lines.Grow();

        static SceneObject Value(out Label value) => Well(Number().Bind(out value));
    }

    /// <summary>
    /// Fixing the heights here is what lines the columns up. With six lines a column is 124 + 6 *
    /// 44 + 6 * 6 = 424 high.
    /// </summary>
    static SceneObject ReportLines(SceneObject head, params SceneObject[] lines) =>
        Column(head.Height(124)).With(lines.Select(line => line.Height(ReportRowHeight))).Gap(6);
}
