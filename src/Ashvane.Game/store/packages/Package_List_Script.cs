/*
 * Shows the price of one package and passes a press of its buy button to the shop with the product
 * number. Until UI_Init has set the shop, a press does nothing.
 */
namespace Ashvane.Game;

/// <summary>One offer of the package shop.</summary>
public sealed class Package_List_Script : Component, IButtonReceiver
{
    public required Label Price_Text;

    Package_SHOP_Script? Package_Shop_UI_Script;
    int InApp_Index;

    public void UI_Init(Package_SHOP_Script shop, int product)
    {
        (Package_Shop_UI_Script, InApp_Index) = (shop, product);
        Price_Text.Text = IN_APP_PURCHASE_Script.i.Product_Price_Value(product);
    }

    public void Button_Down_Event(string Button_OJ_Name) { }

    public void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Buy_Button") Package_Shop_UI_Script?.Weapon_Buy_Start(InApp_Index);
    }
}
