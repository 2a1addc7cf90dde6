/*
 * Turns the state of a battle into mouse travel and key presses, one frame at a time. While the
 * mouse is free or the battle is over, Act lets go of the trigger and sees to a tutorial.
 * Otherwise Fight gets a mark from the lookout, has the hand turn toward it, decides on the
 * trigger and then taps at most one key, for a grenade, an item or the gun. The trigger state, the
 * last tap and the empty scope count carry over between calls.
 */
namespace Ashvane.Harness;

/// <summary>
/// Plays a battle as a fair player would, through nothing but mouse travel and keys. Call <see cref="Act"/> before each frame.
/// </summary>
public sealed class BattleBot(TestGame game, Skill? skill = null)
{
    const float ZoomInBeyond = 19, ZoomOutWithin = 11, SniperZoomBeyond = 4;
    const int FramesBetweenKeys = 20, Crowd = 4;

    /// <summary>A second's search of the lens, which is about four fixations across it.</summary>
    const float EmptyScopeSeconds = 1;

    /// <summary>
    /// With no skill given, the hand falls back on Skill.Fair, but the lookout gets null for its
    /// eyes and seesOnlyTheScreen stays false.
    /// </summary>
    readonly Lookout lookout = new(skill?.Eyes);
    readonly Hand hand = new(new SeededRandom(game.Setup.Seed), skill ?? Skill.Fair);
    readonly bool seesOnlyTheScreen = skill?.Eyes is not null;
    long lastKeyFrame;
    int emptyScopeFrames;
    bool isFiring;

    /// <summary>It stands and watches, and only clicks through tutorials.</summary>
    public bool IsIdle { get; init; }

    public bool UsesItems { get; init; } = true;

    InputState Input => game.World.Input;

    public void Act(GAMEPLAY_Script battle)
    {
        if (!Input.MouseCaptured || battle.HasEnded)
        {
            HoldTrigger(false);
            ClickThroughTutorial(battle);
        }
        else if (!IsIdle && battle.Player_Script.WeaponInHand is { } weapon)
        {
            Fight(battle, weapon);
        }
    }

    void Fight(GAMEPLAY_Script battle, IAimedWeapon weapon)
    {
        var mark = lookout.Watch(battle);
        bool isOnMark = mark is null && lookout.Pointed is { } pointed
            ? hand.Glance(battle.Player_Script, pointed.Thing, pointed.Point, Input)
            : hand.Follow(battle.Player_Script, mark, Input);
        if (HasMission(MissionKind.NoMisses)) isOnMark &= CannotMiss(battle, weapon);
        // While a grenade is wanted the trigger is let go, so that the gun can come to rest; G is
        // tapped once the state is IDLE.
        bool wantsGrenade = UsesItems && isOnMark && battle.Grenade_Item_Count > 0 && battle.GamePlay_UI_Script!.Grenade_Button_OJ.Active
            && mark is { Distance: > 8 and < 17 } && Lookout.ZombiesNear(battle, mark.Value.Point, 5) >= Crowd;

        // A gun that must spin up is kept spinning from one zombie to the next.
        HoldTrigger(mark is { } seen && !wantsGrenade && (weapon is DEFENSE_WEAPON_Script || (isOnMark && IsSteady(battle, seen))));

        if (wantsGrenade && battle.Shooting_State == SHOOTING_STATE.IDLE) Tap(Key.G);
        else if (UsesItems && ItemWanted(battle) is { } item) Tap(item);
        else if (weapon is WEAPON_Script { Kind: not WEAPON_TYPE.ROCKET } gun) TendGun(battle, gun, mark);
    }

    /// <summary>
    /// The mode is tested first, so the stage table is read just in stage mode.
    /// </summary>
    bool HasMission(MissionKind kind) => game.Hub.Play_Mode == PLAY_MODE.STAGE
        && ALLDATA.STAGE_DATA[game.Hub.Now_Stage_Loop_Index()].Stage_Mission_Index.Contains((int)kind);

