/*
 * Lays out the column that shows the chosen weapon and three pieces of gear, with buttons for
 * choosing a weapon slot and for the weapon and gear cards. The constructor builds the whole tree
 * in one expression, and its Bind calls and out arguments fill the public fields on the way.
 * LobbyHud passes those fields to the HUD script, which needs them complete.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>What the player carries and wears. Each card leads to its shop.</summary>
sealed class LoadoutCards
{
    const int GradeCount = 5, SlotCount = 3;

    public readonly SceneObject Root, MainChosen, SubChosen;
    public readonly Label MainCaption, SubCaption, WeaponName;
    public readonly Picture Weapon, GradeLight;
    /// <summary>
    /// Row number grade holds grade + 1 stars, from one to five. All five rows join the weapon
    /// card, and the array lets the HUD script address them one by one.
    /// </summary>
    public readonly SceneObject[] Grades = Each(GradeCount, grade => Row(Each(grade + 1, _ => Icon(Icons.Star, 16))).Gap(1).Hug());
    public readonly Picture[] Gear = new Picture[SlotCount];
    public readonly Label[] GearNames = new Label[SlotCount];
    public readonly SceneObject[] EmptySlots = new SceneObject[SlotCount];

    /// <summary>
    /// Field initialisers run before this expression, so the arrays already exist when GearSlot
    /// writes into them.
    /// </summary>
    public LoadoutCards() => Root = Column(
        Section(Texts.Lobby.Weapons),
        Row(
            SlotTab("Main_Weapon_Slot_Button", Texts.Lobby.MainWeapon, out MainChosen).Bind(out MainCaption),
            SlotTab("Sub_Weapon_Slot_Button", Texts.Lobby.SubWeapon, out SubChosen).Bind(out SubCaption)),
        Card(
            Group(Image(Skins.Glow).Bind(out GradeLight)).Faded(0.3f).Margin(0, 0, 0, 24),
            Icon(null).Size(256, 128).Bind(out Weapon).At(Anchor.Top, 0, 2),
            Row(Heading().Bind(out WeaponName)).With(Grades).With(Spacer(), Chevron()).Padding(14, 0).Dock(Anchor.Bottom, 44))
            .Height(156).AsButton("Weapon_Shop_Button"),
        Section(Texts.Lobby.Gear).Margin(0, 4, 0, 0),
        GearSlot(GEAR_TYPE.HEAD, "Equip_Head_Button", Texts.Lobby.Head, Icons.Helmet),
        GearSlot(GEAR_TYPE.BODY_HIGH, "Equip_Body_Button", Texts.Lobby.Torso, Icons.Vest),
        GearSlot(GEAR_TYPE.BODY_LOW, "Equip_Mask_Button", Texts.Lobby.Legs, Icons.Trousers)).SlidesIn(-32, 0);

    /// <summary>
    /// The enum's number is the array index, so it must lie between 0 and 2; LobbyHud reads the
    /// same entries by plain number. The outline and the gear's picture share one well, lying over
    /// each other.
    /// </summary>
    SceneObject GearSlot(GEAR_TYPE slot, string button, int caption, Sprite outline) => ListRow(
        Well(
            Icon(outline, 30).Colored(Palette.Steel).Bind(out EmptySlots[(int)slot]),
            Icon(null, 46).Bind(out Gear[(int)slot])).Size(48),
        Column(Caption(caption), Strong().Bind(out GearNames[(int)slot])).Gap(0).Align(Anchor.Left).Grow(),
        Chevron()).Padding(10, 0).Gap(12).Height(60).AsButton(button);

    // Plainer than the kit's tab, because the HUD tints these captions itself.
    static SceneObject SlotTab(string button, int name, out SceneObject chosen) =>
        Card(Heading(name).FontSize(18).Margin(8, 0), Image(null, Palette.Ember).Dock(Anchor.Bottom, 3).Margin(1, 0, 9, 0).Bind(out chosen))
            .Height(36).Grow().AsButton(button, Sounds.Tab);

    static SceneObject Chevron() => Icon(Icons.Right, 18).Colored(Palette.Muted);
}
