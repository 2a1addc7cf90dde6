using static Ashvane.Content.Kit;

namespace Ashvane.Content;

// The bonus and defense results, and the pieces that every result is made of.
sealed partial class BattlePanels
{
    static readonly Color InkOnGold = Color.Hex(0x2E1D06);

    // Where the tripled total stood in the spent button, right of its film icon and under its caption, in units.
    const float PaidNoteShift = 20, PaidNoteLift = 7;

    static SceneObject BonusResult() => Result(520, Emblem(Icons.BonusMode), Texts.Battle.BonusOver, null,
        Line(Icons.Skull, Texts.Battle.Kills, out var kills, 0.3f),
        Line(Icons.Coin, Texts.Coin, out var coins, 0.5f, Palette.Gold).Cued(Sounds.Coins, 0.5f),
        AdOffer(out var adButton, out var adPaid, Prize(Icons.Coin, out var tripled)),
        Buttons(HideoutButton(primary: true)))
        .With(new GAMECLEAR_BONUSMODE_Script
        {
            Kill_Count_Num_Text = kills,
            Get_Coin_Num_Text = coins,
            AD_After_Coin_Reward_Text = tripled,
            AD_Button_OJ = adButton,
            AD_Cant_Text = adPaid,
        });

    static SceneObject DefenseResult() => Result(840, Emblem(Icons.DefenseMode), Texts.Battle.DefenseOver, Heading().Bind(out Label wave),
        Sides(
            Column(
                Section(Texts.Battle.Zombies),
                Line(Icons.Skull, Texts.Battle.Kills, out var kills, 0.3f),
                Line(Icons.HeadShot, Texts.Battle.HeadShots, out var headShots, 0.4f),
                Line(Icons.Target, Texts.Battle.BestRun, out var bestRun, 0.5f)),
            Column(
                Section(Texts.Battle.Rewards),
                Line(Icons.Coin, Texts.Coin, out var coins, 0.6f, Palette.Gold).Cued(Sounds.Coins, 0.6f),
                Line(Icons.Gold, Texts.Gold, out var gold, 0.7f, Palette.Gold),
                AdOffer(out var adButton, out var adPaid, Prize(Icons.Coin, out var tripledCoins), Prize(Icons.Gold, out var tripledGold)))),
        Buttons(HideoutButton(primary: true)))
        .With(new DEFENSE_GAME_CLEAR_Script
        {
            Wave_Count_Text = wave,
            Kill_Count_Text = kills,
            Head_Shot_Count_Text = headShots,
            Head_Shot_Combo_Count_Text = bestRun,
            Coin_Basic_Reward_Count_Text = coins,
            Gold_Basic_Reward_Count_Text = gold,
            AD_After_Coin_Reward_Count_Text = tripledCoins,
            AD_After_Gold_Reward_Count_Text = tripledGold,
            AD_Button_OJ = adButton,
            AD_Cant_Text = adPaid,
        });

    /// <summary>A crown of light and a headline over a pane that stacks the parts.</summary>
    static SceneObject Result(float width, SceneObject crown, Words headline, SceneObject? subtitle, params Parts parts)
    {
        var head = Column(crown, Banner(headline).FontSize(52).Colored(Palette.Gold).PopsIn(from: 1.4f), subtitle).Gap(0);
        var pane = Surface(Column(parts).Padding(24, 20), Image(Skins.Streak, Palette.Gold).Dock(Anchor.Top, 2).Margin(16, 0))
            .SlidesIn(0, -24, 0.1f);
        return Cover(Embers(), Column(head, pane).Gap(12).Width(width).Hug());
    }

    static SceneObject Emblem(Sprite icon) => Group(Rays(Palette.Gold, 340), Icon(icon, 88).PopsIn(from: 2)).Size(96).Cued(Sounds.Reward);

    static SceneObject Sides(SceneObject left, SceneObject right) => Row(left.Grow(), right.Grow()).Gap(24);

    static SceneObject Line(Sprite icon, Words name, out Label value, float delay, Color? color = null) => ListRow(
        Icon(icon, 30), Paragraph(name).Align(Anchor.Left).Grow(), Number().Colored(color ?? Palette.Bone).Bind(out value))
        .Gap(12).Padding(14, 0).Height(52).SlidesIn(24, 0, delay);

    static SceneObject Prize(Sprite icon, out Label amount) => Amount(icon, out amount, 18).Set<Label>(label => label.Color = InkOnGold);

    /// <summary>The advertisement's button, and what takes its place once it has paid.</summary>
    static SceneObject AdOffer(out SceneObject button, out SceneObject paid, params SceneObject[] prizes)
    {
        button = OfferButton(Caption(Texts.Battle.TripleReward).Colored(InkOnGold), Row(prizes).Gap(16));
        paid = Well(Row(Icon(Icons.Check, 24).Colored(Palette.Moss), Heading(Texts.Battle.RewardTripled).FontSize(18).Colored(Palette.Gold)))
            .PopsIn(from: 1.2f).Cued(Sounds.Reward).Hidden();
        return Group(button, paid).Height(52).FadesIn(0.8f);
    }

    /// <summary>
    /// An advertisement's button that stays once it has paid, spent: a tick takes the place of the tripled total.
    /// </summary>
    static SceneObject SpentAdOffer(out SceneObject button, out SceneObject paid, Sprite currency, out Label tripled)
    {
        var caption = Row(Icon(currency, 22), Caption(Texts.Battle.TripleReward).Colored(InkOnGold)).Gap(6);
        button = OfferButton(caption, Number().FontSize(18).Colored(InkOnGold).Bind(out tripled));

        // Over the spent button rather than inside it, where the button's fade would take the note down to a blur.
        paid = Row(Icon(Icons.Check, 20).Colored(Palette.Moss), Caption(Texts.Battle.RewardTripled).Colored(InkOnGold)).Gap(6)
            .At(Anchor.Bottom, PaidNoteShift, PaidNoteLift).PopsIn(from: 1.2f).Cued(Sounds.Reward).Hidden();
        return Group(button, paid).Height(52).FadesIn(0.8f);
    }

    static SceneObject OfferButton(SceneObject caption, SceneObject prizes) =>
        RewardButton("AD_Button", default, Icon(Icons.Film, 34), Column(caption, prizes).Gap(0).Align(Anchor.Centre).Grow()).Wide();
}
