/*
 * Builds the two dialogs that announce an unlocked weapon or piece of gear. Names, stars, picture
 * and condition are left empty here and bound to the fields of each dialog's script, which has to
 * fill them. Reveal and ConditionMet keep the shared parts of both alike.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The announcements of what has just been unlocked.</summary>
static class UnlockPopups
{
    /// <summary>
    /// The weapon appears through the shop's display view instead of an icon, so this script gets
    /// no picture to fill, unlike the one for gear.
    /// </summary>
    public static SceneObject Weapon() => Dialog(WeaponUnlocked, 600,
        Reveal(ShopDisplays.View().Size(520, 260)),
        Column(Title().FontSize(40).Colored(Palette.Gold).Bind(out Label name), ItemFace.GradeStars(out var grades, 24)).Gap(2),
        ConditionMet(out var condition),
        Buttons(SecondaryButton("Exit_Button", Later), PrimaryButton("Go_Buy_Button", ViewInShop)))
        .With(new WEAPON_UNLOCK_UI_Script { Weapon_Name = name, Weapon_Level_OJ = grades, Weapon_Unlock_Info = condition });

    public static SceneObject Gear() => Dialog(GearUnlocked,
        Reveal(Icon(null, 200).Bind(out Picture picture)),
        Title().FontSize(40).Colored(Palette.Gold).Bind(out Label name),
        ConditionMet(out var condition),
        Buttons(PrimaryButton("OK_Button", Texts.OK)))
        .With(new GEAR_UNLOCK_UI_Script { Gear_Img = picture, Gear_Name = name, Gear_Unlock_Info = condition });

    static SceneObject Reveal(SceneObject item) => StoreKit.Showcase(item, Palette.Gold, rays: 320).Height(230).Cued(Sounds.Unlock);

    static SceneObject ConditionMet(out Label condition) => Row(Icon(Icons.Done, 24), Paragraph().Bind(out condition));
}
