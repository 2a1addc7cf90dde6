/*
 * Handles the buttons of the gear window and carries out what they ask. Everything acts on
 * Selected, which ShowSlot and Select replace and then redraw. GearPiece is a view of the save
 * record, so setting its Level or the worn index changes the record directly; Player_Data_Save
 * then stores it. Purchases and upgrades hand that change to Buy as a callback.
 */
namespace Ashvane.Game;

/// <summary>The gear window: tries pieces on the lobby's character, and buys, upgrades and wears them.</summary>
public sealed partial class GEAR_EQUIP_UI_Script : LobbyWindow
{
    public GearPiece Selected { get; private set; }

    public void UI_Init(MAINMENU_Script _MainMenu_Script, GEAR_TYPE _Gear_Type, Delegate_Void? Del_Void)
    {
        OpenOver(_MainMenu_Script, Del_Void);
        ShowSlot(_Gear_Type);
        MainMenu_Script.Tutorial_View_Check(TUTORIAL_KIND.NEW_STAGE3_GEARSHOP, Object);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Gold_Unlock_Button": BuySelected(GOODS_KIND.GOLD, Selected.GoldPrice); break;
            case "Coin_Unlock_Button": Coin_Buy_Equip_Start(); break;
            case "Coin_Upgrade_Button": UpgradeSelected(); break;
            // For a piece that is not owned the guard fails, and the press goes on to the base
            // window.
            case "Equip_Button" when Selected.IsOwned:
                WearSelected();
                Celebrate(Sounds.Equip);
                break;
            case "Equip_Head_Button": Switch_Equip_List(GEAR_TYPE.HEAD); break;
            case "Equip_Body_Button": Switch_Equip_List(GEAR_TYPE.BODY_HIGH); break;
            case "Equip_Mask_Button": Switch_Equip_List(GEAR_TYPE.BODY_LOW); break;
            // Buttons count from 1 and pieces from 0: Gear_List_Button_3 selects index 2 in the
            // current slot.
            case var row when row.NumberAfter("Gear_List_Button_") is { } number: Select(Selected with { Index = number - 1 }); break;
            default: base.Button_Up_Event(Button_OJ_Name); break;
        }
    }

    /// <summary>Also the tutorial's purchase, which is why it sells a piece that is still locked.</summary>
    public void Coin_Buy_Equip_Start() => BuySelected(GOODS_KIND.COIN, Selected.CoinPrice);

    public override void Redraw() => Draw();

    public int Upgrade_Price() => Selected.UpgradePrice;

    public void Switch_Equip_List(GEAR_TYPE _Gear_Type)
    {
        // Choosing the slot already open does nothing, so the piece being tried on stays selected.
        if (_Gear_Type != Selected.Slot) ShowSlot(_Gear_Type);
    }

    void ShowSlot(GEAR_TYPE slot)
    {
        // View 0 is the whole character; the slots follow it.
        MainMenu_Script.Char_Camera_Script.View_Index = (int)slot + 1;
        // Starts on the worn piece. An empty slot keeps the previous index instead, which is 0
        // before anything has been selected.
        Select(new GearPiece(slot, GearPiece.WornIn(slot) is >= 0 and var worn ? worn : Selected.Index));
    }

    void Select(GearPiece piece)
    {
        Selected = piece;
        Draw();
    }

    void BuySelected(GOODS_KIND currency, int price)
    {
        // Without this check, buying an owned piece would set its level back to 1.
        if (Selected.IsOwned) return;

        Buy(currency, price, Sounds.Purchase, () =>
        {
            Selected.Level = 1;
            // Wearing the piece also saves the record, which stores the new level along with it.
            WearSelected();
            ACHIEVEMENT_Script.i.CountGearBought();
        });
    }

    void UpgradeSelected()
    {
        if (!Selected.CanUpgrade) return;

        // The price depends on the level, so it is read before the level rises: with a first price
        // of 200, level 1 asks 200 and level 3 asks 240.
        Buy(GOODS_KIND.COIN, Upgrade_Price(), Sounds.Upgrade, () =>
        {
            Selected.Level++;
            Save.Player_Data_Save();
            Draw();
        });
    }

    void WearSelected()
    {
        GearPiece.WornIn(Selected.Slot) = Selected.Index;
        Save.Player_Data_Save();
        Draw();
    }
}
