namespace Ashvane.Game;

// Moving between scenes behind the blind, and the spinner shown while an outside service is busy.
public sealed partial class Link_Script
{
    const int TransitionSortOrder = 100;

    /// <summary>The blind: the transition panel's fade group.</summary>
    public FadeGroup Scene_Move_OJ { get; private set; } = null!;

    /// <summary>The longest that the blind waits for what the new scene still expects, such as an opponent's rig.</summary>
    public const float LongestWaitForScene = 10;

    public LOADING_Script? Loading_Script { get; private set; }

    Routine? lifting;

    SCENE_MOVE_Script Transition => Scene_Move_OJ.Object.Get<SCENE_MOVE_Script>();

    /// <summary>Whether a scene is being moved to; the run's settings and the destination are fixed until it has taken over.</summary>
    public bool IsMovingScene => Scene_Move_OJ is not null && Transition.IsMoving;

    /// <summary>
    /// Covers the screen at once and loads the scene. The new scene lifts the blind when it is ready.
    /// A move asked for while another is under way is refused: the first one's scene is built for the first one's settings.
    /// </summary>
    public void Scene_Move(string Scene_Name, bool _IsRoomnet)
    {
        if (IsMovingScene)
        {
            World.Log.Warning($"A move to {Scene_Name} was refused while {Transition.Scene_Name} loads.");
            return;
        }

        Transition.Panel_Init(Scene_Name, _IsRoomnet);
        SetBlind(true, 0, null);
    }

    /// <summary>
    /// Raises the blind at once, or fades it up or down. It begins to lift only once the display is ready to draw the scene
    /// without stopping to prepare, and <paramref name="until"/> holds, for as long as <see cref="LongestWaitForScene"/>: a fade
    /// that began sooner would show the battle stalling as the display makes ready for it.
    /// </summary>
    public void SetBlind(bool value, float fadeTime, Action? callback = null, Func<bool>? until = null)
    {
        lifting?.Stop();
        lifting = null;
        if (!value && !IsReadyToShow(until, waited: 0))
        {
            lifting = Run(LiftWhenReady(fadeTime, callback, until));
            return;
        }

        World.Log.Info($"블라인드 : {value} 시간:{fadeTime}");
        var (panel, from) = (Scene_Move_OJ.Object, Scene_Move_OJ.Alpha);
        panel.Active = true;
        if (!value) Transition.Uncovered();

        // A fade-out still under way would end by hiding the panel, and with it stop the load that has just begun.
        World.Tweens.Cancel(panel);
        World.Tweens.Run(panel, fadeTime, t => Scene_Move_OJ.Alpha = Maths.Lerp(from, value ? 1 : 0, t), Ease.InQuart, done: () =>
        {
            panel.Active = value;
            callback?.Invoke();
            World.Log.Info($"블라인드 완료 : {value}");
        });
    }

    bool IsReadyToShow(Func<bool>? until, float waited) =>
        !World.Graphics.IsPreparing && (until is null || waited >= LongestWaitForScene || until());

    IEnumerable<Wait> LiftWhenReady(float fadeTime, Action? callback, Func<bool>? until)
    {
        for (float waited = 0; !IsReadyToShow(until, waited); waited += Clock.FrameSeconds) yield return Wait.NextFrame;

        lifting = null;
        SetBlind(false, fadeTime, callback);
    }

    /// <summary>Whether the blind is up or still fading.</summary>
    public bool GetScene_Move_OJState() => Scene_Move_OJ.Object.Active;

    public void Loading_Rotate(bool View_Check)
    {
        if (View_Check == Loading_Rotate_Check()) return;

        if (!View_Check) Loading_Script!.Panel_Destroy();
        Loading_Script = View_Check ? Open<LOADING_Script>(TemplateFolders.Common, "Loading_Rotate_Panel") : null;
    }

    public bool Loading_Rotate_Check() => Loading_Script.Exists();

    void MakeTransitionPanel()
    {
        var panel = World.Assets.Build(TemplateFolders.Common + "Scene_Move_Panel");
        panel.Active = false;
        Scene_Move_OJ = panel.Get<FadeGroup>();
        World.Scene.Spawn(new SceneObject("TransitionCanvas", new Canvas { SortOrder = TransitionSortOrder }, panel) { KeptAcrossScenes = true });
    }
}
