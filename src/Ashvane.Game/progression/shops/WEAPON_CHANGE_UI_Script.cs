/*
 * Shows the chosen gun beside the two equipped ones and writes its id into the slot the player
 * presses. UI_Init must run first, since it keeps the id and the callback that the buttons use.
 * Placing the gun saves the record and closes the panel; the exit button closes it without
 * touching either slot.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

/// <summary>Puts the weapon chosen in the shop into the main or the sub slot.</summary>
public sealed class WEAPON_CHANGE_UI_Script : Panel
{
    public required Label Weapon_Name_Text, Weapon_Pow_Value_Text, Weapon_Critical_Value_Text, Weapon_Speed_Value_Text;
    public required Label Weapon_Main_Slot_Name_Text, Weapon_Sub_Slot_Name_Text;
    public required Picture Weapon_Img, Weapon_Main_Slot_Img, Weapon_Main_Level_Img, Weapon_Sub_Slot_Img, Weapon_Sub_Level_Img;
    public required SceneObject[] Weapon_Level_OJ, Weapon_Main_Slot_Level_OJ, Weapon_Sub_Slot_Level_OJ;

    Delegate_Void? Weapon_Change_Exit_Del;
    int chosenId;

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    public void UI_Init(MAINMENU_Script _Mainmenu_Script, PLAYER_Script _Player_Script, int _Select_List_Index, Delegate_Void? Del_Void)
    {
        // The argument is a position in the list of guns; the save record's slots hold ids, so
        // Index is kept.
        var chosen = _Player_Script.Guns[_Select_List_Index];
        (chosenId, Weapon_Change_Exit_Del) = (chosen.Index, Del_Void);
        chosen.Load();
        Item(chosen, Weapon_Name_Text, Weapon_Level_OJ, Weapon_Img);
        Stats(chosen, Weapon_Pow_Value_Text, Weapon_Critical_Value_Text, Weapon_Speed_Value_Text);
        // Comes after Stats so that the critical chance is written whole here, though the shop
        // shows tenths.
        Weapon_Critical_Value_Text.Text = Whole(chosen.Weapon_Critical_Percent());

        if (_Player_Script.LoadItem(ItemKind.Weapon, Save.Use_Weapon_Index) is { } main)
            Item(main, Weapon_Main_Slot_Name_Text, Weapon_Main_Slot_Level_OJ, Weapon_Main_Slot_Img, Weapon_Main_Level_Img, _Mainmenu_Script);
        if (_Player_Script.LoadItem(ItemKind.Weapon, Save.Use_Sub_Weapon_Index) is { } sub)
            Item(sub, Weapon_Sub_Slot_Name_Text, Weapon_Sub_Slot_Level_OJ, Weapon_Sub_Slot_Img, Weapon_Sub_Level_Img, _Mainmenu_Script);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Close(Weapon_Change_Exit_Del); break;
            case "Weapon_Main_Slot_Button": PutInto(ref Save.Use_Weapon_Index, ref Save.Use_Sub_Weapon_Index); break;
            case "Weapon_Sub_Slot_Button": PutInto(ref Save.Use_Sub_Weapon_Index, ref Save.Use_Weapon_Index); break;
        }
    }

    // A weapon taken from the other slot changes places, so the two slots never hold the same one.
    void PutInto(ref int slot, ref int otherSlot)
    {
        // Pressing the slot that already holds the gun does nothing, and the panel stays open.
        if (slot == chosenId) return;

        // With 1003 in main and 1005 in sub, putting 1005 into main moves 1003 to sub. This has to
        // happen before slot is overwritten, or the old id would be lost.
        if (otherSlot == chosenId)
        {
            World.Log.Info("Swap");
            otherSlot = slot;
        }

        slot = chosenId;
        Save.Player_Data_Save();
        Goods.Chime(Sounds.Equip);
        Close(Weapon_Change_Exit_Del);
    }
}
