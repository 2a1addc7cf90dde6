/*
 * Shows and hides the HUD's notices by switching their objects on and off. Methods that carry a
 * message write its text before the object goes on, so the previous message is not seen. Replay
 * switches a notice off first, so one that is still showing starts over. HideNotices clears a
 * whole list of them at once, and ClearForEnding removes the fight's own displays and fades the
 * readouts.
 */
namespace Ashvane.Game;

// Banners and overlays. Each brings its own motion and sound, and the brief ones hide themselves.
public sealed partial class GAMEPLAY_UI_Script
{
    const float PvpMessageSeconds = 2.5f, ReadoutsFadeSeconds = 0.25f;

    /// <summary>Everything but the banners and overlays.</summary>
    public required FadeGroup Readouts_Fade;

    public required SceneObject Slow_Effect_Img_OJ, Damage_Effect_Img_OJ;
    public required SceneObject Ready_UI_OJ, Game_Clear_UI_OJ, Time_Over_UI_OJ, PVP_Win_UI, PVP_Defeat_UI;
    public required SceneObject Kill_Shot_UI_OJ, Head_Shot_UI_OJ, Grenade_Shot_UI_OJ;
    public required Label Head_Shot_Count_Text, Grenade_Shot_Count_Text;
    public required SceneObject Wave_Info_OJ, Wave_Paid_UI_OJ, Achievement_Clear_UI_OJ, PVP_Message_Text_OJ;
    public required Label Wave_Text, Achievement_Text, PVP_Message_Text;
    public required ClipPlayer Wave_Animation_Component;

    public void Slow_Effect_View(bool View_Check) => Slow_Effect_Img_OJ.Active = View_Check;

    public void Damage_Effect_View(DAMAGE_EFFECT Damage_Effect, bool bBerseker_Mode)
    {
        // The overlay is the same for each kind of damage; only the wound template differs.
        // Berserk mode matters only when the damage is neither SNIPER nor THROW.
        Replay(Damage_Effect_Img_OJ);
        string wound = Damage_Effect switch
        {
            DAMAGE_EFFECT.SNIPER => "PLAYER_DAMAGE_SNIPER",
            DAMAGE_EFFECT.THROW => "PLAYER_DAMAGE_THROW",
            _ => bBerseker_Mode ? "PLAYER_DAMAGE_APPROACH2" : "PLAYER_DAMAGE_APPROACH",
        };
        Hub.Template_Load(TemplateFolders.Effect, wound).MoveToBack();
    }

    public void Ready_UI_View(bool View_Check)
    {
        // Switched off even when it is about to be shown, so a second call restarts it. With false
        // it simply stays off.
        Ready_UI_OJ.Active = false;
        Ready_UI_OJ.Active = View_Check;
    }

    public void ShowWaveBanner(string text)
    {
        Wave_Text.Text = text;
        Replay(Wave_Info_OJ);
    }

    public void ShowWavePaid() => Replay(Wave_Paid_UI_OJ);

    public void Zombie_Kill_UI_View(bool Head_Shot_Check, int Head_Shot_Combo, int Grenade_Kill_Count, WEAPON_TYPE Weapon_Type)
    {
        // The three kill notices exclude one another, and clearing them first also restarts one
        // that is still up from the last kill.
        Kill_Shot_UI_OJ.Active = Head_Shot_UI_OJ.Active = Grenade_Shot_UI_OJ.Active = false;
        // The weapon is tested before the head shot: a grenade kill that also counts as a head
        // shot shows the blast count.
        if (Weapon_Type is WEAPON_TYPE.GRENADE or WEAPON_TYPE.SPECIAL_WEAPON)
        {
            Grenade_Shot_Count_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.BlastKills), Grenade_Kill_Count);
            Grenade_Shot_UI_OJ.Active = true;
        }
        else if (Head_Shot_Check)
        {
            Head_Shot_Count_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.HeadShotRun), Head_Shot_Combo);
            Head_Shot_UI_OJ.Active = true;
        }
        else
        {
            Kill_Shot_UI_OJ.Active = true;
        }
    }

    /// <summary>
    /// A bonus battle is won by letting its clock run out, so its win notice is the time-over one.
    /// PVP_TimeOver_UI_View switches the same object.
    /// </summary>
    public void Game_Clear_UI_View(bool View_Check) =>
        (Mode switch { PLAY_MODE.BONUS => Time_Over_UI_OJ, PLAY_MODE.PVP => PVP_Win_UI, _ => Game_Clear_UI_OJ }).Active = View_Check;

    public void PVP_Defect_UI_View(bool View_Check) => PVP_Defeat_UI.Active = View_Check;

    public void PVP_TimeOver_UI_View(bool View_Check) => Time_Over_UI_OJ.Active = View_Check;

    public void Set_Achievemant_Complete_UI(int _Achievement_Index)
    {
        // Despite its name, the argument goes straight to Text_Data, so callers must pass the id
        // of a text.
        Achievement_Text.Text = Hub.Text_Data(_Achievement_Index);
        Replay(Achievement_Clear_UI_OJ);
    }

    /// <summary>The routine that says who sent a horde; the caller runs it.</summary>
    public IEnumerable<Wait> Print_PVP_Message(int Summon_Zombie_Level, string Nickname)
    {
        // In an iterator none of this runs until the caller first advances it; calling the method
        // alone shows no message.
        PVP_Message_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.OpponentSummoned), Nickname, Summon_Zombie_Level);
        Replay(PVP_Message_Text_OJ);
        yield return Wait.Seconds(PvpMessageSeconds);
        PVP_Message_Text_OJ.Active = false;
    }

    /// <summary>Takes away what belongs to a fight in progress.</summary>
    public void ClearForEnding()
    {
        Aim_View_Check(false);
        Reload_Gauge_Init(false, 0);
        // These vanish at once, while the readouts fade over a quarter of a second.
        Slow_Effect_Img_OJ.Active = Wave_Info_OJ.Active = false;
        // The tween hands over the part that is gone, so alpha is its complement: 0.25 gone leaves
        // 0.75. Banners are outside this group, so the result can be shown during the fade.
        World.Tweens.Run(Object, ReadoutsFadeSeconds, gone => Readouts_Fade.Alpha = 1 - gone, Ease.InQuad);
    }

    static void Replay(SceneObject notice)
    {
        // Switching on an object that is already on changes nothing; going off first is what makes
        // its motion and sound begin again.
        notice.Active = false;
        notice.Active = true;
    }

    void HideNotices()
    {
        // The reload ring is two pictures, quick and normal. Passing false turns off both,
        // whichever applies, and empties their fill, so neither is in the list below.
        Reload_Gauge_Init(false, 0);
        SceneObject[] notices =
        [
            Slow_Effect_Img_OJ, Damage_Effect_Img_OJ, Ready_UI_OJ, Game_Clear_UI_OJ, Time_Over_UI_OJ, PVP_Win_UI, PVP_Defeat_UI,
            Kill_Shot_UI_OJ, Head_Shot_UI_OJ, Grenade_Shot_UI_OJ, Item_Slow_Tutorial_UI_OJ, Zoom_Tutorial_UI_OJ,
            Wave_Info_OJ, Achievement_Clear_UI_OJ, PVP_Message_Text_OJ,
        ];
        foreach (var notice in notices) notice.Active = false;
    }
}
