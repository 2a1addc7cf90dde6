namespace Ashvane.Game;

public enum SCENE_MOVE_STATE { IDLE, MOVE_SCENE_INIT, MOVE_SCENE }

/// <summary>The transition panel: it loads the next scene behind a percentage gauge.</summary>
public sealed class SCENE_MOVE_Script : Component
{
    // The last share of the gauge is the display's making ready to draw the new scene, which it can do only once the scene is in.
    const float PreparingShare = 0.3f, LoadShare = 1 - PreparingShare;

    // Over a room each player's rig comes on its own, the opponent's often well after the player's, and the display makes ready
    // for each in a round of its own. What is left of the gauge is shared among the round under way and the rigs still to come,
    // each taken to be as large as it, so that the gauge is full as the last round ends and keeps its pace into the next.
    const int RigsOfAMatch = 2;

    public required Label Loading_Num_Text;
    public required Picture Loading_Gauge_Img;

    readonly CachedText<int> percentText = new(percent => $"{percent}%");

    public SCENE_MOVE_STATE Scene_Move_State { get; private set; }
    public string Scene_Name { get; private set; } = "";
    public float Loading_Value { get; private set; }

    /// <summary>The room service loads the scene, for both players of a match.</summary>
    public bool IsRoomnet { get; private set; }

    SceneLoad? load;

    // The scene is in, and the gauge follows the display until the blind begins to lift.
    bool preparing, lifting;

    // Where the gauge stood when the display's present round of preparing began, if one is under way.
    float? roundFrom;

    /// <summary>From the call that arms the panel until the new scene has taken over.</summary>
    public bool IsMoving => Scene_Move_State == SCENE_MOVE_STATE.MOVE_SCENE_INIT || load is { IsDone: false };

    public void Panel_Init(string _Scene_Name, bool _IsRoomnet)
    {
        StopRoutines();
        (Scene_Name, IsRoomnet, Scene_Move_State) = (_Scene_Name, _IsRoomnet, SCENE_MOVE_STATE.MOVE_SCENE_INIT);
        preparing = lifting = false;
        roundFrom = null;
        Loading_Gauge_Img.Fill = Loading_Value = 0;
        Object.MoveToFront();
    }

    public void Scene_Move_Operation()
    {
        if (Scene_Move_State != SCENE_MOVE_STATE.MOVE_SCENE_INIT) return;

        Scene_Move_State = SCENE_MOVE_STATE.MOVE_SCENE;
        load = IsRoomnet ? Room.i.LoadScene(Scene_Name) : World.Scene.Load(Scene_Name, hold: true);
        Run(Follow(load));
    }

    /// <summary>The blind begins to lift: the new scene can be shown as it is.</summary>
    public void Uncovered()
    {
        lifting = true;
        if (!preparing) return;

        preparing = false;
        Show(1);
    }

    protected override void OnCreate() => World.Graphics.PreparationReported += ShowPreparation;

    protected override void OnDestroy() => World.Graphics.PreparationReported -= ShowPreparation;

    protected override void OnStep() => Scene_Move_Operation();

    IEnumerable<Wait> Follow(SceneLoad scene)
    {
        foreach (var wait in LoadGauge.Follow(World.Clock, scene, value => Show(value * LoadShare))) yield return wait;

        // A scene that lifts the blind in its first frame does so before this routine's turn.
        preparing = !lifting;
        if (lifting) Show(1);
        else ShowPreparation();
    }

    // Reported after each picture, also while the world is held for the display and takes no steps.
    void ShowPreparation()
    {
        if (!preparing) return;

        // The display reports nothing due once a round is over: it has then made all that the round held.
        var (done, due) = World.Graphics.Preparation;
        float part = due > 0 ? (float)done / due : roundFrom is null ? 0 : 1;
        float from = roundFrom ??= MathF.Max(Loading_Value, LoadShare);
        Show(MathF.Max(Loading_Value, from + (1 - from) * part / (1 + RigsToCome())));
        if (due == 0) roundFrom = null;
    }

    int RigsToCome() => IsRoomnet ? Math.Max(0, RigsOfAMatch - World.Scene.All<PLAYER_Script>().Count()) : 0;

    void Show(float value)
    {
        Loading_Gauge_Img.Fill = Loading_Value = value;
        Loading_Num_Text.Text = percentText.For((int)(value * 100));
    }
}
