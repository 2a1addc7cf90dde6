/*
 * Draws one achievement as a row with its text, reward, count and gauge. Show works out whether
 * the achievement is claimed, waiting or still counting and sets the parts to match, so it can run
 * again on the same row after a claim. It relies on OnCreate having stored the row's starting
 * colours, which a counting row returns to.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

/// <summary>One row of the achievement window.</summary>
public sealed class ACHIEVEMENT_LIST_Script : Component
{
    static readonly Color WaitingGauge = Color.Hex(0xF0C80B), WaitingText = Color.Hex(0xE5BE6A);
    static readonly Color ClaimedGauge = Color.Hex(0x59AAF6), ClaimedText = Color.Hex(0x98C9E6);

    public required Label Info_Text, Reward_Num_Text, Achievement_Count_Text;
    public required Picture Gauge_Img;
    public required SceneObject Count_UI_Set_OJ, Achievement_Count_Text_OJ;
    public required SceneObject Complete_BG_Img, Reward_Complete_Halo_OJ, Reward_Get_Button_OJ, Reward_Complete_Img_OJ;
    public required Button_Script Reward_Get_Button;

    /// <summary>One for each <see cref="RewardKind"/>, in its order.</summary>
    public required SceneObject[] Reward_Icon_Img_OJ;

    (Color Gauge, Color Text) countingColours;

    public void Show(Achievement achievement)
    {
        Info_Text.Text = Text(achievement.Id);
        // Reward types count from 1 and icons from 0, so type 1 shows icon 0.
        OnlyOne(Reward_Icon_Img_OJ, achievement.Row.Achievement_Reward_Type - 1);
        Reward_Num_Text.Text = "X" + Whole(achievement.Row.Achievement_Reward_Value);

        var (claimed, waiting) = (achievement.IsClaimed, achievement.RewardWaits);
        Reward_Complete_Img_OJ.Active = claimed;
        Complete_BG_Img.Active = Reward_Complete_Halo_OJ.Active = Reward_Get_Button_OJ.Active = waiting;
        Achievement_Count_Text_OJ.Active = !claimed && !waiting;
        // This only switches the set on; a claimed or waiting row leaves it as it was.
        Count_UI_Set_OJ.Active |= Achievement_Count_Text_OJ.Active;
        Achievement_Count_Text.Text = $"[{achievement.Count}/{achievement.Goal}]";
        // The cast keeps the fraction: 3 of 10 fills 0.3, not 0. A claimed count is -1, so that
        // case is set to full instead.
        Gauge_Img.Fill = claimed ? 1 : (float)achievement.Count / achievement.Goal;
        (Gauge_Img.Color, Info_Text.Color) = claimed ? (ClaimedGauge, ClaimedText) : waiting ? (WaitingGauge, WaitingText) : countingColours;
    }

    protected override void OnCreate() => countingColours = (Gauge_Img.Color, Info_Text.Color);
}
