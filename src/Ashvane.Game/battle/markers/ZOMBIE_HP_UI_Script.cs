namespace Ashvane.Game;

/// <summary>The health gauge over a zombie that is wounded and in plain sight.</summary>
public sealed class ZOMBIE_HP_UI_Script : AnchoredMarker
{
    const float HeadBelowAnchor = 0.3f;

    static readonly Color Red = new(1, 0, 0), Yellow = new(1, 0.92f, 0.016f), Green = new(0, 1, 0);

    public required SceneObject Gauge_OJ;
    public required Picture Gauge_Img;

    int Zombie_ID;

    protected override SceneObject Face => Gauge_OJ;

    public void Gauge_Init(int _Zombie_ID, Camera _Camera_Component, SceneObject _Pos_3D_Transform, GAMEPLAY_Script _GamePlay_Script)
    {
        Zombie_ID = _Zombie_ID;
        Follow(_Camera_Component, _Pos_3D_Transform, _GamePlay_Script);
    }

    /// <summary>The colour tells how the zombie stood before this hit.</summary>
    public void Gauge_FillAmount(float Gauge_Value)
    {
        Gauge_Img.Color = Gauge_Img.Fill switch { <= 0.3f => Red, <= 0.6f => Yellow, _ => Green };
        Gauge_Img.Fill = Gauge_Value;
    }

    protected override bool IsWanted(Vector3 anchor)
    {
        bool modeAllows = Link_Script.i.Play_Mode == PLAY_MODE.DEFENSE
            ? GamePlay_Script.Player_Script.WeaponInHand?.Zoom_State != ZOOM_STATE.ZOOM_IN
            : IsInPlay;
        return modeAllows && Gauge_Img.Fill is > 0 and < 1 && IsInSight(anchor - Vector3.UnitY * HeadBelowAnchor);
    }

    protected override float ScaleAt(Vector3 anchor) =>
        Math.Clamp(1 - 0.05f * Vector3.Distance(Camera_Component.Object.Position, anchor), 0.3f, 1);

    // Sight stops at anything solid, the dead and friends included, but not at the held gun, which is drawn apart from the
    // field, nor at the unseen strips that only keep walkers off the player's ground.
    static readonly LayerSet SightStoppers = LayerSet.All.Except(Layers.Player_Weapon_OJ, Layers.Map_Player_Block_OJ);

    bool IsInSight(Vector3 head) =>
        !World.Physics.CastLine(Camera_Component.Object.Position, head, out var hit, SightStoppers)
        || hit.Object.Root.Find<ZOMBIE_Script>()?.Zombie_ID == Zombie_ID;
}
