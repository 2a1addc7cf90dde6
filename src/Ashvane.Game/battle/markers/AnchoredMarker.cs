namespace Ashvane.Game;

/// <summary>A piece of UI that follows a point of an actor. It moves late in the frame, when the camera has settled.</summary>
public abstract class AnchoredMarker : Component
{
    SceneObject? Pos_3D_Transform;

    protected GAMEPLAY_Script GamePlay_Script { get; private set; } = null!;
    protected Camera Camera_Component { get; private set; } = null!;

    /// <summary>The part that is shown and hidden.</summary>
    protected abstract SceneObject Face { get; }

    protected bool IsInPlay => GamePlay_Script.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY;

    public void SceneObject_Destroy() => Object.Destroy();

    protected void Follow(Camera camera, SceneObject anchor, GAMEPLAY_Script battle)
    {
        (Camera_Component, Pos_3D_Transform, GamePlay_Script) = (camera, anchor, battle);
        Face.Active = false;

        // Behind the HUD, and never the topmost panel, which would take the back key.
        Object.MoveToBack();
    }

    /// <summary>Whether the marker shows while its anchor is on the screen.</summary>
    protected virtual bool IsWanted(Vector3 anchor) => IsInPlay && !IsBehindWeapon(anchor);

    /// <summary>It grows as the view zooms in.</summary>
    protected virtual float ScaleAt(Vector3 anchor) => 0.5f + (50 - Camera_Component.FieldOfView) * 0.01f;

    protected override void OnLateStep()
    {
        if (!Pos_3D_Transform.Exists()) return;

        var anchor = Pos_3D_Transform.Position;
        var point = Camera_Component.WorldToScreen(anchor);
        Face.Active = IsInView(point) && IsWanted(anchor);
        if (!Face.Active) return;

        float scale = ScaleAt(anchor);
        (Object.Position, Object.LocalScale) = (point, new Vector3(scale, scale, 1));
    }

    // An online opponent's zombies are seen by a camera that draws into a picture; their markers are not for this screen.
    bool IsInView(Vector3 point) => Camera_Component.Target is null
        && point is { X: >= 0, Y: >= 0, Z: >= 0 } && point.X <= World.Display.Width && point.Y <= World.Display.Height;

    bool IsBehindWeapon(Vector3 anchor) => GamePlay_Script.Player_Script.Use_Weapon_Script() is { } gun
        && World.Physics.Cast(new Ray(anchor, gun.Weapon_Camera.Object.Position - anchor), out _, LayerSet.Of(Layers.Player_Weapon_OJ));
}
