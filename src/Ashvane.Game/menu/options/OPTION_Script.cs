/*
 * Drives the options panel. UI_Init fills the controls from the saved record, Button_Up_Event
 * carries out the presses, and Operate keeps the two volumes in step with their sliders. Names
 * that the switch does not know go to the cloud and language handlers. Option_Data_Save gathers
 * all four sliders and stores the options.
 */
namespace Ashvane.Game;

/// <summary>The options. A change holds at once; all of them are stored at the latest when the panel closes.</summary>
public sealed partial class OPTION_Script : Panel
{
    const int PressesToDeviceTest = 10;
    const float BuzzSeconds = 0.05f;

    public required Label Version_Text, UserID_Text;
    public required Slider Sound_Slider, BGM_Slider, Control_Slider, Zoom_Control_Slider;
    public required SceneObject Graphics_Low, Graphics_Mid, Graphics_High;
    public required SceneObject Vibration_UI_OJ, Vibration_ON_View_Img_OJ, Vibration_OFF_View_Img_OJ;
    public required SceneObject Push_Event_ON_View_Img_OJ, Push_Event_OFF_View_Img_OJ;
    public required SceneObject GDPR_Button_OJ;

    MAINMENU_Script MainMenu_Script = null!;
    Delegate_Void? UI_Exit_Del;
    /// <summary>
    /// Presses so far on the device test button; DEVICE_Test_Button_Operation counts it up and
    /// resets it.
    /// </summary>
    int DEVICE_Test_Count;

    /// <summary>
    /// The innermost layer answers first: the language list, then an open cloud page, then the
    /// panel itself.
    /// </summary>
    protected override string BackButton => Language_Select_Panel_OJ.Active ? "Exit_Button_1" : CloudBackButton ?? "Exit_Button";

    static Link_Script Hub => Link_Script.i;

    static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    /// <summary>A mail to support that names the player; empty while no address is set.</summary>
    string CUSTOMER_URL
    {
        get
        {
            string address = World.Settings[AppSettings.SupportMail], title = Link_Script.ByPlatform("Ashvane", "Haskmoor");
            // Escaped so that spaces and brackets survive in the link: a space becomes %20 and [
            // becomes %5B.
            string subject = Uri.EscapeDataString($"{title} [USER_ID : {Record.User_ID}]");
            return address == "" || title == "" ? "" : $"mailto:{address}?subject={subject}";
        }
    }

