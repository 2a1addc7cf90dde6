namespace Ashvane.Game;

/// <summary>
/// The hub. It builds the game's data, starts the long-lived services, carries the settings of a run from scene
/// to scene, and opens the panels that several screens share.
/// </summary>
public sealed partial class Link_Script : Singleton<Link_Script>
{
    /// <summary>Whether the outside services write their diagnostics to the log.</summary>
    public bool Debug_Check;

    static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    /// <summary>Called for its side effect: reaching the hub brings it into existence.</summary>
    public void Link_Script_Start() { }

    protected override void OnCreate()
    {
        World.Display.TargetFrameRate = Clock.FramesPerSecond;
        World.Display.KeepAwake = true;
        EventSystem_DPI_Init();
        DEFINE_Script.Define_Init();
        ALLDATA.LoadAll();
        MakeTransitionPanel();
        World.Scene.Spawn(StorageNotice.Template);
        if (World.Device.Country is { Length: > 0 } country) Country_Code = country.ToUpperInvariant();
    }

    protected override void OnFirstStep()
    {
        if (World.QuitRequested) return;

        IN_APP_PURCHASE_Script.i.InApp_Init(Debug_Check);
        AdSvc_Script.i.AdSvc_Init(Debug_Check);
        SOCIAL_PLATFORMS_Script.Debug_Check = Debug_Check;

        if (!Record.Load_Groups(Record.Player_Data_Load, Record.Stage_Data_First_Load, Record.Defense_Wave_Data_First_Load,
                Record.LevelUp_Package_Data_Load, Record.Achievement_Data_Load)) return;

        PVP_TICKET_TIME_Script.i.Ticket_Script_Start();
        Defense_TICKET_TIME_Script.i.Ticket_Script_Start();
        FREE_GOLD_TIME_Script.i.Free_Gold_Script_Start();
        AD_FREE_TIME_Script.i.AD_Free_Time_Script_Start();
        APP_PLAY_TIME_Script.i.App_Play_Time_Init();
        SetResolution(Record.Option_Graphic_Quality);
    }
}
