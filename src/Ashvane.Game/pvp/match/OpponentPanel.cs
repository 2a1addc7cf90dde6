namespace Ashvane.Game;

/// <summary>
/// What the HUD shows of the opponent. The two clients set up at their own pace, so this may be told before there is
/// a HUD; it keeps the latest word and draws it when one is bound.
/// </summary>
public sealed class OpponentPanel
{
    public const int RecoveryMark = 0, SlowMark = 1, GrenadeMark = 2, ItemMarks = 3;

    readonly bool[] marks = new bool[ItemMarks];
    GAMEPLAY_UI_Script? hud;
    string healthText = "";
    float health = 1;

    public string Nickname { get; private set; } = "";

    public void Bind(GAMEPLAY_UI_Script bound)
    {
        hud = bound;
        Draw();
    }

    public void ShowName(string nickname)
    {
        Nickname = nickname;
        Draw();
    }

    public void ShowHealth(float now, float max, string divider)
    {
        (health, healthText) = (max > 0 ? now / max : 1, $"{(int)now}{divider}{(int)max}");
        Draw();
    }

    public void ShowMark(int item, bool shown)
    {
        marks[item] = shown;
        Draw();
    }

    void Draw()
    {
        if (hud is null) return;

        hud.Other_Player_Nickname_Text.Text = Nickname;
        hud.Other_Player_HP_Text.Text = healthText;
        hud.Other_Player_HP_Gauge_Img.Fill = health;
        for (int item = 0; item < ItemMarks; item++) hud.Other_Player_Item_Empty_Img[item].Active = marks[item];
    }
}
