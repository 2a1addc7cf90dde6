/*
 * Spawns zombies and friends, gives them running ids and files them in Zombie_Script and
 * Npc_Script, which the damage and ending code read. A zombie is spawned through the room and then
 * set up either directly or, online, by a remote call; friends are spawned in the local scene.
 * Zombie_Atk_Target_OJ picks a goal by mode and stage kind, moving Npc_Target_Index on so that
 * friends are hunted in turn.
 */
namespace Ashvane.Game;

// Makes and registers zombies and friendly characters, and tells a zombie whom to go for.
public sealed partial class GAMEPLAY_Script
{
    const int ChanceToHuntFriend = 91;

    public ZOMBIE_Script Zombie_Char_Make(int Zombie_Template_Index)
    {
        // The id serves as dictionary key and object name alike. It is taken once and counted up,
        // so a removed zombie's number is not handed out again here.
        int id = Zombie_ID++;
        bool isForFun = Mode is PLAY_MODE.BONUS or PLAY_MODE.EXPERIENCE;
        int level = isForFun ? 1 : Save.Now_Stage_Index;

        var zombie = Zombie_Make_OJ($"{id}", Zombie_Template_Index).Get<ZOMBIE_Script>();
        Zombie_Script.Add(id, zombie);
        zombie.bArrowUI = !bPVP_AI_Other;
        var record = new ZOMBIE_INIT_DATA { Zombie_Index = Zombie_Template_Index, Zombie_ID = id, Zombie_Level = level };
        if (IsOnline)
        {
            // The record is not sent. Its numbers travel singly, and this script is named by its
            // view id, because the receiver has to find its own copy of it.
            zombie.View.SendToAll(RemoteCall.PVP_Zombie_Init, this.View.Id, Zombie_Template_Index, id, level, zombie.Object.Name);
        }
        else
        {
            zombie.Zombie_Init(this, record, bPVP_AI_Other);
            World.Log.Info($"{(bPVP_AI_Other ? "Computer's zombie" : "Zombie")} {id} is out: kind {Zombie_Template_Index}, level {level}, {zombie.Zombie_HP_MAX} HP");
        }

        // Only now does the zombie know its kind.
        if (!isForFun && !bPVP_AI_Other) Zombie_Warning_Text(zombie.Zombie_Type);
        return zombie;
    }

    public void Zombie_Dictionary_Remove(int Zombie_ID) => Zombie_Script.Remove(Zombie_ID);

    public void Npc_Dictionary_Remove(int Npc_ID) => Npc_Script.Remove(Npc_ID);

    public SceneObject Zombie_Atk_Target_OJ()
    {
        if (Bonus_Mode_End_Point_OJ() is { } endPoint) return endPoint;

        bool huntsFriend = Hub.Stage_Mode switch
        {
            STAGE_MODE.PROTECT_1 or STAGE_MODE.PROTECT_2 => World.Random.Between(0, 100) < ChanceToHuntFriend,
            STAGE_MODE.SNIPER_PROTECT_1 or STAGE_MODE.SNIPER_PROTECT_2 => true,
            _ => false,
        };
        // With no living friend left, the hunt falls back to the player, so the result is not null
        // for want of friends.
        return (huntsFriend ? NextLivingFriend()?.Object : null) ?? Player_Script.Object;
    }

    public SceneObject? Bonus_Mode_End_Point_OJ() => Mode == PLAY_MODE.BONUS ? World.Random.Pick(Bonus_Mode_End_Point) : null;

    /// <summary>True while every friendly character is unhurt, and when there is none.</summary>
    public bool FriendsAreUnhurt()
    {
        for (int i = 0; i < Npc_Script.Count; i++)
        {
            if (Npc_Script.Values[i].Npc_HP_NOW != Npc_Script.Values[i].Npc_HP_MAX) return false;
        }

        return true;
    }

    SceneObject Zombie_Make_OJ(string Object_Name, int Zombie_Index)
    {
        var made = Room.i.Spawn($"{TemplateFolders.Zombie}{Zombie_Index}", Respawn_OJ_Script.Object.Position);
        made.Name = Object_Name;
        return made;
    }

    static void Zombie_Warning_Text(ZOMBIE_TYPE Zombie_Type)
    {
        // The test is a range over the enum's order, so a kind inserted between these two would
        // get a warning as well.
        if (Zombie_Type is >= ZOMBIE_TYPE.BOMB_SUICIDE and <= ZOMBIE_TYPE.JUMPER)
            Hub.Open<ZOMBIE_WARNING_UI_Script>(TemplateFolders.GamePlay, "ZOMBIE_WARNING_TEXT").Text_Init(Zombie_Type);
    }

    void Npc_Make_Init()
    {
        if (!Hub.Stage_Mode.HasFriends) return;

        // The place in the array is the post and the value is the template: [4, 7] puts template 4
        // at post 0 and template 7 at post 1.
        foreach (var (post, template) in StageRow.Npc_Make_Index.Index()) Npc_Char_Make(template, post);
    }

    void Npc_Char_Make(int Npc_Template_Index, int Respawn_Npc_Index)
    {
        int id = Npc_ID++;
        var friend = World.Scene.Spawn($"{TemplateFolders.Npc}Npc_{Npc_Template_Index}").Get<NPC_Script>();
        friend.Object.Name = $"{id}";
        Npc_Script.Add(id, friend);
        friend.Npc_Init(this, new NPC_INIT_DATA
        {
            Npc_Index = Npc_Template_Index,
            Npc_ID = id,
            Npc_Level = Now_Play_Stage_Loop_Index,
            Respawn_Npc_Index = Respawn_Npc_Index,
            Respawn_Npc = Respawn_OJ_Script.Respawn_Npc,
            Respawn_Npc_Move = Respawn_OJ_Script.Respawn_Npc_Move,
        });
    }

    NPC_Script? NextLivingFriend()
    {
        // Tries each number below Npc_ID once, starting after the last target. With ids 0 to 2,
        // last target 0 and friend 1 dead, it skips 1 and returns 2; the next call starts at 0.
        // Removed ids come up too, hence GetValueOrDefault. With no ids the loop is skipped, which
        // also avoids a remainder by zero.
        for (int tries = 0; tries < Npc_ID; tries++)
        {
            Npc_Target_Index = (Npc_Target_Index + 1) % Npc_ID;
            if (Npc_Script.GetValueOrDefault(Npc_Target_Index) is { Npc_HP_NOW: > 0 } friend) return friend;
        }

        return null;
    }
}
