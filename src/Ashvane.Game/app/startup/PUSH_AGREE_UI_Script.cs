/*
 * Asks a yes-or-no question and hands the answer to the callback given to UI_Init. The back key
 * counts as No, so it too gives an answer. The link button opens the terms and leaves the question
 * standing.
 */
namespace Ashvane.Game;

/// <summary>Asks whether the player wants push messages.</summary>
public sealed class PUSH_AGREE_UI_Script : Panel
{
    Delegate_Bool? UI_Exit_Del;

    protected override string BackButton => "No_Button";

    public void UI_Init(Delegate_Bool? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Yes_Button": Close(() => UI_Exit_Del?.Invoke(true)); break;
            case "No_Button": Close(() => UI_Exit_Del?.Invoke(false)); break;
            case "Push_Link_Button": Link_Script.i.Open_URL(World.Settings[AppSettings.PushTermsLink]); break;
        }
    }
}
