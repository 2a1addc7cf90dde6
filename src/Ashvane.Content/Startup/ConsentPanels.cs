/*
 * Builds the dialogs for terms, data use, push messages, updates and the age notice as scene
 * objects, each with the script that runs it. Terms and DataConsent hand their script direct
 * references to labels, pictures or panels; the others attach only the script. The private helpers
 * build the repeated pieces, and pass out through out parameters whatever a script needs to hold.
 * Buttons get an object name as well as their words, and some also carry a LinkButton that takes
 * an address from AppSettings.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.NoticePanels;

namespace Ashvane.Content;

/// <summary>What the player may be asked or told between the title and the lobby.</summary>
static class ConsentPanels
{
    /// <summary>
    /// The order matters: the dialog is built first, which fills the six out variables, and only
    /// then does the script's initialiser read them.
    /// </summary>
    public static SceneObject Terms() => Dialog(Texts.Startup.TermsTitle, 1080,
        Row(
            Document(Texts.Startup.TermsOfUse, out var terms, out var termsInEnglish)
                .With(Tick("Check_Box_Terms_Button", Texts.Startup.AcceptTerms, out var termsTick)),
            Document(Texts.Startup.Privacy, out var privacy, out var privacyInEnglish)
                .With(Tick("Check_Box_Personal_Button", Texts.Startup.AcceptPrivacy, out var privacyTick))).Gap(24),
        CloseButton("APP_QUIT"))
        .With(new AGREEMENT_Script
        {
            Terms_Conditions_1_Text = terms,
            Terms_Conditions_2_Text = termsInEnglish,
            Personal_Information_1_Text = privacy,
            Personal_Information_2_Text = privacyInEnglish,
            Terms_Check_Img = termsTick,
            Personal_Check_Img = privacyTick,
        });

    /// <summary>
    /// All three panels are built together under one cover, and the script holds each of them. Both
    /// ask and review contain a Disagree_Button and a Learn_More_Button, so a search by name has to
    /// start from the panel, not the cover.
    /// </summary>
    public static SceneObject DataConsent()
    {
        var ask = DataUse(Texts.Startup.ConsentIntro, Texts.Startup.Refuse, PrimaryButton("Agree_Button", Texts.Startup.Agree));
        var review = DataUse(Texts.Startup.ConsentGiven, Texts.Startup.Withdraw, PrimaryButton("Read_Agree_Button", Texts.Startup.KeepConsent));
        // The buttons answer whether to refuse, so Yes_Button quits and No_Button carries the
        // words for agreeing, the reverse of the push dialog below.
        var refuse = DialogBox(Texts.Startup.RefuseTitle, 560,
            Emblem(Icons.Warning, Palette.Blood),
            Paragraph(Texts.Startup.RefuseWarning),
            Buttons(DangerButton("Yes_Button", Texts.Notices.Quit), PrimaryButton("No_Button", Texts.Startup.Agree)));
        return Cover(ask, review, refuse, new GDPR_Script { GDPR_Panel_0_OJ = ask, GDPR_Panel_1_OJ = review, GDPR_Panel_2_OJ = refuse });
    }

    public static SceneObject PushConsent() => Dialog<PUSH_AGREE_UI_Script>(Texts.Startup.PushTitle,
        Emblem(Icons.Bell, Palette.Gold),
        Paragraph(Texts.Startup.PushQuestion),
        SecondaryButton("Push_Link_Button", Texts.Startup.LearnMore).Small().With(new LinkButton(AppSettings.PushTermsLink)),
        Buttons(SecondaryButton("No_Button", Texts.No), PrimaryButton("Yes_Button", Texts.Yes)));

    public static SceneObject Update() => Dialog<UPDATE_UI_Script>(Texts.Startup.UpdateTitle,
        Emblem(Icons.CloudLoad, Palette.Frost),
        Paragraph(Texts.Startup.UpdateMessage),
        Buttons(
            SecondaryButton("Exit_Button", Texts.Notices.Quit),
            PrimaryButton("OK_Button", Texts.Startup.Update).With(new LinkButton(AppSettings.UpdateLink, AppSettings.IosUpdateLink))));

    public static SceneObject AgeNotice() =>
        Window(Column(Emblem(Icons.Warning, Palette.Ember), Paragraph(Texts.Startup.AgeNotice)).Width(560).Hug(), new GRAC_Script());

    /// <summary>
    /// Two of these at 496 wide and the gap of 24 make 1016, which fits the 1080 dialog of Terms;
    /// widen one and the other must change.
    /// </summary>
    static SceneObject Document(int title, out Label first, out Label second) => Column(
        Section(title),
        Well(ScrollList(Column(SmallPrint(out first), Divider(), SmallPrint(out second)).Gap(16).Padding(12))).Height(380)).Gap(12).Width(496);

    static SceneObject SmallPrint(out Label text) => Paragraph().FontSize(16).Align(Anchor.TopLeft).Bind(out text);

    /// <summary>
    /// The whole card is the button, not just the small box, while the check mark is passed out so
    /// that the script can hold it.
    /// </summary>
    static SceneObject Tick(string name, int words, out Picture tick) => Card(Row(
        Well(Image(Skins.Outline, Palette.Steel), Icon(Icons.Check, 26).Colored(Palette.Ember).Bind(out tick)).Size(32),
        Strong(words).Align(Anchor.Left).Grow()).Gap(12).Padding(12, 0)).Height(56).AsButton(name, Sounds.Toggle);

    /// <summary>
    /// The consent button comes ready made because its name and its words both differ between the
    /// two callers; the refusal differs only in words.
    /// </summary>
    static SceneObject DataUse(int intro, int refusal, SceneObject consent) => DialogBox(Texts.Startup.ConsentTitle, 720,
        Paragraph(intro),
        Fact(Icons.Display, Texts.Startup.ConsentLocal),
        Fact(Icons.CloudSave, Texts.Startup.ConsentServer),
        Fact(Icons.Language, Texts.Startup.ConsentPublic),
        Buttons(
            SecondaryButton("Learn_More_Button", Texts.Startup.LearnMore).With(new LinkButton(AppSettings.PrivacyLink)),
            SecondaryButton("Disagree_Button", refusal),
            consent));

    static SceneObject Fact(Sprite icon, int words) =>
        ListRow(Icon(icon, 32).Colored(Palette.Ember), Paragraph(words).FontSize(16).Align(Anchor.Left).Grow());
}
