namespace Ashvane.Game;

/// <summary>The practice store's last question before a purchase. It says plainly that no money is taken.</summary>
public sealed class PurchaseSheet : Panel
{
    public const string Template = "Purchase_Sheet_Panel";

    /// <summary>One picture for each product.</summary>
    public required SceneObject[] Pictures;
    public required Label ProductName, Price;

    Action<bool>? answer;

    protected override string BackButton => "Cancel_Button";

    public void Ask(int product, string price, Action<bool> confirmed)
    {
        answer = confirmed;
        for (int index = 0; index < Pictures.Length; index++) Pictures[index].Active = index == product;
        ProductName.Text = Link_Script.i.Text_Data(Texts.Store.FirstProductName + product);
        Price.Text = price;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name is "Confirm_Button" or "Cancel_Button") Close(() => answer?.Invoke(Button_OJ_Name == "Confirm_Button"));
    }
}
