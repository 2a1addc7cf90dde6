namespace Ashvane.Harness;

/// <summary>Equipment such as a player would have by some point of the game.</summary>
public static class Loadout
{
    static readonly (int FromStage, int Rifle, int SniperRifle, int Level)[] Steps =
    [
        (1, 1000, 1002, 0), (4, 1000, 1002, 3), (11, 1005, 1002, 3), (15, 1004, 1002, 1), (19, 1004, 1002, 3),
        (29, 1008, 1009, 1), (34, 1008, 1009, 3), (43, 1011, 1009, 1), (48, 1011, 1009, 3),
    ];

    /// <summary>Arms the player in the lobby for the current stage, with what the campaign has paid for by then or by another stage.</summary>
    public static TestGame EquipForStage(this TestGame game, int? asAt = null)
    {
        int stage = asAt ?? game.Save.Now_Stage_Index;
        var step = Steps.Last(step => step.FromStage <= stage);
        bool asksForSniper = ALLDATA.STAGE_DATA[game.Hub.Now_Stage_Loop_Index()].Stage_Weapon_Type == (int)WEAPON_TYPE.SNIPER;
        Array.Fill(game.Save.Build_Up_Level, stage / 10);
        Array.Fill(game.Save.Build_Up_Count, Math.Min(stage / 4, 3));
        if (stage > ALLDATA.StagesPerArea) Wear(GEAR_SKILL_TYPE.HP_UP);
        return game.Equip(asksForSniper ? step.SniperRifle : step.Rifle, step.Level);
    }

    /// <summary>Gives the player in the lobby a main weapon, with every track at a level or at its last.</summary>
    public static TestGame Equip(this TestGame game, int weapon, int level = 0)
    {
        Give(game.Lobby.Player_Script.Weapon_Script_Return(weapon), level);
        game.Save.Use_Weapon_Index = weapon;
        game.Save.Player_Data_Save();
        return game;
    }

    /// <summary>Gives the player in the lobby the best defense weapon and turret that the waves held so far unlock, fully upgraded.</summary>
    public static TestGame EquipBestDefense(this TestGame game)
    {
        (game.Save.Use_Defense_Weapon_Index, game.Save.Use_Turret_Index) = (GiveBest(ItemKind.DefenseWeapon), GiveBest(ItemKind.Turret));
        game.Save.Player_Data_Save();
        return game;

        int GiveBest(ItemKind kind)
        {
            var best = game.Lobby.Player_Script.ItemsOf(kind).LastOrDefault(item => item.UnlockGoal <= game.Save.Now_Wave_Index);
            if (best is not null) Give(best, int.MaxValue);
            return best?.Index ?? 0;
        }
    }

    /// <summary>Dresses the player in the three pieces that give a skill, at their highest level.</summary>
    public static void Wear(GEAR_SKILL_TYPE skill)
    {
        foreach (var piece in GearPiece.InEachSlot((int)skill))
            (piece.Level, GearPiece.WornIn(piece.Slot)) = (ALLDATA.GearLevelMax, piece.Index);
    }

    public static void Give(WeaponItem item, int level = 0)
    {
        item.Load();
        item.UnlockState = (int)WEAPON_LOCK_STATE.BUY_OK;
        for (int track = 0; track < item.Levels.Length; track++)
        {
            var rows = ALLDATA.WEAPON_UPGRADE_DATA.Where(row => row.Weapon_Index == item.Index && row.Upgrade_type == track);
            item.Levels[track] = Math.Min(level, rows.Max(row => row.Upgrade_Level));
        }

        item.Save();
    }
}
