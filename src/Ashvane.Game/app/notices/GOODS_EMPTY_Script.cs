/*
 * Shows which currency ran out and tells the caller how the player left: EXIT for the exit button,
 * or the missing kind for the shop button. It opens no shop itself. UI_Init comes first: it picks
 * the message and stores the callback, which may be null.
 */
namespace Ashvane.Game;

/// <summary>Says that gold or coin is short, and offers the way to the shop.</summary>
public sealed class GOODS_EMPTY_Script : Panel
{
    public required SceneObject Gold_Empty_Panel_OJ, Coin_Empty_Panel_OJ;

    Delegate_Goods_Kind? UI_Exit_Del;

    public GOODS_KIND Goods_Kind { get; private set; }

    public void UI_Init(GOODS_KIND _Goods_Kind, Delegate_Goods_Kind? Del_Void)
    {
        (Goods_Kind, UI_Exit_Del) = (_Goods_Kind, Del_Void);
        Gold_Empty_Panel_OJ.Active = Goods_Kind == GOODS_KIND.GOLD;
        Coin_Empty_Panel_OJ.Active = Goods_Kind == GOODS_KIND.COIN;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Close(() => UI_Exit_Del?.Invoke(GOODS_KIND.EXIT));
        else if (Button_OJ_Name == "Shop_Move_Button") Close(() => UI_Exit_Del?.Invoke(Goods_Kind));
    }
}
