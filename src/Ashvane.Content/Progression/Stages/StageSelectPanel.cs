/*
 * Builds the campaign window: area pictures at the back, the route with its header and star
 * rewards on the left, and the briefing on the right. Build creates the parts, lays them out, and
 * passes the same objects to STAGE_SELECT_Script, which gets the stops' scripts as well. The out
 * variables are filled while the tree is built, so the script's initialiser has to come after it.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.ProgressionKit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The campaign's window: the area's route over its picture, and beside it the briefing of the chosen stage.</summary>
static class StageSelectPanel
{
    /// <summary>
    /// Shared by the page's row and EdgeToEdge, which must agree for the strip to reach exactly to
    /// the briefing.
    /// </summary>
    const float PaneGap = 16;

    public static SceneObject Build()
    {
        // The two small faces stand for the main and sub weapons in the briefing.
        var (missions, rewards, main, sub) = (new MissionList(), new StarRewardTrack(), new ItemFace(16, 13), new ItemFace(16, 13));
        // One picture per area, all built up front. ToArray matters: a lazy sequence would build
        // new pictures on each pass, and the script would then hold others than those in the
        // window.
        var (pictures, kinds) = (Vistas.Areas.Select(area => area.Build().FadesIn()).ToArray(), StageRoute.KindIcons(52));
        // Sets stages, which the script takes in stage order although the route draws its stops in
        // reverse.
        var route = StageRoute.Build(out var stages);
        // Starts the stage number at one and a half times its size. The same instance is attached
        // to the label and given to the script, which can then reach the effect directly.
        var stamp = new Lerpkit_Effect_Script
        {
            Scale_On = true,
            Scale_Start_Size = new Vector2(1.5f),
            Scale_Time = 0.25f,
            Scale_EaseType = Ease.OutBack,
        };

        // The two arrows sit in one bound row, so they can be shown or hidden together.
        var header = Row(
            Column(Heading().FontSize(18).Colored(Palette.Gold).Bind(out Label area), Banner().FontSize(52).Bind(out Label areaName))
                .Gap(0).Align(Anchor.Left).Edged().Grow(),
            Row(IconButton("Left_Button", Icons.Left, 52), IconButton("Right_Button", Icons.Right, 52)).Margin(0, 0, 8, 0)
                .Bind(out SceneObject arrows),
            BonusButton(out var bonusGlow, out var bonusMark)).Height(88);
        // The spacer takes up the spare height and so holds the route and the rewards at the
        // bottom, level with the briefing.
        var map = Column(header, Spacer(), EdgeToEdge(ScrollStrip(route)).Height(380), rewards.Root);
        // The mission list grows to fill what the fixed rows leave. These kind icons are a set of
        // their own, larger than those on the markers, and all lie in the same well, since one at
        // a time is meant to show.
        var briefing = Surface(Column(
            Row(
                Well([Glow(Palette.Ember, 0.5f), .. kinds]).Size(76),
                Column(
                    Row(Title(Stage), Title().Colored(Palette.Ember).With(stamp).Bind(out Label number)).Align(Anchor.Left),
                    Heading().FontSize(20).Colored(Palette.Gold).Bind(out Label mode)).Gap(0).Align(Anchor.Left).Grow()).Gap(16),
            Paragraph().FontSize(16).Align(Anchor.Left).Faded(0.8f).Bind(out Label orders).Height(52),
            missions.Root.Grow(),
            Section(Texts.Lobby.Weapons),
            Grid(2,
                main.InSlot(Texts.Lobby.MainWeapon).AsButton("Main_Weapon_Slot_Button"),
                sub.InSlot(Texts.Lobby.SubWeapon).AsButton("Sub_Weapon_Slot_Button")).Height(112),
            PrimaryButton("Game_Start_Button", Texts.Start).FontSize(28).WithIcon(Icons.Play).Height(64).Wide().Margin(0, 8, 0, 0))
                .Padding(20));

        // The pictures come first so that the page and the bar are drawn over them; the blocker's
        // own colour lies behind.
        return Blocker([.. pictures,
            Page(Row(map.Grow(), briefing.Size(388, PaneHeight)).Gap(PaneGap).Align(Anchor.Bottom)),
            LobbyBars.ForWindow(Texts.Lobby.Campaign, out var bar)]).Colored(Palette.Soot)
            .With(new Curtain(), new STAGE_SELECT_Script
            {
                Top_UI_Script = bar,
                Area_Text = area,
                Area_Name_Text = areaName,
                Area_Picture_OJ = pictures,
                LR_Button_UI_OJ = arrows,
                Scroll_Content_OJ = route,
                Stage_Select_List_Script = stages,
                Area_Reward_Gauge_Img_OJ = rewards.Fill,
                Area_Reward_Gauge_Text = rewards.Count,
                Area_Reward_Text = rewards.Amounts,
                Reward_Get_Button_OJ = rewards.Claims,
                Reward_Complete_Img_OJ = rewards.Taken,
                Stage_Num_Text = number,
                Stage_Num_Text_Lerpkit_Effect = stamp,
                Mode_Icon_OJ = kinds,
                Mode_Name_Text = mode,
                Mode_Info_Text = orders,
                Mission_Note_Text = missions.Notes,
                Reward_Count_Text = missions.Rewards,
                Star_Icon_Img_OJ = missions.Stars,
                Mission_Coin_Icon_Img_OJ = missions.Coins,
                Mission_Complete_Img_OJ = missions.Ticks,
                Main_Weapon_Icon_Img = main.Picture,
                Main_Weapon_Level_Img = main.Light,
                Main_Weapon_Name_Text = main.Name,
                Main_Weapon_Level_OJ = main.Grades,
                Sub_Weapon_Icon_Img = sub.Picture,
                Sub_Weapon_Level_Img = sub.Light,
                Sub_Weapon_Name_Text = sub.Name,
                Sub_Weapon_Level_OJ = sub.Grades,
                Bonus_Mode_Icon_New_OJ = bonusMark,
                Bonus_Mode_Effect_OJ = bonusGlow,
            });
    }

    // The route runs on to the edge of the screen and under the briefing; only its bar keeps to the page.
    static SceneObject EdgeToEdge(SceneObject strip)
    {
        // Counts on the scroll bar being the strip's last child. Its margins undo the negative
        // ones given to the strip below, which brings the bar back to the page's width.
        strip.Children[^1].Margin(ScreenMargin, 0, PaneGap, 0).Faded(0.6f);
        return strip.Margin(-ScreenMargin, 0, -PaneGap, 0);
    }

    /// <summary>
    /// Hands back the glow and the mark separately, so that the script can show either without the
    /// other. The outline floats, so it frames the button rather than taking a place in its row.
    /// </summary>
    static SceneObject BonusButton(out SceneObject glow, out SceneObject mark) => ListRow(
        Icon(Icons.BonusMode, 40),
        Heading(Bonus).FontSize(16).Align(Anchor.Left).Grow(),
        Image(Skins.Outline, Palette.Gold).Floating().Blinking().Bind(out glow),
        Badge().Bind(out mark)).Gap(8).Padding(10, 0).Size(176, 52).AsButton("Bonus_Mode_Button");
}
