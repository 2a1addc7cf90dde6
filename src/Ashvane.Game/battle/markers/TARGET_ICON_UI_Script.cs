/*
 * Puts a worded sign over a zombie: Target_Icon_Init picks the wording, and AnchoredMarker then
 * moves and shows it.
 */
namespace Ashvane.Game;

/// <summary>The sign over a target zombie or a boss.</summary>
public sealed class TARGET_ICON_UI_Script : AnchoredMarker
{
    public required SceneObject Target_Icon_OJ, Target_Text_OJ, Boss_Text_OJ;

    protected override SceneObject Face => Target_Icon_OJ;

    public void Target_Icon_Init(
        Camera _Camera_Component, SceneObject _Pos_3D_Transform, GAMEPLAY_Script _GamePlay_Script, TARGET_ICON_TYPE Target_Icon_Type)
    {
        Target_Text_OJ.Active = Target_Icon_Type == TARGET_ICON_TYPE.TARGET;
        // Any type other than TARGET is worded as a boss, so exactly one of the two texts is on.
        Boss_Text_OJ.Active = !Target_Text_OJ.Active;
        Follow(_Camera_Component, _Pos_3D_Transform, _GamePlay_Script);
    }
}
