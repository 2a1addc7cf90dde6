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
        Run(IsRoomnet ? Roomnet_Move_Scene(Scene_Name) : Move_Scene(Scene_Name));
    }

    protected override void OnStep() => Scene_Move_Operation();

    IEnumerable<Wait> Move_Scene(string sceneName) => LoadGauge.Load(World, sceneName, Show);

    // Ends when the new scene lifts the blind, which hides this panel.
    IEnumerable<Wait> Roomnet_Move_Scene(string sceneName)
    {
        var room = Roomnet.i;
        room.LoadLevel(sceneName);
        foreach (float value in LoadGauge.Follow(World.Clock, () => room.LevelLoadingProgress))
        {
            Show(value);
            yield return Wait.NextFrame;
        }
    }

    void Show(float value)
    {
        Loading_Gauge_Img.Fill = Loading_Value = value;
        Loading_Num_Text.Text = percentText.For((int)(value * 100));
    }
}
