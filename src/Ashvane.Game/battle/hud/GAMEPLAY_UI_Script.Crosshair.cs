namespace Ashvane.Game;

// The crosshair and what gathers round it: the reload ring, the hit marker and a sniper rifle's scope.
public sealed partial class GAMEPLAY_UI_Script
{
    static readonly Color OnTarget = new(1, 0, 0);

    public required Picture Aim_Spot;
    public required Picture Aim_UP, Aim_DOWN, Aim_LEFT, Aim_LEFTUP, Aim_LEFTDOWN, Aim_RIGHT, Aim_RIGHTUP, Aim_RIGHTDOWN;

    /// <summary>Marks how far a shot may stray. It hangs on the upper arm, so recoil and zoom change accuracy.</summary>
    public required SceneObject Aim_Radius;

    public required Picture Relaod_Gauge_Quick_Img, Relaod_Gauge_Normal_Img;
    public required SceneObject Hit_Marker_OJ, Head_Hit_Marker_OJ, Kill_Marker_OJ, Zoom_Sight_OJ, Scope_OJ;

    long lastConfirmedFrame;

    public Vector2 AimPoint => Aim_Spot.Object.Position.AsVector2();

    public float SpreadInPixels => Aim_Radius.Position.Y - AimPoint.Y;

    (Picture Arm, Vector3 Way)[] Arms => field ??=
    [
        (Aim_UP, new(0, 1, 0)), (Aim_DOWN, new(0, -1, 0)), (Aim_LEFT, new(-1, 0, 0)), (Aim_RIGHT, new(1, 0, 0)),
        (Aim_LEFTUP, new(-1, 1, 0)), (Aim_LEFTDOWN, new(-1, -1, 0)), (Aim_RIGHTUP, new(1, 1, 0)), (Aim_RIGHTDOWN, new(1, -1, 0)),
    ];

    public void Aim_View_Check(bool View_Check)
    {
        foreach (var (arm, _) in Arms) arm.Object.Active = View_Check;
    }

    public void Aim_Move_Init(float _Move_Distance)
    {
        foreach (var (arm, way) in Arms) arm.Object.LocalPosition = way * _Move_Distance;
    }

    /// <summary>White for true, red for false.</summary>
    public void Aim_Color_Change(bool Aim_Color_State)
    {
        Aim_Spot.Color = Aim_Color_State ? Color.White : OnTarget;
        foreach (var (arm, _) in Arms) arm.Color = Aim_Spot.Color;
    }

    public void Reload_Gauge_Init(bool View_Check, float Gauge_Value)
    {
        bool isQuick = Mode is not (PLAY_MODE.EXPERIENCE or PLAY_MODE.BONUS) && Save.Build_Up_Count[BattleItems.QuickReload] > 0;
        Relaod_Gauge_Quick_Img.Object.Active = View_Check && isQuick;
        Relaod_Gauge_Normal_Img.Object.Active = View_Check && !isQuick;
        Relaod_Gauge_Quick_Img.Fill = Relaod_Gauge_Normal_Img.Fill = Gauge_Value;
    }

    /// <summary>Tells the player that a shot struck home.</summary>
    public void ConfirmHit(bool head, bool killed)
    {
        // A shotgun's pellets land together and are confirmed as one.
        if (!killed && lastConfirmedFrame == World.Clock.Frame) return;

        lastConfirmedFrame = World.Clock.Frame;
        Replay(killed ? Kill_Marker_OJ : head ? Head_Hit_Marker_OJ : Hit_Marker_OJ);
    }

    // With an eye at the scope, the rifle itself is out of sight.
    void DrawScope()
    {
        var zoomed = !Battle.HasEnded && Rig.Use_Weapon_Script() is { Zoom_State: ZOOM_STATE.ZOOM_IN, Object.Active: true } gun ? gun : null;
        Scope_OJ.Active = zoomed is { Kind: WEAPON_TYPE.SNIPER };
        Zoom_Sight_OJ.Active = zoomed is { Kind: not WEAPON_TYPE.SNIPER };
        Rig.Player_Weapon_Camera_Component.Enabled = !Scope_OJ.Active;
    }
}
