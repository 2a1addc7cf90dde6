/*
 * Builds the column of battle mode buttons: defense and PVP side by side, with the wide campaign
 * card below. The constructor does all the building and leaves the locks and the PVP chip in
 * public fields, so that their owner can reach them without searching the tree.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The three ways into battle.</summary>
sealed class ModeCards
{
    public readonly SceneObject Root, DefenseLock, PvpLock, PvpNew;

    public ModeCards()
    {
        // Made before Root because it is passed into that expression. It hangs on the group
        // SideMode returns, beside the button and its lock rather than inside either.
        PvpNew = Chip(Texts.New, Palette.Ember).At(Anchor.TopRight, -8, -8).Pulsing();
        Root = Column(
            Grid(2, Box.Auto, 120,
                SideMode("Defense_Mode_Button", Texts.Lobby.Defense, Icons.DefenseMode, Palette.Frost, Texts.Lobby.DefenseLock, out DefenseLock),
                SideMode("PVP_Mode_Button", Texts.Lobby.Pvp, Icons.PvpMode, Palette.Blood, Texts.Lobby.PvpLock, out PvpLock).With(PvpNew)),
            Campaign()).Gap(12).SlidesIn(32, 0, delay: 0.06f);
    }

    /// <summary>
    /// The picture's height follows the sprite's proportions: at 640 wide, a 1280 by 720 sprite
    /// comes out 360 high. That is taller than the 132 card, so it is anchored at the bottom and
    /// clipped.
    /// </summary>
    static SceneObject Campaign() => Card(
        Group(Icon(Ruins.Sprite).Faded(0.45f).Size(640, 640 * Ruins.Sprite.Size.Y / Ruins.Sprite.Size.X).At(Anchor.Bottom))
            .Margin(3, 3, 10, 3).Clipped(),
        Row(
            Column(Title(Texts.Lobby.Campaign).FontSize(36).Colored(Color.White), Strong(Texts.Lobby.CampaignPitch).FontSize(16))
                .Gap(0).Align(Anchor.Left).Edged().Grow(),
            Icon(Icons.Play, 44).Pulsing()).Padding(24, 0))
        .Set<Picture>(face => face.Sprite = Skins.Primary).Height(132).AsButton("Stage_Mode_Button", light: 0.2f);

    // The lock lies beside the button rather than in it, so that it takes the click.
    static SceneObject SideMode(string button, int name, Sprite icon, Color light, int condition, out SceneObject locked)
    {
        // Repeats the mode's heading in a muted colour, because this card covers the one that
        // carries the bright heading.
        locked = Blocker(Card(
            Icon(Icons.Lock, 36).Colored(Palette.Muted).At(Anchor.Top, 0, -16),
            Column(Heading(name).Colored(Palette.Muted), Note(condition).Colored(Palette.Bone)).Gap(0).Dock(Anchor.Bottom, 62).Margin(8, 0))
            .Colored(new Color(0.6f, 0.6f, 0.6f)));
        var card = Card(Glow(light, 0.45f), Icon(icon, 64).At(Anchor.Top, 0, -12), Heading(name).Dock(Anchor.Bottom, 44).Margin(8, 0));
        return Group(card.AsButton(button), locked);
    }
}
