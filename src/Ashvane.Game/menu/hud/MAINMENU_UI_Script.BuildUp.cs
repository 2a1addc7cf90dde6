/*
 * Sells three permanent level-ups and four battle items through one buy button. Build_Up_UI_Init
 * makes a slot the current one and redraws the shop; price, currency and delivery then all follow
 * from Build_Up_Select_Index. A purchase checks availability and balance, delivers, pays and
 * redraws the same slot. When the money falls short, a panel opens instead, and its answer leads
 * to the matching shop tab.
 */
namespace Ashvane.Game;

// The build-up shop.
public sealed partial class MAINMENU_UI_Script
{
    const int GoldPerLevel = 20, ItemGold = 10, QuickReloadCoins = 5000, QuickReloadsPerPurchase = 5;
    /// <summary>
    /// The achievements follow slot order from here: 120009 for headshot, 120010 for power, 120011
    /// for critical.
    /// </summary>
    const int FirstBuildUpAchievement = 120009;

    public required SceneObject[] Build_Up_Select_Img_OJ;
    public required Label[] Build_Up_Level_Text, Build_Up_Count_Text;
    public required Label Item_Name_Text, Item_Info_Text;

    /// <summary>The buy button, and what stands in its place when the slot cannot be raised.</summary>
    public required SceneObject BuildUp_ItemBuy_Button_OJ, BuildUp_ItemBuy_Max_Img_OJ;

    public required SceneObject Level_Up_Text_OJ, Item_Buy_Text_OJ;
    public required SceneObject BuildUp_ItemBuy_Coin_Icon_Img_OJ, BuildUp_ItemBuy_Gold_Icon_Img_OJ;

    /// <summary>The price.</summary>
    public required Label BuildUp_ItemBuy;

    public int Build_Up_Select_Index { get; private set; }

    bool SellsLevel => BuildUpSlot.IsLevelUp(Build_Up_Select_Index);

    bool CostsCoins => Build_Up_Select_Index == BuildUpSlot.QuickReload;

    /// <summary>
    /// A reference into the record's array, so incrementing it raises the recorded level itself. It
    /// is read only after SellsLevel has been tested, because item slots keep their numbers in
    /// Build_Up_Count.
    /// </summary>
    ref int SlotLevel => ref Record.Build_Up_Level[Build_Up_Select_Index];

    /// <summary>
    /// Items have no limit here, but a level may pass neither the player's own level nor the
    /// general cap. At player level 4, a slot at 3 can be raised once more and a slot at 4 cannot.
    /// </summary>
    bool IsForSale => !SellsLevel || SlotLevel < Math.Min(Record.User_Level, Hub.Build_Level_MAX);

    public void Build_Up_UI_Init(int _Build_Up_Select_Index)
    {
        Build_Up_Select_Index = _Build_Up_Select_Index;
        Showing.OnlyOne(Build_Up_Select_Img_OJ, Build_Up_Select_Index);
        Build_Up_Num_UI_Init();
        Build_Up_Text_Init();
        (Level_Up_Text_OJ.Active, Item_Buy_Text_OJ.Active) = (SellsLevel, !SellsLevel);
        (BuildUp_ItemBuy_Coin_Icon_Img_OJ.Active, BuildUp_ItemBuy_Gold_Icon_Img_OJ.Active) = (CostsCoins, !CostsCoins);
        (BuildUp_ItemBuy_Button_OJ.Active, BuildUp_ItemBuy_Max_Img_OJ.Active) = (IsForSale, !IsForSale);
        BuildUp_ItemBuy.Text = Hub.String_Format(STRING_FORMAT.INTEGER_COMMA, Build_Up_Price());
    }

    public void Build_Up_Num_UI_Init()
    {
        foreach (var (index, label) in Build_Up_Level_Text.Index()) label.Text = $"Lv.{Record.Build_Up_Level[index]}";
        foreach (var (index, label) in Build_Up_Count_Text.Index()) label.Text = $"x{Record.Build_Up_Count[index]}";
    }

    /// <summary>
    /// A level costs 20 gold times the number of the level being bought, so going from 3 to 4 costs
    /// 80.
    /// </summary>
    public int Build_Up_Price() => SellsLevel ? GoldPerLevel * (SlotLevel + 1) : CostsCoins ? QuickReloadCoins : ItemGold;

    void Build_Up_Text_Init()
    {
        string info = Hub.Text_Data(BuildUpSlot.InfoText(Build_Up_Select_Index));
        Item_Name_Text.Text = Hub.Text_Data(BuildUpSlot.NameText(Build_Up_Select_Index));
        // A level-up's info is a format string that receives the present bonus: level 3 gives 15.
        Item_Info_Text.Text = SellsLevel ? Hub.String_Format(info, SlotLevel * BuildUpSlot.PercentPerLevel) : info;
    }

    void Build_Up_Button_Event()
    {
        if (!IsForSale) return;

        // Taken before Deliver, which raises the level: worked out afterwards, the step from 3 to
        // 4 would cost 100 and not 80.
        int price = Build_Up_Price();
        if ((CostsCoins ? Record.User_Coin : Record.User_Gold) < price)
        {
            Hub.GOODS_EMPTY_Panel(CostsCoins ? GOODS_KIND.COIN : GOODS_KIND.GOLD, Delegate_Goods_Kind);
            return;
        }

        // The goods go into the record first, so that the payment's save stores both.
        Deliver();
        if (CostsCoins) Hub.Coin_Change(-price);
        else Hub.Gold_Change(-price);

        if (SellsLevel)
        {
            MainMenu_Script.Build_Up_Level_MAX_Check();
            ACHIEVEMENT_Script.i.Achievement_Count_Plus(FirstBuildUpAchievement + Build_Up_Select_Index, true);
        }

        // Shows the next level's price, or swaps the buy button for the max image if the cap has
        // now been reached.
        Build_Up_UI_Init(Build_Up_Select_Index);
        Achievement_New_Icon_Init();
    }

    void Deliver()
    {
        if (SellsLevel)
        {
            SlotLevel++;
            return;
        }

        // The item counts begin at Recovery, so slot 5 is entry 2. Adding as long and saturating
        // holds a full stock at the largest int, where plain addition would wrap to a negative
        // count.
        ref int stock = ref Record.Build_Up_Count[Build_Up_Select_Index - BuildUpSlot.Recovery];
        stock = int.CreateSaturating((long)stock + (CostsCoins ? QuickReloadsPerPurchase : 1));
    }

    void Delegate_Goods_Kind(GOODS_KIND Goods_Kind)
    {
        if (Goods_Kind == GOODS_KIND.COIN) Hub.Shop_Panel(SHOP_TAP.COIN_TAP, MainMenu_Script.Player_Script, null);
        else if (Goods_Kind == GOODS_KIND.GOLD) MainMenu_Script.Shop_Button_Event(SHOP_TAP.GOLD_TAP, false);
    }
}
