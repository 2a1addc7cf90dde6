/*
 * Builds the dialog that gives advice about the weapon to bring and lets the player start anyway
 * or go to change it. All three pieces of advice and both button rows are built together and
 * handed to WEAPON_WARNING_UI_Script as separate objects, so the choice of what to show is left to
 * the script.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

static class WeaponWarningPanel
{
    public static SceneObject Build() => Dialog(WarningTitle,
        Advice(Icons.Sniper, BringSniper).Bind(out SceneObject sniper),
        Advice(Icons.Ammo, BringShotgun).Bind(out SceneObject shotgun),
        Advice(Icons.Rifle, BringRifle).Bind(out SceneObject rifle),
        Checkbox("Check_Box_Button", out var tick, NeverAgain),
        Answers(ChangeWeapon).Bind(out SceneObject inLobby),
        Answers(ToLobby).Bind(out SceneObject inBattle),
        CloseButton())
        .With(new WEAPON_WARNING_UI_Script
        {
            Sniper_Note_Text_OJ = sniper,
            ShotGun_Note_Text_OJ = shotgun,
            Rifle_Note_Text_OJ = rifle,
            Check_Box_Img_OJ = tick,
            Stage_Select_OJ = inLobby,
            In_Game_OJ = inBattle,
        });

    static SceneObject Advice(Sprite icon, int advice) =>
        Column(Group(Glow(Palette.Ember, 0.4f).Size(180), Icon(icon, 80)).Height(88), Paragraph(advice)).Gap(12);

    /// <summary>
    /// Both rows use the same two button names and differ only in the second caption, so a search
    /// by name must begin at the right row.
    /// </summary>
    static SceneObject Answers(int wayToShop) =>
        Buttons(SecondaryButton("GameStart_Button", StartAnyway), PrimaryButton("WeaponShop_Button", wayToShop));
}
