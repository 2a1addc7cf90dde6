/*
 * Holds the options and moves them between fields and store through KeyMirror, with OptionKeys as
 * the one list of keys and first-run values. On the first load the fields take those values,
 * TakeOptionsFromDevice then replaces some of them, and the group is saved. Load and save both end
 * by passing the volumes to SoundManager.
 */
namespace Ashvane.Game;

// The option group. It belongs to the device, so a backup leaves it out.
public sealed partial class USER_SAVE_DATA_Script
{
    const int UserIdLength = 12;

    public float Option_EFF_Sound, Option_BGM_Sound;
    public float Option_Control, Option_Zoom_Control;
    public int Option_Language_Index, Option_FPS;

    /// <summary>0 high, 1 medium, 2 low.</summary>
    public int Option_Graphic_Quality;

    public bool Option_Vibration, Option_Push_Event;
    public bool Agreement_Complete_Check, GDPR_Complete_Check, Review_Complete_Check;
    public bool Push_Event_First_Check, PVP_Mode_Open_Check, FirstOpen_AppStart_Check;

    /// <summary>The short id that the options and the support mail show.</summary>
    public string User_ID = "";

    public void Option_Data_Load()
    {
        KeyMirror.Load("Option_Check", OptionKeys, TakeOptionsFromDevice);
        ApplyVolumes();
    }

    public void Option_Data_Save()
    {
        KeyMirror.Save(OptionKeys);
        ApplyVolumes();
    }

    public string Get_Device_Unique_ID() => World.Device.Id;

    /// <summary>
    /// Runs after the reset, which would otherwise overwrite what is set here, and before the group
    /// is saved, so later starts read these values from the store.
    /// </summary>
    void TakeOptionsFromDevice()
    {
        Option_Language_Index = (int)Link_Script.i.Get_Language_Index(World.Device.Language);
        // Counts as settled from the start unless the language is kr.
        Agreement_Complete_Check = Option_Language_Index != (int)LANGUAGE_KIND.kr;
        GDPR_Complete_Check = !TARN_PLUGIN_Script.i.GDPR_Country_Check();
        // Take accepts an id shorter than 12 characters and then gives all of it.
        User_ID = string.Concat(Get_Device_Unique_ID().Take(UserIdLength)).ToUpperInvariant();
        // Replaces the first-run volume of 1, so a first run in the editor is silent.
        if (DEFINE_Script.IsEditor) Option_EFF_Sound = Option_BGM_Sound = 0;
    }

    void ApplyVolumes()
    {
        SoundManager.i.Sound_EFF_Volume_Init(Option_EFF_Sound);
        SoundManager.i.Sound_BGM_Volume_Init(Option_BGM_Sound);
    }

    void OptionKeys(KeyMirror mirror)
    {
        mirror.Key("Option_EFF_Sound", ref Option_EFF_Sound, firstRun: 1);
        mirror.Key("Option_BGM_Sound", ref Option_BGM_Sound, firstRun: 1);
        // The key differs from the field's name; renaming it would lose the stored setting. Here,
        // as for the other numbers and flags, the first-run value also replaces one that cannot be
        // read.
        mirror.Key("Control", ref Option_Control, firstRun: 0.7f);
        mirror.Key("Option_Zoom_Control", ref Option_Zoom_Control, firstRun: 0.5f);
        mirror.Key("Option_Language_Index", ref Option_Language_Index);
        mirror.Key("Option_Vibration", ref Option_Vibration, firstRun: true);
        mirror.Key("Option_Push_Event", ref Option_Push_Event, firstRun: true);
        mirror.Key("Option_FPS", ref Option_FPS, firstRun: 60);
        mirror.Key("Option_Graphic_Quality", ref Option_Graphic_Quality);
        mirror.Key("Agreement_Complete_Check", ref Agreement_Complete_Check);
        mirror.Key("GDPR_Complete_Check", ref GDPR_Complete_Check);
        mirror.Key("Review_Complete_Check", ref Review_Complete_Check);
        mirror.Key("Push_Event_First_Check", ref Push_Event_First_Check);
        mirror.Key("PVP_Mode_Open_Check", ref PVP_Mode_Open_Check);
        mirror.Key("User_ID", ref User_ID);
        mirror.Key("FirstOpen_AppStart_Check", ref FirstOpen_AppStart_Check);
    }
}
