/*
 * Builds the options dialog with its settings in two columns, a foot of account commands, and the
 * language, backup and restore dialogs laid over it. Build collects every control the script must
 * drive through out variables, then hands them to one OPTION_Script at the end. The small helpers
 * keep rows, buttons and the question and news dialogs alike. Nothing here reacts to a click:
 * buttons carry names, and the script holds the objects to change.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.NoticePanels;
using Say = Ashvane.Game.Texts.Options;

namespace Ashvane.Content;

static class OptionsPanel
{
    /// <summary>
    /// Two columns of 448 and the gap of 40 between them take 936 of the dialog's 1000, so widening
    /// a column soon runs into the edge. SlowestAim goes to the two aim sliders and not to the
    /// sound ones: silence is a fair setting, but an aim speed of zero would not turn at all.
    /// </summary>
    const float ColumnWidth = 448, SlowestAim = 0.1f;

    /// <summary>Each <see cref="LANGUAGE_KIND"/> in its own words.</summary>
    static readonly string[] LanguageNames =
    [
        "English", "한국어", "日本語", "简体中文", "繁體中文", "Português", "Español", "Bahasa Indonesia",
        "Français", "Deutsch", "Italiano", "Русский", "ไทย", "Türkçe", "Tiếng Việt",
    ];

    public static SceneObject Build()
    {
        // Toggle gives back two pictures, one for on and one for off. The vibration row is also
        // bound as a whole, so that the script can deal with the entire line and not just its
        // switch.
        var soundAndControls = Half(
            Section(Say.Sound),
            SettingRow(Icons.Sound, Say.Effects, SliderBar(out var effects)),
            SettingRow(Icons.Music, Say.Music, SliderBar(out var music)),
            NextSection(Say.Controls),
            SettingRow(Icons.Mouse, Say.AimSpeed, SliderBar(out var aim, SlowestAim)),
            SettingRow(Icons.Zoom, Say.ZoomSpeed, SliderBar(out var zoomedAim, SlowestAim)),
            SettingRow(Icons.Vibration, Say.Vibration, Toggle("Vibration_Button", out var buzzes, out var still)).Bind(out SceneObject vibration));
        var pictureAndAccount = Half(
            Section(Say.General),
            SettingRow(Icons.Display, Say.Graphics, Grid(3, Box.Auto, 40,
                Quality("Low_Button", Say.Low, out var low),
                Quality("Medium_Button", Say.Medium, out var medium),
                Quality("High_Button", Say.High, out var high)).Size(296, 40)),
            SettingRow(Icons.Bell, Say.Push, Toggle("Push_Event_Button", out var pushOn, out var pushOff)),
            NextSection(Say.Cloud),
            Grid(2, Box.Auto, 44,
                Command("DataSave_Button", Say.Backup, Icons.CloudSave),
                Command("DataLoad_Button", Say.Restore, Icons.CloudLoad)).Margin(0, 2),
            Row(Note(Say.LastBackup), Note().Colored(Palette.Bone).Bind(out Label lastBackup)).Gap(0).Align(Anchor.Left).Height(28));
        // The first column grows and so pushes the three commands to the right. The hotspot under
        // the user ID is given no sound, unlike an ordinary button.
        var foot = Row(
            Column(
                Row(Note(Say.Version), Note().Bind(out Label version)).Gap(4).Align(Anchor.Left),
                Note().Bind(out Label userId),
                Hotspot("DEVICE_Test_Button").Sounding(Sounds.None)).Gap(0).Align(Anchor.Left).Grow(),
            Command("GDPR_Button", Say.Privacy, Icons.Shield).Bind(out SceneObject privacy),
            Command("CustomerSupport_Button", Say.Support, Icons.Mail).With(new LinkButton(AppSettings.SupportMail)),
            Command("Language_Button", Say.Language, Icons.Language));

        // The script must stay last among these arguments. C# evaluates them from left to right,
        // and its initializer reads languages, askBackup and the other variables that the earlier
        // arguments assign; moved up, it would not compile.
        return Dialog(Say.Title, 1000, Row(soundAndControls, pictureAndAccount).Gap(40), Divider(), foot, CloseButton()).With(
            Languages(out var languageMarks).Bind(out SceneObject languages),
            Ask(Say.Backup, Icons.CloudSave, Say.BackupQuestion, "Data_Save_NO_Button", "Data_Save_OK_Button").Bind(out SceneObject askBackup),
            Tell(Say.Backup, Icons.Check, Say.BackupDone, "Data_Save_Success_OK_Button").Bind(out SceneObject backedUp),
            Ask(Say.Restore, Icons.CloudLoad, Say.RestoreQuestion, "Data_Load_NO_Button", "Data_Load_OK_Button").Bind(out SceneObject askRestore),
            Tell(Say.Restore, Icons.Check, Say.RestoreDone, "Data_Load_Success_OK_Button").Bind(out SceneObject restored),
            Tell(Say.Restore, Icons.Warning, Say.NoBackup, "Data_Load_Empty_OK_Button").Bind(out SceneObject noBackup),
            new OPTION_Script
            {
                Version_Text = version,
                UserID_Text = userId,
                Last_Backup_Date_Text = lastBackup,
                Sound_Slider = effects,
                BGM_Slider = music,
                Control_Slider = aim,
                Zoom_Control_Slider = zoomedAim,
                Graphics_Low = low,
                Graphics_Mid = medium,
                Graphics_High = high,
                Vibration_UI_OJ = vibration,
                Vibration_ON_View_Img_OJ = buzzes,
                Vibration_OFF_View_Img_OJ = still,
                Push_Event_ON_View_Img_OJ = pushOn,
                Push_Event_OFF_View_Img_OJ = pushOff,
                Language_Select_Panel_OJ = languages,
                Language_Check_Img = languageMarks,
                GDPR_Button_OJ = privacy,
                Data_Save_Panel_OJ = askBackup,
                Data_Save_Success_Panel_OJ = backedUp,
                Data_Load_Panel_OJ = askRestore,
                Data_Load_Success_Panel_OJ = restored,
                Data_Load_Empty_Panel_OJ = noBackup,
            });
    }

    /// <summary>
    /// The fixed width keeps both columns equal whatever their rows hold, and the full height lets
    /// the shorter one line up with the taller.
    /// </summary>
    static SceneObject Half(params Parts rows) => Column(rows).Gap(4).Width(ColumnWidth).Tall();

    /// <summary>
    /// Adds 12 above the heading to part it from the rows before it; the first section of a column
    /// uses Section directly and so starts flush with the top.
    /// </summary>
    static SceneObject NextSection(int heading) => Section(heading).Margin(0, 12, 0, 0);

    /// <summary>
    /// The out object is the mark of the chosen state. Nothing here keeps the three qualities
    /// exclusive, so whoever drives them must show one mark and hide the others.
    /// </summary>
    static SceneObject Quality(string button, int name, out SceneObject chosen) =>
        Tab(button, name, out chosen).Hug().Wide().Tall().Padding(6, 0).FontSize(16);

    /// <summary>
    /// The height of 44 matches the row height of the backup grid, so the same button fits there
    /// and in the foot.
    /// </summary>
    static SceneObject Command(string button, int name, Sprite icon) => SecondaryButton(button, name).WithIcon(icon, 22).Small().Wide().Height(44);

    /// <summary>
    /// The marks come back in the order of LanguageNames, one per language, so a language's number
    /// is also its index in the array.
    /// </summary>
    static SceneObject Languages(out SceneObject[] marks)
    {
        // A lambda cannot capture an out parameter, so the local chosen refers to the same array
        // for use in the grid below.
        var chosen = marks = Each(LanguageNames.Length, _ => Group(Selection(), Icon(Icons.Check, 20).Colored(Palette.Ember).At(Anchor.Right, -12)));
        // One number picks the caption, the mark and the button's name, so a name moved within
        // LanguageNames would label another language's button. The close button has its own name
        // here, which keeps it apart from the one on the options dialog behind.
        return Dialog(Say.Language, 800,
            Grid(3, Box.Auto, 52, Each(LanguageNames.Length, language =>
                Card(Strong(LanguageNames[language]), chosen[language]).AsButton(OPTION_Script.LanguageButtonName(language), Sounds.Tab))),
            Buttons(PrimaryButton("Confirm_Button", Texts.Confirm)),
            CloseButton("Exit_Button_1"));
    }

    /// <summary>
    /// The title doubles as the caption of the confirming button, so the backup question offers
    /// Cancel and Backup.
    /// </summary>
    static SceneObject Ask(int title, Sprite icon, int question, string no, string yes) =>
        Dialog(title, Emblem(icon, Palette.Frost), Paragraph(question), Buttons(SecondaryButton(no, Texts.Cancel), PrimaryButton(yes, title)));

    /// <summary>
    /// Serves good and bad news alike: the missing backup differs from a finished one in its icon
    /// and text, while the emblem's colour stays the same.
    /// </summary>
    static SceneObject Tell(int title, Sprite icon, int news, string ok) =>
        Dialog(title, Emblem(icon, Palette.Frost), Paragraph(news), Buttons(PrimaryButton(ok, Texts.OK)));
}
