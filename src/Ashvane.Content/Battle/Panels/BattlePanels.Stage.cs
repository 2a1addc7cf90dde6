/*
 * Builds the result panel of a won stage and hands its changing parts to one GAMECLEAR_Script.
 * StageResult makes the parts first, lays them out through Result, and then passes the same
 * objects to the script, so that a part has to be bound before the script's initialiser reads it.
 * Star and MissionLook make the repeated pieces, one for each mission slot. Alternatives are built
 * side by side: a met and a missed row for each mission, and two rows of buttons.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

// The result of a won stage.
sealed partial class BattlePanels
{
    const int Missions = StageMission.PerStage;

    static SceneObject StageResult()
    {
        var stars = new SceneObject[Missions];
        // Both looks of a mission are built and later laid over each other in one Group. Index i
        // has to mean the same mission in met, missed and stars, because the script receives them
        // as parallel arrays.
        SceneObject[] met = Each(Missions, _ => MissionLook(isMet: true)), missed = Each(Missions, _ => MissionLook(isMet: false));

        var onward = Buttons(
            HideoutButton(primary: false), SecondaryButton("Retry_Button", Texts.Retry),
            PrimaryButton("Next_Stage_Button", Texts.Battle.NextStage));
        var homeward = Buttons(
            Icon(Icons.Alert, 32).Pulsing(), Paragraph().Colored(Palette.Gold).Align(Anchor.Left).Bind(out Label note).Grow(),
            HideoutButton(primary: true));

        var experience = Column(
            Row(Number().Bind(out Label level), Note().Bind(out Label share), Spacer(), Note().Bind(out Label experienceBonus),
                Caption(Texts.Battle.Experience), Number().Colored(Palette.Frost).Bind(out Label gained)).Gap(12),
            Gauge(out var experienceGauge, Palette.Frost)).Gap(4).Margin(0, 8, 0, 0).Named("Experience");

        // The stars array is filled here, through the out argument of Star, while the panel is
        // being laid out. The mission rows slide in with delays of 0.3, 0.4, 0.5 and so on, one
        // step behind the other.
        var panel = Result(880,
            Row(Rays(Palette.Gold, 380)).With(Each(Missions, slot => Star(slot, out stars[slot]))).Gap(0).Height(104).Named("Stars"),
            Texts.Battle.StageClear,
            Row(Heading(Texts.Battle.Stage), Heading().Bind(out Label stage)),
            Sides(
                Column(Section(Texts.Battle.Missions))
                    .With(Each(Missions, row => Group(met[row], missed[row]).Height(52).SlidesIn(-24, 0, 0.3f + row * 0.1f)))
                    .Named("Mission_List"),
                Column(
                    Section(Texts.Battle.Rewards).With(Note().Bind(out Label coinBonus)),
                    Line(Icons.Coin, Texts.Battle.StageReward, out var stageCoins, 0.5f, Palette.Gold).Cued(Sounds.Coins, 0.3f),
                    Line(Icons.Coin, Texts.Battle.MissionReward, out var missionCoins, 0.6f, Palette.Gold),
                    SpentAdOffer(out var adButton, out var adPaid, Icons.Coin, out var tripled)).Named("Reward_List")),
            experience, onward, homeward);

        return panel.With(new GAMECLEAR_Script
        {
            Stage_Count_Text = stage,
            Mission_Star_OJ = stars,
            Mission_Now_Complet_Img_OJ = met,
            Now_Mission_Note_Text = LabelsOf(met, "Note"),
            Now_Mission_Count_Text = LabelsOf(met, "Count"),
            Mission_Not_Complet_Img_OJ = missed,
            Not_Mission_Note_Text = LabelsOf(missed, "Note"),
            Not_Mission_Count_Text = LabelsOf(missed, "Count"),
            Basic_Reward_Count_Text = stageCoins,
            Mission_Reward_Count_Text = missionCoins,
            Coin_Item_1_Use_Check_Text = coinBonus,
            AD_After_Reward_Count_Text = tripled,
            AD_Button_OJ = adButton,
            AD_Cant_Text = adPaid,
            Level_Text = level,
            Exp_Text = share,
            Exp_Reward_Count_Text = gained,
            Exp_Item_2_Use_Check_Text = experienceBonus,
            Exp_Gauge_Img = experienceGauge,
            Basic_OJ = onward,
            LevelUP_OJ = homeward,
            Note_Text = note,
        });

        // Finds the labels by the names that MissionLook gives them, "Note" and "Count". Renaming
        // one there without the other breaks the lookup. The result keeps the order of the rows.
        static Label[] LabelsOf(SceneObject[] rows, string name) => [.. rows.Select(row => row.Child(name).Get<Label>())];
    }

    // The stars land one after another, the middle one larger and the outer ones leaning away from it.
    static SceneObject Star(int slot, out SceneObject lit)
    {
        // Slots 0, 1 and 2 get delays of 0.4, 0.7 and 1.0.
        float delay = 0.4f + slot * 0.3f;
        // The turns come out as 14, 0 and -14, so the size and the lean both count on slot 1 being
        // the middle of three.
        var star = StarSlot(out lit, slot == 1 ? 112 : 84).Turned((1 - slot) * 14);
        // Only the lit part starts hidden, so the slot itself is there from the beginning. The pop
        // and the sound hang on the lit part with the same delay, which keeps them together.
        lit.PopsIn(delay, from: 2.6f).Cued(Sounds.Star, delay).Hidden();
        return star;
    }

    /// <summary>
    /// A missed row passes null in place of the golden fade, so its children are one fewer. Look
    /// them up by name and not by position.
    /// </summary>
    static SceneObject MissionLook(bool isMet) => ListRow(
        isMet ? Fade(Anchor.Left, Palette.Gold.WithAlpha(0.16f)).Margin(2) : null,
        Icon(isMet ? Icons.Star : Icons.StarEmpty, 28),
        Paragraph().FontSize(16).Align(Anchor.Left).Colored(isMet ? Palette.Bone : Palette.Muted).Named("Note").Grow(),
        Number().FontSize(16).Colored(isMet ? Palette.Gold : Palette.Muted).Named("Count")).Gap(12).Padding(14, 2).Height(52);
}
