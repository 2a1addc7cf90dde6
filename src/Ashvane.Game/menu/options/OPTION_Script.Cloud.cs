/*
 * Runs the cloud pages of the options, from question to outcome. CloudButton opens a page or
 * starts a request through BehindSpinner, which turns the spinner on and waits briefly. The
 * platform's answer comes back to Network_Save_Delegate or Network_Load_Delegate, and these end in
 * Finish, which shows the resulting page, if there is one, and turns the spinner off.
 */
namespace Ashvane.Game;

// Backing the player up to the cloud, and restoring from it.
public sealed partial class OPTION_Script
{
    const float SpinnerLeadSeconds = 0.5f;

    public required Label Last_Backup_Date_Text;
    public required SceneObject Data_Save_Panel_OJ, Data_Save_Success_Panel_OJ;
    public required SceneObject Data_Load_Panel_OJ, Data_Load_Success_Panel_OJ, Data_Load_Empty_Panel_OJ;

    /// <summary>
    /// Read before Network_Data_Save runs and put back if the backup fails, so that the panel goes
    /// on showing the earlier backup's time.
    /// </summary>
    long dateBeforeBackup;

    /// <summary>Each page, with the button that the back key presses on it.</summary>
    (SceneObject Page, string BackButton)[] CloudPages => field ??=
    [
        (Data_Save_Panel_OJ, "Data_Save_NO_Button"),
        (Data_Save_Success_Panel_OJ, "Data_Save_Success_OK_Button"),
        (Data_Load_Panel_OJ, "Data_Load_NO_Button"),
        (Data_Load_Success_Panel_OJ, "Data_Load_Success_OK_Button"),
        (Data_Load_Empty_Panel_OJ, "Data_Load_Empty_OK_Button"),
    ];

    /// <summary>
    /// With no page open, Find returns the default tuple, whose name is null, and BackButton falls
    /// through to the panel's own exit.
    /// </summary>
    string? CloudBackButton => Array.Find(CloudPages, entry => entry.Page.Active).BackButton;

    static bool SignsInFirst => DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_ANDROID;

    void CloudButton(string button)
    {
        switch (button)
        {
            case "DataSave_Button": ShowCloudPage(Data_Save_Panel_OJ); break;
            case "DataLoad_Button": ShowCloudPage(Data_Load_Panel_OJ); break;
            case "Data_Save_OK_Button": BehindSpinner(Network_Save_Start); break;
            case "Data_Load_OK_Button": BehindSpinner(Network_Load_Start); break;
            case "Data_Save_NO_Button" or "Data_Save_Success_OK_Button" or "Data_Load_NO_Button" or "Data_Load_Empty_OK_Button":
                ShowCloudPage(null);
                break;
            case "Data_Load_Success_OK_Button":
                ShowCloudPage(null);
                // Loads the lobby again, so that it is set up from the restored record.
                Hub.Scene_Move(SceneNames.MainMenu, false);
                break;
        }
    }

    void ShowCloudPage(SceneObject? shown)
    {
        // Null equals no page, so it hides them all; otherwise just the given one stays open.
        foreach (var (page, _) in CloudPages) page.Active = page == shown;
        Etc_UI_Init();
    }

    /// <summary>The version, the player's id and the time of the last backup.</summary>
    void Etc_UI_Init()
    {
        Version_Text.Text = Hub.Application_Version();
        UserID_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Options.UserId), Record.User_ID);
        // Zero stands for no backup yet. Hours and minutes are not padded: five past nine reads
        // 9:5.
        Last_Backup_Date_Text.Text = Record.Last_Backup_Date == 0 ? " : ----.--.--" : $" : {DateCode.ToMoment(Record.Last_Backup_Date):yyyy.M.d H:m}";
    }

    void BehindSpinner(Action request)
    {
        Hub.Loading_Rotate(true);
        After(SpinnerLeadSeconds, request);
    }

    void Network_Save_Start()
    {
        dateBeforeBackup = Record.Last_Backup_Date;
        string backup = Record.Network_Data_Save(MainMenu_Script.Player_Script);
        // The editor has no platform call here; it answers success at once through the same
        // delegate.
        if (DEFINE_Script.IsEditor) Network_Save_Delegate(SOCIAL_PLATFORMS_STATE.NETWORK_SAVE_DATA_SUCCESS);
        else SOCIAL_PLATFORMS_Script.Network_Save_Data_Login(Record.Network_Save_File_Name, backup, Network_Save_Delegate, SignsInFirst);
    }

    void Network_Save_Delegate(SOCIAL_PLATFORMS_STATE answer)
    {
        bool stored = answer == SOCIAL_PLATFORMS_STATE.NETWORK_SAVE_DATA_SUCCESS;
        // Must come before Player_Data_Save, or the failed attempt's date would be stored.
        if (!stored) Record.Last_Backup_Date = dateBeforeBackup;
        Record.Player_Data_Save();

        if (stored) Succeed(Data_Save_Success_Panel_OJ, "HM_Network_Save_");
        else if (SOCIAL_PLATFORMS_Script.WasTurnedAway) Refused();
        else Fail();
    }

    void Network_Load_Start()
    {
        if (DEFINE_Script.IsEditor) Succeed(Data_Load_Success_Panel_OJ, "HM_Network_Load_");
        else SOCIAL_PLATFORMS_Script.Network_Load_Data_Login(Record.Network_Save_File_Name, Network_Load_Delegate, SignsInFirst);
    }

    void Network_Load_Delegate(NETWORK_LOAD_DATA_STATE answer, string? Load_Data)
    {
        // Success needs both the platform's answer and a true from Network_Data_Load, which is
        // tried only after that answer. Data that it rejects ends in Fail, like a network error.
        if (answer == NETWORK_LOAD_DATA_STATE.NETWORK_LOAD_DATA_NO) Finish(Data_Load_Empty_Panel_OJ);
        else if (answer == NETWORK_LOAD_DATA_STATE.NETWORK_LOAD_DATA_SUCCESS
            && Record.Network_Data_Load(Load_Data, MainMenu_Script.Player_Script))
            Succeed(Data_Load_Success_Panel_OJ, "HM_Network_Load_");
        else Fail();
    }

    void Succeed(SceneObject page, string eventPrefix)
    {
        Finish(page);
        string name = eventPrefix + Link_Script.ByPlatform("ANDROID", "IOS");
        APPSVC_SDK_Script.i.Appsvc_LogEvent(name, name, name);
    }

    void Fail()
    {
        Finish(null);
        Hub.Network_Error_Panel();
    }

    // The server is full or busy: the player is told that the backup waits for another day, not that the network failed.
    void Refused()
    {
        Finish(null);
        Hub.Backup_Refused_Panel();
    }

    /// <summary>
    /// Each outcome of a request must pass through here, or the spinner stays on.
    /// </summary>
    void Finish(SceneObject? page)
    {
        ShowCloudPage(page);
        Hub.Loading_Rotate(false);
    }
}
