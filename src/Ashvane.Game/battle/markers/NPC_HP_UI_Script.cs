/*
 * Ties a friendly character's health gauge to the shared marker behaviour: Gauge_Init starts the
 * following, after which AnchoredMarker places Gauge_OJ late in each frame and decides whether it
 * shows.
 */
namespace Ashvane.Game;

/// <summary>The health gauge over a friendly character.</summary>
public sealed class NPC_HP_UI_Script : AnchoredMarker
{
    public required SceneObject Gauge_OJ;
    public required Picture Gauge_Img;

    protected override SceneObject Face => Gauge_OJ;

    public void Gauge_Init(Camera _Camera_Component, SceneObject _Pos_3D_Transform, GAMEPLAY_Script _GamePlay_Script) =>
        Follow(_Camera_Component, _Pos_3D_Transform, _GamePlay_Script);

    public void Gauge_FillAmount(float Gauge_Value) => Gauge_Img.Fill = Gauge_Value;
}
