namespace Ashvane.Game;

/// <summary>A window that covers the lobby. Its top bar closes it, answers the back key and opens the lobby's other panels.</summary>
public abstract class LobbyWindow : Panel
{
    public required TOP_UI_Script Top_UI_Script;

    /// <summary>A burst of light that plays each time that it is shown.</summary>
    public SceneObject? Flourish_OJ;

    public MAINMENU_Script MainMenu_Script { get; private set; } = null!;

    public PLAYER_Script Player_Script => MainMenu_Script.Player_Script;

    protected static Link_Script Hub => Link_Script.i;
    protected static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    protected sealed override string? BackButton => null;

    /// <summary>Any button that the window does not know is its top bar's.</summary>
    public override void Button_Up_Event(string Button_OJ_Name) => Top_UI_Script.Button_Up_Event(Button_OJ_Name);

    /// <summary>The answer of the not-enough-goods panel.</summary>
    public virtual void Delegate_Goods_Kind(GOODS_KIND Goods_Kind)
    {
        if (Goods_Kind == GOODS_KIND.COIN) Hub.Shop_Panel(SHOP_TAP.COIN_TAP, Player_Script, null);
        if (Goods_Kind == GOODS_KIND.GOLD) MainMenu_Script.Shop_Button_Event(SHOP_TAP.GOLD_TAP, false);
    }

    protected void OpenOver(MAINMENU_Script lobby, Delegate_Void? onClose)
    {
        MainMenu_Script = lobby;
        Top_UI_Script.UI_Init(lobby, onClose, Object);
        BringToFront();
        NoteChange();
    }

    /// <summary>Stores the payment and what it buys together, or opens the not-enough-goods panel and changes nothing.</summary>
    protected bool Buy(GOODS_KIND currency, int price, int sound, Action deliver)
    {
        if (IsSecondHalfOfDoubleClick && World.Pointer.Hovered?.IsWithin(Object) == true) return false;

        if ((currency == GOODS_KIND.GOLD ? Save.User_Gold : Save.User_Coin) < price)
        {
            Goods.Chime(Sounds.Denied);
            Hub.GOODS_EMPTY_Panel(currency, Delegate_Goods_Kind);
            return false;
        }

        using var oneSave = World.Preferences.Transaction();
        if (currency == GOODS_KIND.GOLD) Hub.Gold_Change(-price);
        else Hub.Coin_Change(-price);
        deliver();
        NoteChange();
        Celebrate(sound);
        return true;
    }

    protected void Celebrate(int sound)
    {
        Goods.Chime(sound);
        Flourish_OJ?.Active = false;
        Flourish_OJ?.Active = true;
    }
}
