/*
 * Decides from deaths whether a battle is won, lost or moves to its next wave. A kill reaches
 * ApplyKillRule, which picks the rule for the mode and either raises Game_Clear_Check or finishes
 * a wave; a friend's death may raise Game_Over_Check through Lose. The two check operations later
 * lower a raised flag and turn it into a game state. Finishing a wave loads the next spawn list
 * and ends in BeginWaveBreak.
 */
namespace Ashvane.Game;

// When a wave or a battle is over. The rules only raise flags; the play frame acts on them, on the loss first.
public sealed partial class GAMEPLAY_Script
{
    const int FirstDefenseWeapon = 3000, FirstTurret = 3100;

    /// <summary>Every friendly character reports its death here, once.</summary>
    public void Npc_GameOver_Check()
    {
        if (HasEnded) return;

        Hub.Mission_6_Count++;
        // The friend that reports must already have its HP at 0 or below, or the last death would
        // not count as a loss.
        if (Npc_Script.Values.All(friend => friend.Npc_HP_NOW <= 0)) Lose(GAMEOVER_DIE_STATE.NPC);
    }

    public void Game_Over_Check_Operation()
    {
        if (!Game_Over_Check) return;

        Game_Over_Check = false;
        if (IsPvp) PVP_Announce_Loss();
        World.Log.Info($"{Player_Script.Object.Name}:: Game_Over_Check_Operation gameover init");
        GamePlay_State = GAMEPLAY_STATE.GAME_OVER_INIT;
    }

    public void Game_Clear_Check_Operation()
    {
        // A loss set just before in the same frame wins over a clear, so a battle cannot end both
        // ways.
        if (!Game_Clear_Check || GamePlay_State == GAMEPLAY_STATE.GAME_OVER_INIT) return;

        Game_Clear_Check = false;
        if (IsPvp) PVP_Announce_Clear();
        World.Log.Info($"{Player_Script.Object.Name} : GAMEPLAY_STATE.GAME_CLEAR_INIT");
        GamePlay_State = GAMEPLAY_STATE.GAME_CLEAR_INIT;
    }

    void Lose(GAMEOVER_DIE_STATE whoDied) => (Game_Over_Check, GameOver_Die_State) = (true, whoDied);

    void ApplyKillRule(ZOMBIE_Script killed)
    {
        // The order matters: boss and target stages are caught by the first two cases and so never
        // end by kill count. The clear flag is set with |= so that a later kill cannot lower it
        // again.
        switch (Mode)
        {
            case PLAY_MODE.STAGE when Hub.Stage_Mode.IsBoss:
                Game_Clear_Check |= killed.Zombie_ID == BossId;
                break;
            case PLAY_MODE.STAGE when Hub.Stage_Mode == STAGE_MODE.TARGET:
                if (killed.Zombie_Index == Target_Zombie_Make_Index) Target_Zombie_Kill_Count++;
                Game_Clear_Check |= Target_Zombie_Kill_Count >= Target_Zombie_Make_Count_MAX;
                break;
            case PLAY_MODE.STAGE when Zombie_Kill_Count >= Zombie_Make_Count_MAX:
                FinishStageWave();
                break;
            case PLAY_MODE.EXPERIENCE:
                Game_Clear_Check |= Zombie_Kill_Count >= Zombie_Make_Count_MAX;
                break;
            // Both the zombies made and those killed must reach the wave's size: with a size of
            // 20, 20 made and 19 killed gives 19, and the wave goes on.
            case PLAY_MODE.DEFENSE when Math.Min(Wave_Zombie_Make_Total_Count, Wave_Zombie_Kill_Count) >= Zombie_Make_Count_MAX:
                FinishDefenseWave();
                break;
        }
    }

    void FinishStageWave()
    {
        // After wave 1 or 2 this looks up the following wave. A missing row, or any other
        // WaveCount, means that the stage is won.
        if (WaveCount switch { 1 => StageRow.Zombie_Wave_2, 2 => StageRow.Zombie_Wave_3, _ => null } is not { } next)
        {
            Game_Clear_Check = true;
            return;
        }

        WaveCount++;
        Total_Zombie_Kill_Count += Zombie_Kill_Count;
        // Must go back to 0, because ApplyKillRule compares it with the size of the next wave's
        // list.
        Zombie_Kill_Count = 0;
        LoadStageWave(next);
        BeginWaveBreak();
    }

    // Paid and saved at once, so that a wave once held is never lost to a later defeat.
    void FinishDefenseWave()
    {
        // Read before Now_Wave_Index goes up, so the pay is for the wave just held. The unlock
        // checks and Defense_GamePlay_Init below use the raised index.
        var row = ALLDATA.DefenseWave(Save.Now_Wave_Index);
        HM_Wave_Gold_Reward = Rewards.Sum(HM_Wave_Gold_Reward, row.Basic_Reward_Gold);
        HM_Wave_Coin_Reward = Rewards.Sum(HM_Wave_Coin_Reward, row.Basic_Reward_Coin);
        Save.Now_Wave_Index = Rewards.Sum(Save.Now_Wave_Index, 1);
        Hub.Gold_Change(row.Basic_Reward_Gold);
        Hub.Coin_Change(row.Basic_Reward_Coin);
        Save.Player_Data_Save();
        Hud.ShowWavePaid();

        for (int i = 0; i < ALLDATA.DEFENSE_WEAPON_LIST_MAX; i++)
            Hub.Defense_Weapon_Unlock_Count_Check(Player_Script, FirstDefenseWeapon + i, Save.Now_Wave_Index, false);
        for (int i = 0; i < ALLDATA.TURRET_WEAPON_LIST_MAX; i++)
            Hub.Turret_Weapon_Unlock_Count_Check(Player_Script, FirstTurret + i, Save.Now_Wave_Index, false);

        Wave_Zombie_Kill_Count = 0;
        Defense_GamePlay_Init();
        BeginWaveBreak();
    }

    void BeginWaveBreak()
    {
        // A wave's last bomber may have taken the player with it, and no loss is looked for during a break.
        if (Game_Over_Check) return;

        // Under an open pause panel the break is only noted, and Resume enters it. Setting the
        // state here would end the pause with the panel still open.
        if (IsPaused) stateAfterPause = GAMEPLAY_STATE.GAME_WAVE_INIT;
        else GamePlay_State = GAMEPLAY_STATE.GAME_WAVE_INIT;
    }
}
