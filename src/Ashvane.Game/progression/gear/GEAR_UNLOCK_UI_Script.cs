/*
 * Shows the name, picture and met condition of one piece of gear, and closes on OK with the
 * callback that UI_Init stored.
 */
namespace Ashvane.Game;

/// <summary>Announces a piece of gear whose unlock condition has been met.</summary>
public sealed class GEAR_UNLOCK_UI_Script : Panel
{
    public required Picture Gear_Img;
    public required Label Gear_Name, Gear_Unlock_Info;

    Delegate_Void? UI_Exit_Del;

    protected override string BackButton => "OK_Button";

    public void UI_Init(MAINMENU_Script _MainMenu_Script, GEAR_TYPE _Gear_Type, int _Gear_Index, Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        BringToFront();
        // A slot outside the enum leaves the contents unfilled. GearPiece would otherwise treat it
        // as the third slot.
        if (!Enum.IsDefined(_Gear_Type)) return;

        var piece = new GearPiece(_Gear_Type, _Gear_Index);
        Gear_Name.ShowName(piece.Name);
        Gear_Unlock_Info.Text = Showing.Text(Texts.Progression.UnlockCondition(piece));
        Gear_Img.Sprite = Showing.Icon(piece.SpriteName);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "OK_Button") Close(UI_Exit_Del);
    }
}
