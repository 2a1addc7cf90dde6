/*
 * Builds the grid of gift and offer tiles under its heading. The constructor makes each tile
 * through Tile and its caption through Foot, and binds the ones that change later to public
 * fields.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The lobby's gifts and offers. One that has been taken up leaves the grid.</summary>
sealed class OfferTiles
{
    const float CaptionHeight = 26;

    public readonly SceneObject Root, FreeGold, FreeGoldMark, FreeGoldReady, DailyGift, Starter, Special, NoAds;
    public readonly Label Countdown;

    public OfferTiles()
    {
        // This caption and the Countdown label are docked in the same place at the same height, so
        // showing both at once prints one over the other.
        FreeGoldReady = Group(Glow(Palette.Gold, 0.35f).Blinking(), Foot(Texts.Lobby.FreeGold).Colored(Palette.Gold));
        FreeGold = Tile("AD_Free_Gold_Button", Icons.Film, FreeGoldReady, Foot(default).Bind(out Countdown), Badge().Bind(out FreeGoldMark));
        Root = Column(
            Section(Texts.Lobby.Supplies),
            Grid(3, Box.Auto, 72,
                FreeGold,
                Tile("Attend_Gift_Button", Icons.Attendance, Foot(Texts.Lobby.DailyGift)).Bind(out DailyGift),
                Tile("Game_Package_Button", Icons.Chest, Foot(Texts.Lobby.Packages)),
                Tile("Weapon_Package_Button", Icons.TrialMode, Foot(Texts.Lobby.StarterPack)).Bind(out Starter),
                Tile("Special_Package_Button", Icons.Gift, Foot(Texts.Lobby.SpecialPack)).Bind(out Special),
                Tile("AD_Remove_Button", Icons.NoAds, Foot(Texts.Lobby.NoAds)).Bind(out NoAds))).SlidesIn(32, 0);
    }

    /// <summary>
    /// The icon is added after the given parts, so on the free gold tile it lies above the glow
    /// instead of under it.
    /// </summary>
    static SceneObject Tile(string button, Sprite icon, params Parts parts) =>
        Card(parts).With(Icon(icon, 38).At(Anchor.Top, 0, -7)).AsButton(button);

    static SceneObject Foot(Words words) =>
        Caption(words).Colored(Palette.Bone).Set<Label>(label => label.Tracking = 0).Dock(Anchor.Bottom, CaptionHeight).Margin(4, 0, 4, 2);
}
