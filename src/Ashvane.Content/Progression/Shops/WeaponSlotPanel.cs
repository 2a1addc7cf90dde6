/*
 * Builds a dialog with the chosen weapon and its stats above, and the main and sub slots below,
 * each with a button to replace what it holds. Three ItemFace objects supply the widgets. Their
 * parts are placed in the tree and also handed to WEAPON_CHANGE_UI_Script, so the script holds the
 * very objects on screen.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>Asks which of the two slots a weapon goes into.</summary>
static class WeaponSlotPanel
{
    public static SceneObject Build()
    {
        // One face for each place: a face's widgets are laid out once, so the slots can't share
        // one.
        var (chosen, main, sub) = (new ItemFace(32, 20), new ItemFace(), new ItemFace());
        // The tree is built before With runs, so stats is already filled when the script's fields
        // read it in the order power, critical, speed.
        return Dialog(Texts.Progression.ChooseSlot, 720,
            Row(
                StoreKit.Showcase(chosen.Portrait, Palette.Gold, rays: 260).Grow(),
                Column(chosen.NameTag, chosen.Stars, ProgressionKit.StatWells(out var stats).Margin(0, 8, 0, 0)).Gap(4)
                    .Align(Anchor.Centre).Grow())
                .Gap(16).Height(150),
            Divider(),
            Grid(2, Slot(main, Texts.Lobby.MainWeapon, "Weapon_Main_Slot_Button"), Slot(sub, Texts.Lobby.SubWeapon, "Weapon_Sub_Slot_Button"))
                .Gap(16).Height(212),
            CloseButton())
            .With(new WEAPON_CHANGE_UI_Script
            {
                Weapon_Name_Text = chosen.Name,
                Weapon_Img = chosen.Picture,
                Weapon_Level_OJ = chosen.Grades,
                Weapon_Pow_Value_Text = stats[0],
                Weapon_Critical_Value_Text = stats[1],
                Weapon_Speed_Value_Text = stats[2],
                Weapon_Main_Slot_Name_Text = main.Name,
                Weapon_Main_Slot_Img = main.Picture,
                Weapon_Main_Level_Img = main.Light,
                Weapon_Main_Slot_Level_OJ = main.Grades,
                Weapon_Sub_Slot_Name_Text = sub.Name,
                Weapon_Sub_Slot_Img = sub.Picture,
                Weapon_Sub_Level_Img = sub.Light,
                Weapon_Sub_Slot_Level_OJ = sub.Grades,
            });
    }

    /// <summary>
    /// The slot argument is the number of a text, not an index; the button's name is what tells the
    /// two slots apart.
    /// </summary>
    static SceneObject Slot(ItemFace holder, int slot, string button) =>
        Column(holder.InSlot(slot).Grow(), PrimaryButton(button, Texts.Progression.Replace).WithIcon(Icons.Swap, 22).Wide()).Gap(12);
}
