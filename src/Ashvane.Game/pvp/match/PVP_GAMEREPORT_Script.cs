namespace Ashvane.Game;

/// <summary>One side's column of the match report. A figure that this client was never told shows as a dash.</summary>
public sealed class ReportColumn
{
    const string Unknown = "-";

    public required Label Nickname_Text, Remain_HP_Value_Text, Kill_Value_Text, Head_Shot_Value_Text;
    public required Label Total_Win_Value_Text, Total_Lose_Value_Text, Win_Strick_Value_Text;
    public required SceneObject Icon_Winner;

    public void Show(string nickname, ENEMY_INFO_DATA? side, bool won)
    {
        Icon_Winner.Active = won;
        Nickname_Text.Text = nickname == "" ? Unknown : nickname;
        Remain_HP_Value_Text.Text = side is null ? Unknown : Showing.Whole(side.Remain_HP);
        Kill_Value_Text.Text = Figure(side?.Kill);
        Head_Shot_Value_Text.Text = Figure(side?.Head_Shot);
        Total_Win_Value_Text.Text = Figure(side?.Total_Win_Count);
        Total_Lose_Value_Text.Text = Figure(side?.Total_Lose_Count);
        Win_Strick_Value_Text.Text = Figure(side?.Win_Strick);
    }

    static string Figure(int? value) => value?.ToString() ?? Unknown;
}

/// <summary>Sets the two sides of a finished match next to each other.</summary>
public sealed class PVP_GAMEREPORT_Script : Panel
{
    public required ReportColumn My, Enemy;

    Delegate_Void? Game_Result_Del;
    GAMEPLAY_Script controller = null!;
    ENEMY_INFO_DATA? shownEnemy;

    static Link_Script Hub => Link_Script.i;

    public void UI_Init(GAMEPLAY_Script _controller, Delegate_Void? close)
    {
        (controller, Game_Result_Del) = (_controller, close);
        var own = controller.OwnReport();
        My.Show(own.Nickname, own, Hub.bPVP_Game_Win);
        ShowEnemy();
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Close(Game_Result_Del);
    }

    // The opponent sends its totals again once it has booked the match, which can be after this report opened.
    protected override void Operate()
    {
        if (!ReferenceEquals(shownEnemy, Hub.PVP_Enemy_InfoData)) ShowEnemy();
    }

    void ShowEnemy()
    {
        shownEnemy = Hub.PVP_Enemy_InfoData;
        Enemy.Show(shownEnemy?.Nickname ?? controller.Opponent.Nickname, shownEnemy, !Hub.bPVP_Game_Win);
    }
}