    /// <summary>
    /// The sliders must hold the record's values before Operate runs, since it copies the volume
    /// sliders back into the record.
    /// </summary>
    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? Del_Void)
    {
        (MainMenu_Script, UI_Exit_Del) = (_MainMenu_Script, Del_Void);
        (Sound_Slider.Value, BGM_Slider.Value) = (Record.Option_EFF_Sound, Record.Option_BGM_Sound);
        (Control_Slider.Value, Zoom_Control_Slider.Value) = (Record.Option_Control, Record.Option_Zoom_Control);
        Vibration_UI_OJ.Active = DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_ANDROID;
        GDPR_Button_OJ.Active = TARN_PLUGIN_Script.i.GDPR_Country_Check();
        Language_Select_Panel_OJ.Active = false;
        // Hides the cloud pages and, through Etc_UI_Init, also fills in the version, id and backup
        // date.
        ShowCloudPage(null);
        ON_OFF_UI_Init();
        Graphics_UI_Init();
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button":
                // The aim and zoom sliders may not have reached the record yet, so this comes
                // before closing.
                Option_Data_Save();
                Close(UI_Exit_Del);
                break;
            case "Vibration_Button":
                Flip(ref Record.Option_Vibration);
                Hub.Vibration_Start(BuzzSeconds);
                break;
            case "Push_Event_Button":
                Flip(ref Record.Option_Push_Event);
                APPSVC_SDK_Script.i.Appsvc_Push_Send();
                break;
            case "High_Button": SetQuality(GraphicsQuality.High); break;
            case "Medium_Button": SetQuality(GraphicsQuality.Medium); break;
            case "Low_Button": SetQuality(GraphicsQuality.Low); break;
            case "CustomerSupport_Button": Hub.Open_URL(CUSTOMER_URL); break;
            case "GDPR_Button": Hub.GDPR_Panel(GDPR_PANEL_KIND.PANEL_1, GDPR_Delegate); break;
            case "DEVICE_Test_Button": DEVICE_Test_Button_Operation(); break;
            // Both handlers get the name. The language one ignores it while its list is closed,
            // unless it is Language_Button, which opens the list.
            default:
                CloudButton(Button_OJ_Name);
                LanguageButton(Button_OJ_Name);
                break;
        }
    }

    protected override void Operate() => Sound_Volume_Operation();

    void Sound_Volume_Operation()
    {
        // The assignment yields the slider's value, so the record and the sound manager receive
        // the same number. Writing to storage is left to Option_Data_Save.
        SoundManager.i.Sound_EFF_Volume_Init(Record.Option_EFF_Sound = Sound_Slider.Value);
        SoundManager.i.Sound_BGM_Volume_Init(Record.Option_BGM_Sound = BGM_Slider.Value);
    }

    void Option_Data_Save()
    {
        (Record.Option_EFF_Sound, Record.Option_BGM_Sound) = (Sound_Slider.Value, BGM_Slider.Value);
        (Record.Option_Control, Record.Option_Zoom_Control) = (Control_Slider.Value, Zoom_Control_Slider.Value);
        Record.Option_Data_Save();
    }

    /// <summary>
    /// Takes the record's field by ref and stores it before returning, so the caller's next step
    /// works with the new setting.
    /// </summary>
    void Flip(ref bool option)
    {
        option = !option;
        ON_OFF_UI_Init();
        Option_Data_Save();
    }

    void ON_OFF_UI_Init()
    {
        (Vibration_ON_View_Img_OJ.Active, Vibration_OFF_View_Img_OJ.Active) = (Record.Option_Vibration, !Record.Option_Vibration);
        (Push_Event_ON_View_Img_OJ.Active, Push_Event_OFF_View_Img_OJ.Active) = (Record.Option_Push_Event, !Record.Option_Push_Event);
    }

    void SetQuality(int quality)
    {
        // Sets the record but does not store it; the next Option_Data_Save does.
        Hub.SetResolution(Record.Option_Graphic_Quality = quality);
        Graphics_UI_Init();
    }

    void Graphics_UI_Init()
    {
        // A value that matches none of the three leaves all the marks off.
        Graphics_High.Active = Record.Option_Graphic_Quality == GraphicsQuality.High;
        Graphics_Mid.Active = Record.Option_Graphic_Quality == GraphicsQuality.Medium;
        Graphics_Low.Active = Record.Option_Graphic_Quality == GraphicsQuality.Low;
    }

    void GDPR_Delegate(int Delegate_Kind)
    {
        if ((GDPR_DELEGATE_TYPE)Delegate_Kind != GDPR_DELEGATE_TYPE.DISAGREE) return;

        // Cleared and stored first, because both ways on leave this scene: iOS goes to the first
        // scene, other systems quit.
        Record.GDPR_Complete_Check = false;
        Record.Option_Data_Save();
        if (DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_IOS)
        {
            Hub.Scene_Move(SceneNames.First, false);
            return;
        }

        if (DEFINE_Script.IsEditor) World.Log.Warning("어플 종료 시켰다!!");
        World.Quit();
    }

    void DEVICE_Test_Button_Operation()
    {
        // The 10th press opens the test panel, the 11th sets the count back to 0, and so the 21st
        // opens it again.
        if (++DEVICE_Test_Count == PressesToDeviceTest) Hub.DEVICE_TEST_UI_Panel(null);
        else if (DEVICE_Test_Count > PressesToDeviceTest) DEVICE_Test_Count = 0;
    }
}