    // Through the scope, with no scenery under the crosshair or just beside it.
    static bool CannotMiss(GAMEPLAY_Script battle, IAimedWeapon weapon)
    {
        const float MarginInPixels = 4;
        Vector2[] sides = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];
        return weapon.Zoom_State == ZOOM_STATE.ZOOM_IN && Array.TrueForAll(sides, side =>
        {
            var ray = battle.Player_Camera_Component().ScreenToRay(battle.GamePlay_UI_Script!.AimPoint + side * MarginInPixels);
            return !battle.World.Physics.Cast(ray, out var hit, GAMEPLAY_Script.Except_Layer) || hit.Object.Tag != Tags.Map_OJ;
        });
    }

    // Fires in bursts at a distance, waiting for the crosshair to close.
    static bool IsSteady(GAMEPLAY_Script battle, Mark mark)
    {
        const float PointBlank = 6, WidestStray = 0.9f;
        var camera = battle.Player_Camera_Component();
        // Turns the spread into a width at the mark's distance. With a spread of 54 pixels, a half
        // height of 540 and a HalfView.Y of 0.5, a mark at 12 gives 0.1 * 0.5 * 12 = 0.6 and may
        // be fired on; at 20 it gives 1.0, which must wait for the crosshair to close.
        float stray = battle.GamePlay_UI_Script!.SpreadInPixels / (camera.PixelHeight / 2f) * camera.HalfView.Y * mark.Distance;
        return mark.Distance < PointBlank || stray < WidestStray
            || battle.Aim_Result_Distance < battle.Player_Script.WeaponInHand!.Aim_Normal_Size * 1.3f;
    }

    Key? ItemWanted(GAMEPLAY_Script battle)
    {
        if (battle.Player_HP_NOW < battle.Player_HP_MAX / 2 && game.Save.Build_Up_Count[BattleItems.Recovery] > 0) return Key.Digit1;
        if (battle is { Slow_Item_Count: > 0, Slow_Time_NOW: 0 } && Lookout.ZombiesNear(battle, battle.Player_Script.Object.Position, 7) >= Crowd)
            return Key.Digit2;
        if (battle.Slow_Item_Count > 0 && game.Hub.Mission_7_Count == 0 && HasMission(MissionKind.UseItem)) return Key.Digit2;
        return battle.Summon_Zombie_Level >= 2 ? Key.E : null;
    }

    void TendGun(GAMEPLAY_Script battle, WEAPON_Script gun, Mark? mark)
    {
        bool isZoomed = gun.Zoom_State == ZOOM_STATE.ZOOM_IN;

        // Eyes that see only through the lens look up from a sniper's scope that has shown nothing for a while.
        if (mark is not null || !isZoomed || gun.Kind != WEAPON_TYPE.SNIPER) emptyScopeFrames = 0;
        // Outside sniper rifles the two limits leave a gap that stops the zoom from flickering: a
        // mark at 15 keeps a zoomed gun zoomed, as 15 > 11, and an unzoomed one as it is, as 15 is
        // not beyond 19.
        float zoomBeyond = gun.Kind == WEAPON_TYPE.SNIPER ? SniperZoomBeyond : isZoomed ? ZoomOutWithin : ZoomInBeyond;
        if (mark is { } seen && seen.Distance > zoomBeyond != isZoomed) Tap(Key.MouseRight);
        else if (seesOnlyTheScreen && ++emptyScopeFrames > EmptyScopeSeconds * Clock.FramesPerSecond) Tap(Key.MouseRight);
        else if (mark is null && battle.Shooting_State == SHOOTING_STATE.IDLE && gun.Magazine_NOW < gun.Weapon_Magazine_Max() / 2) Tap(Key.R);
    }

    void ClickThroughTutorial(GAMEPLAY_Script battle)
    {
        if (!battle.Tutorial_UI_Script.Exists() || Input.MouseCaptured) return;

        Input.SendPointer(game.World.Display.Size / 2);
        Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Sends a press or a release just when the wanted state changes, so a held trigger is one long
    /// press.
    /// </summary>
    void HoldTrigger(bool held)
    {
        if (held == isFiring) return;

        if (isFiring = held) Input.SendPress(Key.MouseLeft);
        else Input.SendRelease(Key.MouseLeft);
    }

    /// <summary>
    /// A tap within 20 frames of the last, of whatever key, is dropped and not queued; callers ask
    /// again on a later frame if the need remains. As lastKeyFrame starts at 0, frames 0 to 19 take
    /// no tap.
    /// </summary>
    void Tap(Key key)
    {
        if (game.World.Clock.Frame - lastKeyFrame < FramesBetweenKeys) return;

        lastKeyFrame = game.World.Clock.Frame;
        Input.SendPress(key);
        Input.SendRelease(key);
    }
}
