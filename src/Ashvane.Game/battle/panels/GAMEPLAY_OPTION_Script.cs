/*
 * Loads the stored options into the sliders, applies the volumes as Operate runs, and stores
 * everything on leaving. Option_Init must come first, because the later steps copy slider values
 * back over the save. The volumes enter the save record with each Operate, but the turning speeds
 * only in Option_Data_Save. Both exits pass through Leave, which saves before it closes.
 */
namespace Ashvane.Game;

/// <summary>The pause panel: volumes, turning speeds and vibration, stored whichever way it is left.</summary>
public sealed class GAMEPLAY_OPTION_Script : Panel
{
    public required Slider Sound_Slider, BGM_Slider, Control_Slider, Zoom_Control_Slider;

    /// <summary>The toggle's pictures. Despite their names it switches vibration: 30 stands for on and 60 for off.</summary>
    public required SceneObject FPS_30_ON_Button_OJ, FPS_30_OFF_Button_OJ, FPS_60_ON_Button_OJ, FPS_60_OFF_Button_OJ;

    Delegate_Object? Option_Exit_Del;

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    public void Option_Init(Delegate_Object? Del_Void)
    {
        Option_Exit_Del = Del_Void;
        (Sound_Slider.Value, BGM_Slider.Value) = (Save.Option_EFF_Sound, Save.Option_BGM_Sound);
        (Control_Slider.Value, Zoom_Control_Slider.Value) = (Save.Option_Control, Save.Option_Zoom_Control);
        FPS_Button_Init();
        BringToFront();
    }

    public void Option_Exit() => Leave(GAMEPLAY_OPTION_EXIT.GAMEPLAY_RETURN);

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Option_Exit(); break;
            case "MainMenu_Button": Leave(GAMEPLAY_OPTION_EXIT.MAINMENU_MOVE); break;
            case "FPS_Button":
                // Flipped first, so that the pictures and the stored record both take the new
                // value. The save also stores the sliders as they stand.
                Save.Option_Vibration = !Save.Option_Vibration;
                FPS_Button_Init();
                Option_Data_Save();
                Link_Script.i.Vibration_Start(0.05f);
                break;
        }
    }

    protected override void Operate() => Sound_Volume_Operation();

    void Leave(GAMEPLAY_OPTION_EXIT exit)
    {
        Option_Data_Save();
        Close(() => Option_Exit_Del?.Invoke(exit));
    }

    void Sound_Volume_Operation()
    {
        SoundManager.i.Sound_EFF_Volume_Init(Save.Option_EFF_Sound = Sound_Slider.Value);
        SoundManager.i.Sound_BGM_Volume_Init(Save.Option_BGM_Sound = BGM_Slider.Value);
    }

    void Option_Data_Save()
    {
        // Takes the volumes from the sliders once more, in case they have moved since Operate last
        // ran.
        Sound_Volume_Operation();
        (Save.Option_Control, Save.Option_Zoom_Control) = (Control_Slider.Value, Zoom_Control_Slider.Value);
        // No control here sets the frame rate; the display's current target is simply recorded.
        Save.Option_FPS = World.Display.TargetFrameRate;
        Save.Option_Data_Save();
    }

    void FPS_Button_Init()
    {
        // Each pair shows one picture: vibration on lights 30_ON with 60_OFF, and vibration off
        // lights the other two.
        FPS_30_ON_Button_OJ.Active = FPS_60_OFF_Button_OJ.Active = Save.Option_Vibration;
        FPS_60_ON_Button_OJ.Active = FPS_30_OFF_Button_OJ.Active = !Save.Option_Vibration;
    }
}
