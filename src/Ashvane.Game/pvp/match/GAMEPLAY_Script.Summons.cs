using Ashvane.Online;

namespace Ashvane.Game;

// Kills earn summon points, and points send a wave of zombies onto the opponent's field.
public sealed partial class GAMEPLAY_Script
{
    const int TopSummonLevel = 3;

    // Well above what any player can earn, and low enough that a forged flood cannot bury the field at once.
    readonly RateLimit incomingSummons = new(perSecond: 0.5, burst: 4);

    Routine? summonNote;

    public void Increase_Summon_Zombie_Point(int value)
    {
        Summon_Zombie_Point = Math.Min(Summon_Zombie_Point + value, Summon_Zombie_Point_MAX);
        Draw_Summon_Zombie_Text();
    }

    /// <summary>Works out the level that the points have reached, and shows the way to the next.</summary>
    public void Draw_Summon_Zombie_Text()
    {
        int level = 0;
        while (level < TopSummonLevel && Summon_Zombie_Point >= SummonCost(level + 1)) level++;
        Summon_Zombie_Level = level;
        if (GamePlay_UI_Script is not { } hud) return;

        hud.Summon_Gauge_Image.Fill =
            level == TopSummonLevel ? 1 : Maths.Progress(SummonCost(level), SummonCost(level + 1), Summon_Zombie_Point);
        hud.Summon_Zombie_Level_Text.Text = $"Lv.{level}";
        Pulse(hud.Summon_Zombie_Tween, on: level > 0);
    }

    public void Summon_Zombie_Button_Event()
    {
        Draw_Summon_Zombie_Text();
        if (Summon_Zombie_Level == 0) World.Log.Info("좀비 포인트가 부족함");
        if (Summon_Zombie_Level == 0 || HasEnded) return;

        SendToOpponent(RemoteCall.Printf_Summon_Zombie_Message, Summon_Zombie_Level, Save.User_Nickname);
        SendToOpponent(RemoteCall.PVP_Zombie_Make, Summon_Zombie_Level);
        LocalRival?.PVP_Zombie_Make(Summon_Zombie_Level);
        LocalRival?.Printf_Summon_Zombie_Message(Summon_Zombie_Level, PVP_AI_NickName);

        Summon_Zombie_Point -= SummonCost(Summon_Zombie_Level);
        Draw_Summon_Zombie_Text();
    }

    /// <summary>Puts the wave that the opponent has summoned on this side's field.</summary>
    public void PVP_Zombie_Make(int zombie_level) =>
        Run(RoutineZombie_Char_Make(ALLDATA.PVP_SUMMONZOMBIE_DATA.First(row => row.Summon_Action_Level == zombie_level)));

    public IEnumerable<Wait> RoutineZombie_Char_Make(WAVE_PVP_SUMMONZOMBIE_CLASS row)
    {
        World.Log.Info($"상대방에게 생성된 좀비의 갯수 ::  {row.Respawn_Count}");
        for (int i = 0; i < row.Respawn_Count && IsUnderWay; i++)
        {
            Zombie_Char_Make(row.Zombie_Make_Index[i]);
            yield return Wait.NextFrame;
        }
    }

    public void Printf_Summon_Zombie_Message(int Summon_Zombie_Level, string Nickname)
    {
        if (GamePlay_UI_Script is not { } hud) return;

        summonNote?.Stop();
        hud.PVP_Message_Text_OJ.Active = false;
        summonNote = Run(hud.Print_PVP_Message(Summon_Zombie_Level, Nickname));
    }

    internal bool AdmitsSummon() => incomingSummons.Allows(World.Clock.UnscaledElapsed);

    static int SummonCost(int level) => level == 0 ? 0 : ALLDATA.PVP_SUMMONZOMBIE_DATA[level - 1].Require_Summonpoint;

    void Pulse(Lerpkit_Effect_Script effect, bool on)
    {
        if (effect.Scale_On == on) return;

        effect.Scale_On = on;
        World.Tweens.Cancel(effect.Object);
        effect.Object.LocalScale = Vector3.One;
        if (on) effect.Lerpkit_Start();
    }
}
