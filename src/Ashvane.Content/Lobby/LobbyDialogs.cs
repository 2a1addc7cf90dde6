/*
 * Builds three lobby dialogs: the level-up reward, the bonus battle offer and the choice of a
 * nickname. Each method creates its tree, captures the changing parts through out variables and
 * gives them to the script that drives the dialog. The script comes last because C# evaluates
 * arguments from left to right, and the variables must be set before its initialiser reads them.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

static class LobbyDialogs
{
    public static SceneObject LevelUp() => Cover(
        Image(null, Palette.Soot.WithAlpha(0.5f)),
        Embers(),
        Column(
            Banner(Texts.Lobby.LevelUp).Colored(Palette.Gold).PopsIn(from: 1.6f),
            Group(
                Rays(Palette.Gold, 460),
                Group(Image(Skins.Disc), Image(Skins.Hoop, Palette.Gold), Number().FontSize(60).Margin(16).Bind(out Label level))
                    .Size(144).PopsIn(0.15f, from: 2)).Height(160),
            Paragraph().FontSize(20).Edged().Bind(out Label invitation),
            Row(
                Choice(out var plain, SecondaryButton("OK_Button", Texts.Claim)).SlidesIn(0, -24, delay: 0.25f),
                Choice(out var boosted, RewardButton("AD_Button", Texts.WatchAd)).SlidesIn(0, -24, delay: 0.35f)).Gap(24)).Gap(16).Width(720).Hug(),
        new LEVEL_UP_UI_Script
        {
            Player_Level_Text = level,
            Level_UP_Reward_Choose_Text = invitation,
            Normal_Gold_Num_Text = plain,
            AD_Gold_Num_Text = boosted,
        });

    /// <summary>
    /// Faded(1) leaves the start button at full strength but yields a FadeGroup, through which the
    /// script can dim it.
    /// </summary>
    public static SceneObject BonusBattle() => Dialog(Texts.Lobby.BonusTitle,
        Group(Rays(Palette.Gold, 220), Icon(Icons.BonusMode, 104)).Height(128),
        Paragraph(Texts.Lobby.BonusPitch).Bind(out Label pitch),
        Paragraph().Bind(out Label clearsNeeded),
        Buttons(
            SecondaryButton("Exit_Button", Texts.Close),
            Row(PrimaryButton("BonusMode_Start_Button", Texts.Start)).Faded(1).Bind(out FadeGroup start)))
        .With(new BONUS_MODE_UI_Script { Bonus_Mode_Play_Text = pitch, Stage_Clear_Count_Text = clearsNeeded, Start_Look = start });

    /// <summary>
    /// Two OK buttons stand in the same row. The dialog opens with the locked one visible and the
    /// usable one hidden, and the script receives both so that it can swap them.
    /// </summary>
    public static SceneObject Nickname() => Dialog(Texts.Lobby.NicknameTitle,
        InputField(out var field, Texts.Lobby.NicknameHint),
        Note(Texts.Lobby.NicknameRule),
        Buttons(
            SecondaryButton("Exit_Button", Texts.Cancel),
            PrimaryButton("Unlock_OK_Button", Texts.OK).Hidden().Bind(out SceneObject usable),
            SecondaryButton("Lock_OK_Button", Texts.OK).Locked().Bind(out SceneObject locked)))
        .With(new CREATE_NICKNAME_UI_Script { Nickname_InputField = field, Unlock_OK_Button_OJ = usable, Lock_OK_Button_OJ = locked });

    /// <summary>
    /// Puts an amount of gold above the given button and returns the label for that amount, so
    /// LevelUp can build the plain and the boosted reward alike. The button's sound is set here,
    /// for both.
    /// </summary>
    static SceneObject Choice(out Label gold, SceneObject button) =>
        Surface(Column(Amount(Icons.Gold, out gold, 40), button.Sounding(Sounds.Reward).Wide()).Gap(16).Padding(20).Align(Anchor.Centre))
            .Size(272, 172);
}
