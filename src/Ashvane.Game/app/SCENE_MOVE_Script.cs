namespace Ashvane.Game;

public enum SCENE_MOVE_STATE { IDLE, MOVE_SCENE_INIT, MOVE_SCENE }

/// <summary>The transition panel: it loads the next scene behind a percentage gauge.</summary>
public sealed class SCENE_MOVE_Script : Component
{
    public required Label Loading_Num_Text;
    public required Picture Loading_Gauge_Img;

    readonly CachedText<int> percentText = new(percent => $"{percent}%");

    public SCENE_MOVE_STATE Scene_Move_State { get; private set; }
    public string Scene_Name { get; private set; } = "";
    public float Loading_Value { get; private set; }

    /// <summary>The room service loads the scene, for both players of a match.</summary>
    public bool IsRoomnet { get; private set; }

    SceneLoad? load;

    /// <summary>From the call that arms the panel until the new scene has taken over.</summary>
    public bool IsMoving => Scene_Move_State == SCENE_MOVE_STATE.MOVE_SCENE_INIT || load is { IsDone: false };

    public void Panel_Init(string _Scene_Name, bool _IsRoomnet)
    {
        StopRoutines();
        (Scene_Name, IsRoomnet, Scene_Move_State) = (_Scene_Name, _IsRoomnet, SCENE_MOVE_STATE.MOVE_SCENE_INIT);
        Loading_Gauge_Img.Fill = Loading_Value = 0;
        Object.MoveToFront();
    }

    public void Scene_Move_Operation()
    {
        if (Scene_Move_State != SCENE_MOVE_STATE.MOVE_SCENE_INIT) return;

        Scene_Move_State = SCENE_MOVE_STATE.MOVE_SCENE;
        load = IsRoomnet ? Room.i.LoadScene(Scene_Name) : World.Scene.Load(Scene_Name, hold: true);
        Run(LoadGauge.Follow(World.Clock, load, Show));
    }

    protected override void OnStep() => Scene_Move_Operation();

    void Show(float value)
    {
        Loading_Gauge_Img.Fill = Loading_Value = value;
        Loading_Num_Text.Text = percentText.For((int)(value * 100));
    }
}
