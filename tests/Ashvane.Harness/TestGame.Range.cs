namespace Ashvane.Harness;

// A battle as a firing range: nothing comes by itself, and the test puts up what it wants to shoot.
public sealed partial class TestGame
{
    public const int Walker = 100010;

    /// <summary>Waits for play, and holds back everything on the spawn list.</summary>
    public TestGame HoldSpawns()
    {
        Battle.Zombie_Make_Time = Battle.Target_Zombie_Make_Time = float.NegativeInfinity;
        return UntilPlaying();
    }

    /// <summary>A zombie that stands still, so far to the right of and ahead of the player.</summary>
    public ZOMBIE_Script PutUp(float right, float ahead, int index = Walker, int? hp = null)
    {
        var zombie = Battle.Zombie_Char_Make(index);
        zombie.Navi_Stop_Moving();
        zombie.Operation_Check = false;
        zombie.Object.Position = Battle.Player_Script.Object.Position + new Vector3(right, 0, ahead);
        if (hp is { } given) zombie.Zombie_HP_NOW = zombie.Zombie_HP_MAX = given;
        return zombie;
    }

    /// <summary>Moves the mouse until the crosshair rests on a point.</summary>
    public TestGame AimAt(Vector3 point)
    {
        var rig = Battle.Player_Script;
        var wanted = MouseAim.Bearing(Rotations.Facing(point - rig.Player_Camera_OJ.Position));
        World.Input.SendLook((wanted - MouseAim.Bearing(rig.Player_Char_OJ_Rotation)) / rig.TurnSpeed);
        return Step(12);
    }

    /// <summary>Fires one round, and waits for the weapon to be ready again.</summary>
    public TestGame FireOnce()
    {
        var weapon = Until(() => Battle.Player_Script.WeaponInHand?.Animation_isPlaying() == false).Battle.Player_Script.WeaponInHand!;
        World.Input.SendPress(Key.MouseLeft);
        Until(weapon.Animation_isPlaying).World.Input.SendRelease(Key.MouseLeft);
        return Until(() => Battle.Shooting_State != SHOOTING_STATE.SHOOTING || Battle.HasEnded);
    }

    /// <summary>Kills a zombie as a weapon of that type would.</summary>
    public TestGame Kill(ZOMBIE_Script zombie, WEAPON_TYPE weapon = WEAPON_TYPE.RIFLE, bool head = false)
    {
        World.Enter();
        zombie.Zombie_Damage_Operation(new ZOMBIE_HIT_DATA { Damage_Value = zombie.Zombie_HP_NOW, Weapon_Type = weapon, Head_Shot_Check = head });
        return this;
    }

    /// <summary>Kills each zombie as it appears, until something holds.</summary>
    public TestGame MowDownUntil(Func<bool> condition) => Until(() =>
    {
        if (Battle.Zombie_Script.Values.FirstOrDefault(zombie => zombie.IsAlive) is { } next && !condition()) Kill(next);
        return condition();
    }, LongestBattle, "the mowing to end");
}
