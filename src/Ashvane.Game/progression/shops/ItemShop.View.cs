/*
 * Builds one row for each item in stock, and redraws the rows, the details and the shop's own
 * parts from the current selection. OpenOn calls MakeRows before the first Draw; later selections
 * and purchases only call Draw.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

// What a shop shows.
public abstract partial class ItemShop
{
    public required SceneObject Scroll_Content_OJ;
    public required ShopDetails Details;

    readonly List<WEAPON_SHOP_LIST_Script> rows = [];

    protected abstract GaugeScales Scales { get; }

    /// <summary>Loads every item afresh and draws the list and the details.</summary>
    protected void Draw()
    {
        // Rows come first because DrawRow loads each item, and the details below read the selected
        // one as loaded.
        foreach (var (position, row) in rows.Index()) DrawRow(row, position);
        Details.Show(Selected, kind, Select_List_Index, ChosenTrack, Scales);
        Details.Weapon_Level_Img.Color = MainMenu_Script.Weapon_Level_Color[Selected.Weapon_Grade];
        DrawOwnParts();
    }

    /// <summary>The upgrade buttons, and whatever else only one kind of shop has.</summary>
    protected abstract void DrawOwnParts();

    void MakeRows()
    {
        for (int position = 0; position < Stock.Count; position++)
        {
            var made = World.Scene.Spawn(TemplateFolders.MainMenu + "WEAPON_SHOP_LIST_ITEM", Scroll_Content_OJ);
            // Button_Up_Event reads the position back out of this name: Weapon_List_Item_3 selects
            // position 3.
            made.Name = RowPrefix + position;
            made.Get<Button_Script>().ReportTo(Object, made.Name);
            rows.Add(made.Get<WEAPON_SHOP_LIST_Script>());
        }
    }

    void DrawRow(WEAPON_SHOP_LIST_Script row, int position)
    {
        var item = Stock[position];
        item.Load();
        Item(item, row.Name_Text, row.Weapon_Level_OJ, row.Weapon_Img, row.Weapon_Level_Img, MainMenu_Script);
        row.Type_Text.Text = TypeOf(item);
        // Position 0 stays selected without a frame when the shop opened on an id it lacks.
        row.Select_Img_OJ.Active = isMarked && position == Select_List_Index;
        row.Equip_Img_OJ.Active = IsEquipped(item);
        row.Lock_Img_OJ.Active = item.IsLocked;
    }
}
