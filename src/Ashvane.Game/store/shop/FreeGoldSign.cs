namespace Ashvane.Game;

/// <summary>The face of a free-gold button: ready, or the minutes and seconds still to wait.</summary>
public sealed class FreeGoldSign : Component
{
    public required Label Remain_Time_Text;
    public required SceneObject Complete_Img_OJ, New_Icon_Img_OJ;

    readonly CachedText<int> timeLeft = new(seconds => $"({seconds / 60:D2}:{seconds % 60:D2})");

    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        var timer = FREE_GOLD_TIME_Script.i;
        Complete_Img_OJ.Active = New_Icon_Img_OJ.Active = timer.Free_Gold_Time_Complete;
        Remain_Time_Text.Enabled = !timer.Free_Gold_Time_Complete;
        Remain_Time_Text.Text = timeLeft.For(timer.FreeGold_Remain_Date_View.Minute * 60 + timer.FreeGold_Remain_Date_View.Second);
    }
}
