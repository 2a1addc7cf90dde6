namespace Ashvane.Game;

/// <summary>
/// Plays the touch screen for a mouse and a keyboard, and is the one owner of mouse capture. The mouse is captured for
/// as long as the HUD's fire button could be pressed, so any panel that covers the HUD gets the pointer back.
/// </summary>
public sealed class BattleControls : IFrameSystem
{
    readonly World world = World.Current;
    GAMEPLAY_UI_Script? hud;
    HudKey[] keys = [];

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    public void Drive(GAMEPLAY_UI_Script battleHud) => (hud, keys) = (battleHud, [.. battleHud.Object.AllBelow<HudKey>()]);

    void IFrameSystem.Step()
    {
        var input = world.Input;
        if (!hud.Exists())
        {
            (hud, keys, input.MouseCaptured) = (null, [], false);
            return;
        }

        input.MouseCaptured = input.HasFocus && hud.GamePlay_Script is { IsLeaving: false } && world.Pointer.CanReach(hud.Shot_Button_OJ);
        foreach (var key in keys) key.Answer(input);
        if (input.MouseCaptured && hud.Player_Script is { } rig) MouseAim.Stroke(rig, input.Look, input.Touches);
    }
}
