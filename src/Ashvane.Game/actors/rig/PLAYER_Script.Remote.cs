/*
 * Mirrors an opponent's weapon changes and weapon animations on the copy of the rig that this
 * client does not own. Weapon_View_IEnumerator picks the rig by view ID, while the other methods
 * act on the rig they are called on.
 */
namespace Ashvane.Game;

// What an online opponent's rig replays.
public sealed partial class PLAYER_Script
{
    public void Weapon_View_IEnumerator(int _Use_Weapon_Index, int ViewID)
    {
        if (Room.i.Find<PLAYER_Script>(ViewID) is { View.IsMine: false } rig && rig.Weapon_Script.ContainsKey(_Use_Weapon_Index))
            rig.TakeUp(_Use_Weapon_Index);
    }

    public void Weapon_Swap_RPC()
    {
        if (this.View.IsMine) return;

        var save = USER_SAVE_DATA_Script.i;
        World.Log.Info($"Weapon_Swap_RPC: {Use_Weapon_Index} of {save.Use_Weapon_Index} and {save.Use_Sub_Weapon_Index}");
        TakeUp(Use_Weapon_Index == save.Use_Weapon_Index ? save.Use_Sub_Weapon_Index : save.Use_Weapon_Index);
    }

    public void Weapon_Animation_Play(int Weapon_Index, int Shooting_State)
    {
        // A message that arrives while a clip is playing is dropped, not queued.
        if (Weapon_Script.GetValueOrDefault(Weapon_Index) is not { } weapon || weapon.Animation_isPlaying()) return;

        switch ((SHOOTING_STATE)Shooting_State)
        {
            case SHOOTING_STATE.SHOOTING: weapon.Ani_Play_Fire(); break;
            case SHOOTING_STATE.GRENADE: weapon.Ani_Play_Grenade_Fire(); break;
            case SHOOTING_STATE.RELOADING when weapon.Reload_State == RELOAD_STATE.IDLE:
                weapon.Reload_State = RELOAD_STATE.RELOAD_START;
                break;
        }
    }

    // No battle runs on this side to acknowledge the end of a reload.
    void EndRemoteReload()
    {
        // Without this return to IDLE, Weapon_Animation_Play would ignore the next reload.
        if (Use_Weapon_Script() is { Reload_State: RELOAD_STATE.RELOAD_END } weapon) weapon.Reload_State = RELOAD_STATE.IDLE;
    }
}
