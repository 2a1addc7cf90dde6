/*
 * Redraws the gear window from Selected and from what GearPiece reads in the tables and the save
 * record. Draw is the way in: it refreshes the worn piece and the list of each slot, then the
 * details, the buttons and the lobby character for the selected piece. It changes no saved data,
 * so it can be repeated after any selection, purchase or upgrade. Slots and piece indexes serve as
 * array indexes throughout, so the order of the arrays matters.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

// What the gear window shows. Its arrays of three go by slot.
public sealed partial class GEAR_EQUIP_UI_Script
{
    static readonly Color ConditionOpen = Color.Hex(0x9DA2AA), ConditionMet = Color.Hex(0x85A87B);

    public required SceneObject[] Equip_Button_Select_Img_OJ, Gear_Info_UI_OJ, Notequip_Img_OJ;
    public required Picture Equip_Head_Img, Equip_Body_Img, Equip_Mask_Img;
    public required Label Head_Name_Text, Body_Name_Text, Mask_Name_Text;

    public required SceneObject Gear_Head_List_UI_OJ, Gear_Body_List_UI_OJ, Gear_Mask_List_UI_OJ;
    public required GEAR_EQUIP_LIST_Script[] Gear_Head_List, Gear_Body_List, Gear_Mask_List;

    public required Label Gear_Name_Text, Gear_Unlock_Info_Text;
    public required SceneObject Gear_Unlock_Complete_Icon_Img_OJ, Gear_Unlock_InComplete_Icon_Img_OJ, Upgrade_Level_Gauge_UI_OJ;
    public required Picture Gear_Img, Upgrade_Level_Gauge_Img;
    public required Label Gear_Level_Text;
    public required Label Skill_Info_Text, Skill_Value_Text, Upgrade_Skill_Info_Text, Upgrade_Skill_Value_Text;

    /// <summary>One for each <see cref="GEAR_SKILL_TYPE"/>.</summary>
    public required SceneObject[] Skill_Icon_Img;

    public required SceneObject Gold_Unlock_Button_OJ, Coin_Unlock_Button_OJ, Coin_Upgrade_Button_OJ, Equip_Button_OJ;
    public required Label Gold_Unlock_Price_Text, Coin_Unlock_Price_Text, Coin_Upgrade_Price_Text;

    void Draw()
    {
        OnlyOne(Equip_Button_Select_Img_OJ, (int)Selected.Slot);
        OnlyOne(Gear_Info_UI_OJ, (int)Selected.Slot);
        DrawSlot(GEAR_TYPE.HEAD, Equip_Head_Img, Head_Name_Text, Gear_Head_List_UI_OJ, Gear_Head_List);
        DrawSlot(GEAR_TYPE.BODY_HIGH, Equip_Body_Img, Body_Name_Text, Gear_Body_List_UI_OJ, Gear_Body_List);
        // The BODY_LOW slot is the one whose fields are called Mask.
        DrawSlot(GEAR_TYPE.BODY_LOW, Equip_Mask_Img, Mask_Name_Text, Gear_Mask_List_UI_OJ, Gear_Mask_List);
        DrawDetails(Selected);
        DrawButtons(Selected);
        TryOn(Selected);
    }

    void DrawSlot(GEAR_TYPE slot, Picture wornPicture, Label wornName, SceneObject list, GEAR_EQUIP_LIST_Script[] rows)
    {
        var worn = new GearPiece(slot, GearPiece.WornIn(slot));
        // An empty slot holds -1. The name and sprite are read only when a piece is worn, because
        // -1 cannot index the name table.
        bool wearsOne = worn.Index >= 0;
        wornPicture.Enabled = wearsOne;
        Notequip_Img_OJ[(int)slot].Active = !wearsOne;
        if (wearsOne) wornName.ShowName(worn.Name);
        else wornName.Text = Text(Texts.Progression.NothingWorn);
        if (wearsOne) wornPicture.Sprite = Icon(worn.SpriteName);

        list.Active = slot == Selected.Slot;
        // A row's place in the array is its piece's index. Only the index is compared, so rows of
        // the other slots may be marked too, but their lists are hidden by the line above.
        foreach (var (index, row) in rows.Index()) row.Show(new GearPiece(slot, index), selected: index == Selected.Index);
    }

    void DrawDetails(GearPiece piece)
    {
        Gear_Name_Text.ShowName(piece.Name);
        Gear_Img.Sprite = Icon(piece.SpriteName);
        Gear_Unlock_Info_Text.Enabled = !piece.IsOwned;
        Gear_Unlock_Info_Text.Text = WithProgress(Texts.Progression.UnlockCondition(piece), piece.UnlockCount, piece.UnlockGoal);
        Gear_Unlock_Info_Text.Color = piece.Level == GearPiece.Locked ? ConditionOpen : ConditionMet;
        // A level of -1 is locked, 0 is for sale and anything higher is owned. So at most one of
        // the two icons shows, and neither for an owned piece.
        Gear_Unlock_InComplete_Icon_Img_OJ.Active = piece.Level == GearPiece.Locked;
        Gear_Unlock_Complete_Icon_Img_OJ.Active = piece.Level == GearPiece.ForSale;

        Upgrade_Level_Gauge_UI_OJ.Active = piece.IsOwned;
        // The cast keeps the fraction. A locked piece would give a negative fill, but the gauge is
        // hidden until the piece is owned.
        Upgrade_Level_Gauge_Img.Fill = (float)piece.Level / ALLDATA.GearLevelMax;
        Gear_Level_Text.Text = $"{piece.Level}/{ALLDATA.GearLevelMax}";
        OnlyOne(Skill_Icon_Img, piece.Index);
        Skill_Info_Text.Text = Upgrade_Skill_Info_Text.Text = Text(Texts.Progression.Ability(piece));
        // A piece not yet owned shows what it would give at level 1. For HP_UP that is 4 * (1 + 1)
        // = 8 percent, where its real level of -1 would give 0.
        Skill_Value_Text.Text = Bonus(Hub.Gear_Ability_Value(piece.Ability, Math.Max(piece.Level, 1)));
        // This is the gain from one more level, left empty when the piece is not owned or is at
        // the top level.
        Upgrade_Skill_Value_Text.Text = piece.CanUpgrade ? Bonus(Hub.Gear_Ability_Value_Upgrade(piece.Ability)) : "";

        static string Bonus(float percent) => $"+{Tenths(percent)}%";
    }

    /// <summary>
    /// The level decides which purchase is offered: gold while locked, coins once for sale, an
    /// upgrade when owned and below the top level. The prices are written even for hidden buttons.
    /// </summary>
    void DrawButtons(GearPiece piece)
    {
        (Gold_Unlock_Button_OJ.Active, Gold_Unlock_Price_Text.Text) = (piece.Level == GearPiece.Locked, Whole(piece.GoldPrice));
        (Coin_Unlock_Button_OJ.Active, Coin_Unlock_Price_Text.Text) = (piece.Level == GearPiece.ForSale, Price(piece.CoinPrice));
        (Coin_Upgrade_Button_OJ.Active, Coin_Upgrade_Price_Text.Text) = (piece.CanUpgrade, Price(piece.UpgradePrice));
        Equip_Button_OJ.Active = piece.IsOwned && !piece.IsWorn;
    }

    /// <summary>
    /// Shows the selected piece on the character whether or not it is owned. The worn index in the
    /// save record stays as it is, so this is only a preview.
    /// </summary>
    void TryOn(GearPiece piece)
    {
        var character = MainMenu_Script.Char_OJ_Script;
        if (piece.Slot == GEAR_TYPE.HEAD) character.Head_OJ_View(piece.Index);
        else if (piece.Slot == GEAR_TYPE.BODY_HIGH) character.Body_High_OJ_View(piece.Index);
        else character.Body_Low_OJ_View(piece.Index);
    }
}
