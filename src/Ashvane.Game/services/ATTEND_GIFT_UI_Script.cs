/*
 * Draws the calendar from the number of gifts already taken, and pays the next one if the caller
 * says it is due. UI_Init draws first and pays last, so the gift being paid still shows as today's
 * and not as complete. The callback it was given runs when the panel closes.
 */
namespace Ashvane.Game;

/// <summary>The seven-day attendance calendar. A gift that is due is paid as the panel opens; its button only closes it.</summary>
public sealed class ATTEND_GIFT_UI_Script : Panel
{
    public static readonly IReadOnlyList<Bundle> Gifts =
    [
        new() { Coins = 10_000, Slow = 1 },
        new() { Coins = 20_000, Grenades = 1 },
        new() { Gold = 200, Recovery = 1 },
        new() { Coins = 40_000, QuickReload = 30 },
        new() { Coins = 70_000, Recovery = 1, Slow = 1 },
        new() { Coins = 100_000, Grenades = 2, QuickReload = 50 },
        new() { Gold = 800, Slow = 2, Grenades = 2, Recovery = 2 },
    ];

    // One entry a day.
    public required SceneObject[] Now_Get_Img_OJ, Complete_Img_OJ, Get_Button_OJ;
    public required Label[] Gift_Day_Text;
    public required SceneObject Exit_Button_OJ;

    Delegate_Void? UI_Exit_Del;

    public void UI_Init(bool _Gift_Get_Check, Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        int taken = USER_SAVE_DATA_Script.i.Attend_Gift_Count;
        // Index of the highlighted day. With two gifts taken, a due gift highlights index 2, the
        // third day; with none due it is index 1, the gift taken last.
        int today = _Gift_Get_Check ? taken : taken - 1;

        Exit_Button_OJ.Active = !_Gift_Get_Check;
        for (int day = 0; day < Gifts.Count; day++)
        {
            Now_Get_Img_OJ[day].Active = day == today;
            Get_Button_OJ[day].Active = day == today && _Gift_Get_Check;
            Complete_Img_OJ[day].Active = day < taken;
            Gift_Day_Text[day].Text = Link_Script.i.String_Format(Link_Script.i.Text_Data(Texts.Gifts.Day), day + 1);
        }

        // With all seven taken there is no entry to pay, and the index would run past the list.
        if (_Gift_Get_Check && taken < Gifts.Count) Pay(Gifts[taken]);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button" || Get_Button_OJ.Any(button => button.Name == Button_OJ_Name)) Close(UI_Exit_Del);
    }

    void Pay(Bundle gift)
    {
        // Groups the count, the date and the reward in one transaction, open until the method
        // returns.
        using var together = World.Preferences.Transaction();
        var save = USER_SAVE_DATA_Script.i;
        save.Attend_Gift_Count++;
        save.Attend_Gift_Date = DateCode.Of(World.Device.Now);
        gift.Grant();
    }
}
