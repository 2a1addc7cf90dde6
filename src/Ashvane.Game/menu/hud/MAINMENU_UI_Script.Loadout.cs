/*
 * Shows the equipped weapon and the worn gear on the HUD, going by the indices in the save record;
 * it changes nothing that is equipped. ShowWeaponSlot switches between the main and the sub
 * weapon, which recolours the tabs and redraws the weapon. UI_Button_Img_Init redraws the weapon
 * and all three gear slots but leaves the tabs as they are.
 */
namespace Ashvane.Game;

public enum WEAPON_SLOT_SELECT_STATE { MAIN, SUB }

// The equipped weapon and the three gear slots.
public sealed partial class MAINMENU_UI_Script
{
    static readonly Color ChosenTab = Color.Hex(0xFA8E8E), OtherTab = Color.Hex(0xC1CAC9);

    public required SceneObject Main_Weapon_Slot_Select_Img_OJ, Sub_Weapon_Slot_Select_Img_OJ;
    public required Label Main_Weapon_Slot_Button_Text, Sub_Weapon_Slot_Button_Text;
    public required Picture Now_Weapon_Img;
    public required Label Weapon_Name;

    /// <summary>A badge for each weapon grade.</summary>
    public required SceneObject[] Weapon_Level_OJ;

    public required Picture Weapon_Level_Img;

    public required Picture Equip_Head_Img, Equip_Body_Img, Equip_Mask_Img;
    public required Label Head_Name_Text, Body_Name_Text, Mask_Name_Text;

    /// <summary>What an empty slot shows, by <see cref="GEAR_TYPE"/>.</summary>
    public required SceneObject[] Notequip_Img_OJ;

    public WEAPON_SLOT_SELECT_STATE Weapon_Slot_Select_State { get; private set; }

    bool ShowsMainWeapon => Weapon_Slot_Select_State == WEAPON_SLOT_SELECT_STATE.MAIN;

    public void UI_Button_Img_Init()
    {
        Weapon_Shop_Button_Init();
        ShowGear(GEAR_TYPE.HEAD, Record.Gear_Head_Equip_Index, "head_", ALLDATA.Gear_Head_Name, Equip_Head_Img, Head_Name_Text);
        ShowGear(GEAR_TYPE.BODY_HIGH, Record.Gear_Body_Equip_Index, "body_", ALLDATA.Gear_Body_Name, Equip_Body_Img, Body_Name_Text);
        // The lower body goes by the name of mask in the record, the sprites and the labels.
        ShowGear(GEAR_TYPE.BODY_LOW, Record.Gear_Mask_Equip_Index, "mask_", ALLDATA.Gear_Mask_Name, Equip_Mask_Img, Mask_Name_Text);
    }

    /// <summary>
    /// A negative piece brings up the placeholder and hides the picture. Piece 0 is real gear:
    /// sprites are numbered from 1, so head piece 0 loads head_1 but takes its name from entry 0.
    /// </summary>
    void ShowGear(GEAR_TYPE slot, int piece, string spritePrefix, IReadOnlyList<string> names, Picture picture, Label name)
    {
        bool worn = piece >= 0;
        // The placeholders are indexed by the enum's value, so their order must follow GEAR_TYPE.
        Notequip_Img_OJ[(int)slot].Active = !worn;
        picture.Enabled = worn;
        name.Text = worn ? names[piece] : Hub.Text_Data(Texts.Lobby.NotEquipped);
        if (worn) picture.Sprite = Hub.UI_Sprite_Load(SPRITE_FILE.UI, spritePrefix + (piece + 1));
    }

    void ShowWeaponSlot(WEAPON_SLOT_SELECT_STATE slot)
    {
        Weapon_Slot_Select_State = slot;
        Switch_Weapon_Slot_Slect_Img();
    }

    void Switch_Weapon_Slot_Slect_Img()
    {
        (Main_Weapon_Slot_Select_Img_OJ.Active, Sub_Weapon_Slot_Select_Img_OJ.Active) = (ShowsMainWeapon, !ShowsMainWeapon);
        (Main_Weapon_Slot_Button_Text.Color, Sub_Weapon_Slot_Button_Text.Color) = ShowsMainWeapon ? (ChosenTab, OtherTab) : (OtherTab, ChosenTab);
        Weapon_Shop_Button_Init();
    }

    void Weapon_Shop_Button_Init()
    {
        int equipped = ShowsMainWeapon ? Record.Use_Weapon_Index : Record.Use_Sub_Weapon_Index;
        // If none of the player's guns has the equipped index, the method stops and the weapon
        // drawn before stays in view.
        if (MainMenu_Script.Player_Script.Guns.FirstOrDefault(gun => gun.Weapon_Index == equipped) is not { } weapon) return;

        // Keep this ahead of the lines below, which read the gun's name and grade.
        weapon.Weapon_Data_Load();
        Now_Weapon_Img.Sprite = Hub.UI_Sprite_Load(SPRITE_FILE.UI, $"weapons_{equipped}");
        Weapon_Name.ShowName(weapon.Weapon_Name);
        // The grade picks both the badge and the colour, so both arrays need an entry for it.
        Showing.OnlyOne(Weapon_Level_OJ, weapon.Weapon_Grade);
        Weapon_Level_Img.Color = MainMenu_Script.Weapon_Level_Color[weapon.Weapon_Grade];
    }
}
