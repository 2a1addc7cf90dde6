/*
 * Makes the parts of one gear slot and exposes them as fields, for GearPanel to place in its own
 * layout. The constructor builds the tab, the title and the list in turn, and Piece builds each
 * card of the list with its script. Tab, Title and List go to different places in the window,
 * whereas Chosen, Empty, Worn and WornName already sit inside Tab.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.ProgressionKit;

namespace Ashvane.Content;

/// <summary>One slot of the gear window: its tab with the piece worn, its title, and its six pieces.</summary>
sealed class GearRack
{
    public readonly SceneObject Tab, Chosen, Empty, Title, List;
    public readonly Picture Worn;
    public readonly Label WornName;
    public readonly GEAR_EQUIP_LIST_Script[] Pieces;

    public GearRack(string button, int name, Sprite outline)
    {
        Tab = Card(
            Chosen = Image(Skins.ChosenTab),
            Column(
                Caption(name).Colored(Palette.Bone),
                Group(Icon(outline, 34).Colored(Palette.Steel).Bind(out Empty), Icon(null, 48).Bind(out Worn)).Height(48),
                Note().Colored(Palette.Bone).Set<Label>(label => label.Wraps = false).Bind(out WornName))
                .Gap(1).Padding(6).Align(Anchor.Centre)).AsButton(button, Sounds.Tab);
        Title = Section(name);
        List = Grid(2, Each(ALLDATA.GearPieces, Piece)).FadesIn();
        // Read back from the finished cards, so Pieces[i] belongs to card i. This needs the cards
        // to be direct children of the grid, each with its script.
        Pieces = [.. List.Children.Select(card => card.Get<GEAR_EQUIP_LIST_Script>())];
    }

    /// <summary>
    /// The index counts from 0 and selects the ability icon, but the button's name counts from 1:
    /// index 0 gives Gear_List_Button_1.
    /// </summary>
    static SceneObject Piece(int index) => Card(
        Glow(Palette.Bone, 0.16f),
        StoreKit.Fitted(null).Margin(12, 10, 12, 34).Bind(out Picture picture),
        Icon(Icons.For((GEAR_SKILL_TYPE)index), 22).Colored(Palette.Gold).At(Anchor.TopLeft, 10, -8),
        Heading().FontSize(16).Bind(out Label name).Dock(Anchor.Bottom, 36).Margin(6, 0),
        LockMark().Bind(out SceneObject locked),
        InUseMark().Bind(out SceneObject worn),
        Selection().Bind(out SceneObject chosen)).AsButton($"Gear_List_Button_{index + 1}", Sounds.Tab)
        .With(new GEAR_EQUIP_LIST_Script
        {
            Gear_Img = picture,
            Name_Text = name,
            Select_Img_OJ = chosen,
            Equip_Img_OJ = worn,
            Lock_Img_OJ = locked,
        });
}
