/*
 * Builds the window that precedes a defense run: a headline with the wave, two gun cards and a
 * start card, all over a picture of a bridge. Build makes the parts first, collecting their labels
 * and objects through out variables, and then hands these to DEFENSE_STAGE_SELECT_Script. No
 * amounts, names or stats are set here; the widgets start without them.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The window before a defense run: the next wave, and the two guns that will meet it.</summary>
static class DefenseSelectPanel
{
    public static SceneObject Build()
    {
        // Each gun has its own face, whose parts go both into a card and to the script below.
        var (gun, turret) = (new ItemFace(24), new ItemFace(24));
        var headline = Row(
            Icon(Icons.DefenseMode, 104),
            Column(Banner().FontSize(72).Bind(out Label wave), Paragraph(DefensePitch)).Gap(0).Align(Anchor.Left).Edged().Width(460)).Gap(16);
        // The notice about tickets is a sibling of the column, not a row in it, so showing or
        // hiding it doesn't move the rewards or the button.
        var start = Surface(
            Column(
                Section(WaveReward),
                Grid(2, Prize(Icons.CoinPile, out var coins), Prize(Icons.GoldPile, out var gold)).Grow(),
                Row(Icon(Icons.DefenseTicket, 40), Heading().FontSize(20).Bind(out Label tickets)).Height(48),
                PrimaryButton("Game_Start_Button", Texts.Start).FontSize(28).WithIcon(Icons.Play).Height(64).Wide()).Padding(20, 16),
            Chip(NoTicket, Palette.Blood).FontSize(20).Hug(240, 40).At(Anchor.Top, 0, 52).PopsIn(from: 1.3f).Bind(out SceneObject noTicket));
        // The start card has a fixed width and the two gun cards grow to share what is left. Only
        // the turret's button is kept for the script; the mounted gun's is discarded. The cover is
        // added to the finished turret card, so the script can reveal the card by hiding one
        // object.
        var panes = Row(
            Mount(MountedGun, gun, out var gunStats, "Defense_Weapon_Upgrade_Button", out _),
            Mount(Turret, turret, out var turretStats, "Defense_Turret_Button", out var turretButton).Named("Turret_Card")
                .With(TurretCover().Bind(out SceneObject locked)),
            start.Width(388)).Gap(16);

        // Later children are drawn over earlier ones: the picture, then the shade that darkens its
        // left side behind the text, then the page and the bar.
        return Blocker(
            Vistas.Bridge.Build(),
            Shade(Anchor.Left, 900, strength: 0.7f),
            Page(headline.At(Anchor.TopLeft, 0, -8), panes.Dock(Anchor.Bottom, 272)),
            LobbyBars.ForWindow(Texts.Lobby.Defense, out var bar))
            .With(new Curtain(), new DEFENSE_STAGE_SELECT_Script
            {
                Top_UI_Script = bar,
                Wave_Text = wave,
                Start_Text = tickets,
                Wave_Coin_Reward_Text = coins,
                Wave_Gold_Reward_Text = gold,
                No_Entry_OJ = noTicket,
                Defense_Weapon_Name_Text = gun.Name,
                Defense_Weapon_Img = gun.Picture,
                Defense_Weapon_Level_Img = gun.Light,
                Defense_Weapon_Level_OJ = gun.Grades,
                Defense_Weapon_Pow_Value_Text = gunStats[0],
                Defense_Weapon_Critical_Value_Text = gunStats[1],
                Defense_Weapon_Speed_Value_Text = gunStats[2],
                Turret_Name_Text = turret.Name,
                Turret_Img = turret.Picture,
                Turret_Level_Img = turret.Light,
                Turret_Level_OJ = turret.Grades,
                Turret_Pow_Value_Text = turretStats[0],
                Turret_Critical_Value_Text = turretStats[1],
                Turret_Speed_Value_Text = turretStats[2],
                Turret_Button = turretButton,
                Lock_Turret_Img = locked,
            });
    }

    static SceneObject Prize(Sprite icon, out Label amount) =>
        Well(Row(Icon(icon, 52), Number().FontSize(28).Bind(out amount)).Padding(8, 0));

    /// <summary>
    /// Lays out one gun's card. The title is the number of a text, while button is an object name.
    /// Both out values are set while the nested widgets are built, so a caller can use them once
    /// the call returns; stats holds power, critical and speed, in that order.
    /// </summary>
    static SceneObject Mount(int title, ItemFace item, out Label[] stats, string button, out SceneObject shop) => Surface(Column(
        Section(title),
        Row(
            item.Portrait.Grow(),
            Column(item.NameTag, item.Stars, SecondaryButton(button, Manage).Small().Height(40).Wide().Margin(0, 8, 0, 0).Bind(out shop))
                .Gap(4).Align(Anchor.Centre).Width(164)).Gap(8).Grow(),
        ProgressionKit.StatWells(out stats)).Padding(20, 16)).Grow();

    static SceneObject TurretCover() => Surface(Image(Skins.Surface), Image(Skins.Surface), Column(
        Icon(Icons.Turret, 96).Colored(Palette.Steel),
        Title(Turret).Colored(Palette.Muted),
        Row(Icon(Icons.Lock, 22), Heading(TurretLock).FontSize(18))).Align(Anchor.Centre));
}
