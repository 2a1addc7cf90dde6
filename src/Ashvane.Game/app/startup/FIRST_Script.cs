/*
 * Runs the title screen as a state machine: each OnStep handles First_State and stores the state
 * that comes back. States that open a panel return a waiting state, which has no arm in the switch
 * and holds until the panel's callback sets the next one. The order matters: the hub first, then
 * the options, since the consent flags are read after that load, then the consents, the version
 * check and the lobby. The version answer is not acted on in its callback, only recorded in
 * Appsvc_State for AwaitVersion to poll.
 */
namespace Ashvane.Game;

public enum FIRST_STATE
{
    IDLE, INIT, GRAC_INIT, GRAC, AGREEMENT_INIT, AGREEMENT, GDPR_INIT, GDPR, PUSH_INIT, PUSH, APPSVC_INIT, MOVE_INIT, MOVE,
}

/// <summary>The title screen: from launch, through the consents still owed and the version check, to the lobby.</summary>
public sealed class FIRST_Script : Component
{
    public required Picture Loading_Gauge_Img;

    // The answer may come from another thread.
    volatile VersionAnswer Appsvc_State;

    /// <summary>
    /// Pending comes first because it is then the field's default, so AwaitVersion waits until an
    /// answer is written.
    /// </summary>
    enum VersionAnswer { Pending, Current, Outdated }

    public FIRST_STATE First_State { get; private set; }

    static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    protected override void OnCreate()
    {
        Loading_Gauge_Img.Fill = 0;
        SoundManager.i.Sound_Loop_Play(SoundManager.i.Audio_Source_Loop, Sounds.TitleMusic);
    }

    // Only the options bring the player back here, and the music is made again for that; until then it would be held for nothing.
    protected override void OnDestroy() => World.Optional<SoundManager>()?.Audio_Clip[Sounds.TitleMusic].Release();

    protected override void OnStep()
    {
        if (World.QuitRequested) return;

        // The result is stored after the called method returns, so it would overwrite a
        // First_State set by a callback during that call. Panel callbacks must therefore come
        // later than the step that opened the panel.
        First_State = First_State switch
        {
            FIRST_STATE.IDLE => StartHub(),
            FIRST_STATE.INIT => LoadOptions(),
            FIRST_STATE.GRAC_INIT => GRAC_Panel(),
            FIRST_STATE.AGREEMENT_INIT => Record.Agreement_Complete_Check ? FIRST_STATE.GDPR_INIT : Agreement_Panel(),
            FIRST_STATE.GDPR_INIT => Record.GDPR_Complete_Check ? FIRST_STATE.PUSH_INIT : GDPR_Panel(),
            FIRST_STATE.PUSH_INIT => Record.Push_Event_First_Check ? FIRST_STATE.APPSVC_INIT : Push_Agree_UI_Panel(),
            FIRST_STATE.APPSVC_INIT => StartVersionCheck(),
            FIRST_STATE.MOVE_INIT => AwaitVersion(),
            _ => First_State,
        };
    }

    static FIRST_STATE StartHub()
    {
        // This must come first: creating the hub also builds the blind that the next test reads.
        Link_Script.i.Link_Script_Start();

        // The blind is up when the options sent the player back here to give consent again.
        if (Link_Script.i.GetScene_Move_OJState()) Link_Script.i.SetBlind(false, 0);
        return FIRST_STATE.INIT;
    }

    static FIRST_STATE LoadOptions()
    {
        // A failed load keeps the state at INIT, so the next step tries again.
        if (!Record.Load_Groups(Record.Option_Data_Load)) return FIRST_STATE.INIT;

        Link_Script.i.SetResolution(Record.Option_Graphic_Quality);
        Link_Script.i.Apply_Language();
        return FIRST_STATE.AGREEMENT_INIT;
    }

    FIRST_STATE GRAC_Panel()
    {
        Link_Script.i.GRAC_Panel(() => First_State = FIRST_STATE.AGREEMENT_INIT);
        return FIRST_STATE.GRAC;
    }

    FIRST_STATE Agreement_Panel()
    {
        Link_Script.i.AGREEMENT_Panel(Agreement_Delegate);
        return FIRST_STATE.AGREEMENT;
    }

    void Agreement_Delegate()
    {
        Record.Agreement_Complete_Check = true;
        SaveAndGoTo(FIRST_STATE.GDPR_INIT);
    }

    FIRST_STATE GDPR_Panel()
    {
        Link_Script.i.GDPR_Panel(GDPR_PANEL_KIND.PANEL_0, GDPR_Delegate);
        return FIRST_STATE.GDPR;
    }

    void GDPR_Delegate(int Delegate_Kind)
    {
        // A refusal quits with GDPR_Complete_Check still unset, so the question is asked again at
        // the next launch.
        if ((GDPR_DELEGATE_TYPE)Delegate_Kind == GDPR_DELEGATE_TYPE.DISAGREE)
        {
            World.Quit();
            return;
        }

        Record.GDPR_Complete_Check = true;
        SaveAndGoTo(FIRST_STATE.PUSH_INIT);
    }

    FIRST_STATE Push_Agree_UI_Panel()
    {
        // The flag is saved before the answer, so the question is put at most once, even if the
        // game ends while the panel is open. The device's language decides, not the option: a tag
        // such as "nl" is not in LanguageTags, counts as English and skips the panel.
        Record.Push_Event_First_Check = true;
        Record.Option_Data_Save();
        if (Link_Script.i.Get_Language_Index(World.Device.Language) != LANGUAGE_KIND.kr) return FIRST_STATE.APPSVC_INIT;

        Link_Script.i.Open<PUSH_AGREE_UI_Script>(TemplateFolders.FirstScene, "PUSH_AGREE_UI_Panel").UI_Init(Push_Agree_UI_Panel_Delegate);
        return FIRST_STATE.PUSH;
    }

    void Push_Agree_UI_Panel_Delegate(bool Agree_Check)
    {
        Record.Option_Push_Event = Agree_Check;
        SaveAndGoTo(FIRST_STATE.APPSVC_INIT);
    }

    void SaveAndGoTo(FIRST_STATE next)
    {
        Record.Option_Data_Save();
        First_State = next;
    }

    FIRST_STATE StartVersionCheck()
    {
        APPSVC_SDK_Script.i.Appsvc_Init(
            outdated => Appsvc_State = outdated ? VersionAnswer.Outdated : VersionAnswer.Current, Link_Script.i.Debug_Check);
        return FIRST_STATE.MOVE_INIT;
    }

    FIRST_STATE AwaitVersion()
    {
        switch (Appsvc_State)
        {
            case VersionAnswer.Pending: return FIRST_STATE.MOVE_INIT;
            // Returning MOVE below ends the polling, so the update panel opens once and the lobby
            // is not loaded.
            case VersionAnswer.Outdated: Link_Script.i.UPDATE_UI_Panel(null); break;
            default:
                Scene_Move_Start(SceneNames.MainMenu);
                ReportFirstStart();
                break;
        }

        return FIRST_STATE.MOVE;
    }

    void Scene_Move_Start(string Scene_Name)
    {
        Object.MoveToFront();
        // The load bypasses Scene_Move, which would raise the blind over this gauge.
        Run(LoadGauge.Follow(World.Clock, World.Scene.Load(Scene_Name, hold: true), value => Loading_Gauge_Img.Fill = value));
    }

    static void ReportFirstStart()
    {
        if (Record.FirstOpen_AppStart_Check) return;

        FirstOpen.Report("AppStart");
        Record.FirstOpen_AppStart_Check = true;
        Record.Option_Data_Save();
    }
}
