/*
 * Builds the bar across the top of a lobby window and the parts it shares with the lobby's own
 * bar. Status creates the level, experience, purses, shortcuts and their badges, and keeps
 * references to those that change. ForWindow sets them between a back button and a title and wires
 * them to a TOP_UI_Script, while LobbyHud arranges a Status of its own and wires it to the HUD
 * script.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The bar along the top of the lobby and of its windows.</summary>
public static class LobbyBars
{
    const float ButtonSize = 44;

    /// <summary>A window's bar: the way back, its title, the player's standing and the shortcuts.</summary>
    public static SceneObject ForWindow(Words title, out TOP_UI_Script bar)
    {
        // A fresh Status for a bar, since its objects are placed into that bar's tree. The script
        // joins the tree as the last item, and the caller also gets it through the out parameter.
        var status = new Status();
        bar = new TOP_UI_Script
        {
            Level_Text = status.Level,
            Exp_Text = status.Experience,
            Gold_Num_Text = status.Gold,
            Coin_Num_Text = status.Coins,
            Shop_New_Icon_Img_OJ = status.ShopMark,
            Achievement_New_Icon_Img_OJ = status.AchievementMark,
            LevelUp_Package_New_Icon_Img_OJ = status.LadderMark,
        };
        return TopBar(
            IconButton("Exit_Button", Icons.Back, ButtonSize).Sounding(Sounds.Back),
            Title(title).FontSize(26).Align(Anchor.Left).Named("Title").Grow(),
            status.Standing,
            status.Shortcuts,
            bar);
    }

    /// <summary>The parts that both kinds of bar have.</summary>
    internal sealed class Status
    {
        public readonly Label Level, Experience, Gold, Coins;
        public readonly SceneObject Standing, Shortcuts, Ladder, ShopMark, AchievementMark, LadderMark;

        /// <summary>
        /// The button name strings are the same in both kinds of bar. Ladder captures the whole
        /// crown button as well as its badge, because LobbyHud hands the button itself to its
        /// script.
        /// </summary>
        public Status()
        {
            Standing = Row(Number().Bind(out Level), Note().Set<Label>(label => label.Wraps = false).Bind(out Experience)).Margin(0, 0, 8, 0);
            Shortcuts = Row(
                Purse(Icons.Coin, out Coins, "Coin_Button"),
                Purse(Icons.Gold, out Gold, "Gold_Button"),
                Spacer(4),
                Shortcut("Shop_Button", Icons.Shop, out ShopMark),
                Shortcut("LevelUp_Package_Button", Icons.Crown, out LadderMark).Bind(out Ladder),
                Shortcut("Achievement_Button", Icons.Trophy, out AchievementMark),
                IconButton("Option_Button", Icons.Settings, ButtonSize));
        }

        public static SceneObject Quit() => IconButton("APP_QUIT_Button", Icons.Quit, ButtonSize);

        /// <summary>
        /// The badge starts hidden, so the mark stays out of sight until other code shows it.
        /// </summary>
        static SceneObject Shortcut(string name, Sprite icon, out SceneObject mark) =>
            IconButton(name, icon, ButtonSize).With(Badge().Hidden().Bind(out mark));
    }
}
