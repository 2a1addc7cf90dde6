/*
 * Registers the PVP lobby as a main-menu template and lays it out: two side panels of fixed width
 * round a poster, the reward track below, and the search overlay over everything. The helpers
 * return a finished widget and pass the labels and pictures inside it back through out parameters.
 * Build collects these and assigns them to the fields of PVP_MODE_UI, which fills in the player's
 * data. Texts without a caption here therefore start empty.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The PVP lobby: the player's standing, the rules, the loadout and the start button, over the reward track.</summary>
sealed class PvpLobbyPanel : IContentPack
{
    /// <summary>
    /// These names are public because PvpTutorials finds the widgets by them. RankName is also the
    /// name of the rank card's button, so changing it affects whatever looks that button up.
    /// </summary>
    public const string RankName = "Gauge_BG_Img_Button", LoadoutName = "Loadout";

    const float SideWidth = 372, Gutter = 16, PageHeight = 616;
    const int Grades = 5;

    public void AddTo(AssetLibrary library) => library.AddTemplate(TemplateFolders.MainMenu + "PVP_MODE_UI_Panel", Build);

    /// <summary>
    /// The arguments of Window are evaluated before With is called, so every out variable is set by
    /// the time the script's fields are assigned. A new widget for the script needs both an out
    /// variable or Bind in the layout and a line in the initialiser.
    /// </summary>
    static SceneObject Build() => Window(
            Page(Column(
                Row(
                    Side(
                        NamePlate(out var nickname),
                        Section(Texts.Pvp.Record),
                        Row(
                            Figure(Icons.Trophy, Texts.Pvp.WinsCaption, Palette.Moss, out var wins),
                            Figure(Icons.Skull, Texts.Pvp.LossesCaption, Palette.Ember, out var losses),
                            Figure(Icons.Target, Texts.Pvp.WinRate, Palette.Bone, out var winRate)).Height(76).Grow(),
                        RankCard(out var rankGauge, out var rankPoints, out var nextRank).With(
                            RewardBubble(out var rankRewards).Bind(out SceneObject rankBubble)),
                        SecondaryButton("Ranking_UI_Button", Texts.Pvp.Ranking).WithIcon(Icons.Ranking).Wide()),
                    Poster().Grow(),
                    Side(
                        Column(
                            Section(Texts.Pvp.Loadout),
                            WeaponCard("Main_Weapon_Slot_Button", Texts.Pvp.MainWeapon, out var main),
                            WeaponCard("Sub_Weapon_Slot_Button", Texts.Pvp.SubWeapon, out var sub)).Named(LoadoutName).Grow(),
                        Row(
                            Icon(Icons.PvpTicket, 36),
                            Heading().FontSize(18).Bind(out Label tickets),
                            Heading().FontSize(18).Colored(Palette.Gold).Bind(out Label nextTicket),
                            NoTicketNotice().Bind(out SceneObject noTicket)).Height(40),
                        PrimaryButton("Game_Start_Button", Texts.Pvp.FindMatch).WithIcon(Icons.Swords, 32).FontSize(26).Height(68).Wide()))
                    .Gap(Gutter).Grow(),
                PvpRewardTrack.Build(out var trackGauge, out var stops)).Gap(Gutter).Height(PageHeight)),
            LobbyBars.ForWindow(Texts.Pvp.Title, out var topBar),
            SearchOverlay(out var status).Bind(out SceneObject searching))
        .With(new PVP_MODE_UI
        {
            Top_UI_Script = topBar,
            Nick_Name_Text = nickname,
            Start_Count_Text = tickets,
            LeftTime_Text = nextTicket,
            Total_Win_Text = wins,
            Total_Lose_Text = losses,
            Total_WinRate_Text = winRate,
            Main_Weapon = main,
            Sub_Weapon = sub,
            PVP_Rank_Level_Gauge_Img = rankGauge,
            PVP_Rank_Level_Point_Text = rankPoints,
            PVP_Rank_Next_Level_Text = nextRank,
            PVP_Rank_Level_Reward_Info_OJ = rankBubble,
            PVP_Rank_Level_Rewards = rankRewards,
            PVP_Reward_Gauge = trackGauge,
            PVP_Reward_OJ = stops,
            Network_Loading_Text = status,
            Network_Loading_Rotate_Panel_OJ = searching,
            No_Entry_OJ = noTicket,
        });

    /// <summary>
    /// Both side panels keep this width, and the poster between them, which grows, takes up what is
    /// left.
    /// </summary>
    static SceneObject Side(params Parts parts) => Surface(Column(parts).Gap(10).Padding(20, 18)).Width(SideWidth);

    static SceneObject NamePlate(out Label nickname) => Row(
        Well(Glow(Palette.Ember, 0.45f), Icon(Icons.Person, 40)).Size(60),
        Strong().FontSize(28).Align(Anchor.Left).Bind(out nickname).Grow()).Gap(16).Height(60);

    /// <summary>
    /// Each figure grows, so the three in the row share its width whatever their numbers are.
    /// </summary>
    static SceneObject Figure(Sprite icon, int caption, Color color, out Label value) => Well(
        Column(Icon(icon, 36).Margin(0, 0, 0, 6), Number().FontSize(30).Colored(color).Bind(out value), Caption(caption))
            .Gap(2).Padding(4).Align(Anchor.Centre)).Grow();

    /// <summary>
    /// The whole card is the button, so a press anywhere on it counts. The number over the badge is
    /// the next rank, while the points beside the caption are the present ones.
    /// </summary>
    static SceneObject RankCard(out Picture gauge, out Label points, out Label next) => Card(Row(
            Column(
                Row(Caption(Texts.Pvp.RankPoints).Align(Anchor.Left).Grow(), Number().FontSize(18).Bind(out points)),
                Gauge(out gauge, Palette.Gold),
                Note(Texts.Pvp.HoldForReward).Align(Anchor.Left)).Align(Anchor.Left).Gap(6).Grow(),
            Column(
                Icon(Icons.RankBadge, 62).With(Number().Colored(Palette.Gold).Bind(out next)),
                Caption(Texts.Pvp.NextRank)).Gap(0).Align(Anchor.Centre).Width(88))
        .Padding(14, 8)).AtLeast(104).AsButton(RankName);

    /// <summary>
    /// The lift of 112 is measured from the bottom of the rank card, whose least height is 104, so
    /// the bubble clears it by 8. If the card gets taller, the lift has to grow with it.
    /// </summary>
    static SceneObject RewardBubble(out RewardPlaces places) =>
        PvpWidgets.Bubble(Column(Caption(Texts.Pvp.NextRankReward), PvpWidgets.RewardTiles(out places, size: 84)).Padding(16, 12), lift: 112);

    static SceneObject Poster() => Column(
        Group(Rays(Palette.Ember, 380), Icon(Icons.ArenaCrest).Size(400, 190).Pulsing(0.03f, period: 3)).Height(188),
        Banner(Texts.Pvp.Headline).FontSize(48).Height(56),
        Divider(),
        Column(Rule(Icons.Clock, Texts.Pvp.RuleHold), Rule(Icons.Summon, Texts.Pvp.RuleSummon), Rule(Icons.Trophy, Texts.Pvp.RuleWin))
            .Width(400).Edged())
        .Gap(12).Align(Anchor.Centre);

    static SceneObject Rule(Sprite icon, int words) => Row(Icon(icon, 28), Paragraph(words).Align(Anchor.Left).Grow()).Gap(12).Height(36);

    /// <summary>
    /// Builds one loadout card and the slot object through which the script fills it. Icon, tint
    /// and weapon name start blank; the caption and the button's name tell the main weapon from the
    /// second one.
    /// </summary>
    static SceneObject WeaponCard(string name, int caption, out PvpWeaponSlot slot)
    {
        // One row of stars is built for each grade, with index + 1 stars: index 0 has one star,
        // index 4 has five. All five rows lie at the same spot, so the count reads right only
        // while a single row is visible.
        var grades = Each(Grades, grade => Row(Each(grade + 1, _ => Icon(Icons.Star, 14))).Gap(1).At(Anchor.BottomLeft, 16, 12));
        // Parts listed first lie behind, so the faded tint comes before the weapon's icon, and the
        // texts and the swap sign lie over both.
        var card = Card(
            Glow(Color.White).Size(280, 120).At(Anchor.Right, 24, -4).Faded(0.3f).Bind(out Picture tint),
            Icon(null).Size(212, 96).At(Anchor.Right, -12, -8).Bind(out Picture icon),
            Column(Caption(caption), Heading().Bind(out Label weapon).Edged()).Gap(2).Align(Anchor.TopLeft).Padding(16, 12),
            Icon(Icons.Swap, 18).Colored(Palette.Muted).At(Anchor.TopRight, -12, -10)).With(grades);
        // The slot gets the same array that was added to the card, so an index into
        // Weapon_Level_OJ is the number of stars less one.
        slot = new PvpWeaponSlot { Weapon_Icon_Img = icon, Weapon_Level_Img = tint, Weapon_Name_Text = weapon, Weapon_Level_OJ = grades };
        return card.AsButton(name).Grow();
    }

    /// <summary>
    /// The row that holds this notice is 40 high, so a lift of 48 leaves a gap of 8 above it.
    /// </summary>
    static SceneObject NoTicketNotice() => PvpWidgets.Bubble(
        Row(Icon(Icons.PvpTicket, 48), Paragraph(Texts.Pvp.NoTicket).Align(Anchor.Left).Grow()).Gap(16).Padding(16, 0), lift: 48).Height(124);

    /// <summary>
    /// Built as the last part of the window so that it lies over the lobby while a match is sought.
    /// The surface swaps its own face for the dialog's, has a fixed width and takes its height from
    /// its content. The status text is empty until the script sets it.
    /// </summary>
    static SceneObject SearchOverlay(out Label status) => Cover(Surface(Column(
            Group(Rays(Palette.Ember, 220), Icon(Icons.ArenaCrest).Size(280, 133).Pulsing(0.04f)).Height(148),
            Row(Spinner(28), Heading().FontSize(26).Bind(out status)).Gap(12),
            Note(Texts.Pvp.ComputerFallback).FontSize(16)).Gap(12).Padding(32, 28))
        .Set<Picture>(face => face.Sprite = Skins.Dialog).Width(560).Hug().PopsIn());
}
