/*
 * Puts the whole battle HUD together and wires it to its script. Build makes the six groups of
 * parts, arranges their roots in one tree, and then fills a GAMEPLAY_UI_Script with references to
 * the nodes, labels and pictures they exposed. The groups know nothing of the script, so Build is
 * where a field of theirs meets the script's name for it. The helpers below it are shared by the
 * nested classes, and give plates, hints and readouts one look.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>
/// The battle HUD of every mode; the script shows the parts that the mode uses. Goals run along the top, the player's
/// own state along the bottom, and the middle is left to the crosshair.
/// </summary>
public static partial class BattleHud
{
    /// <summary>
    /// The margin to the sides of the screen. Offsets grow rightward and upward, so it is added at
    /// the left and bottom and negated at the right and top.
    /// </summary>
    const float Edge = 24;

    /// <summary>
    /// Makes a new tree on each call and returns its top node with the script attached. The order
    /// inside is fixed: parts first, then the groups that hold them, then the script, which needs
    /// both.
    /// </summary>
    public static SceneObject Build()
    {
        // Each constructor builds its nodes at once, so from here on the fields can be read in any
        // order.
        var (aim, notices, goals) = (new Crosshair(), new Notices(), new Goals());
        var (player, weapon, duel) = (new PlayerCorner(), new WeaponCorner(), new Duel());
        // The two shades come first in the group, so that they lie behind the text they darken the
        // scene for. The upper one is 130 deep, which covers the goal panels ending at 16 + 56 =
        // 72.
        var readouts = Group(Shade(Anchor.Top, 130, 0.45f), Shade(Anchor.Bottom, 150, 0.5f),
            aim.Root, goals.Root, player.Root, weapon.Root, PauseButton());
        // Children that come later are drawn over earlier ones: the scope and the tints at the
        // bottom, then the readouts, then the banners. Only the readouts are under Faded, so the
        // script can dim them as one while the scope, the tints and the notices keep their
        // strength. Moving a part in or out of that group changes whether it dims.
        var hud = Group(aim.Scope, notices.Overlays, readouts.Faded(1), notices.Root).Named("GAMEPLAY_UI_Panel");
        // With adds to the node itself, so this still works although Pvp already sits in the tree.
        // The duel is then hidden until its mode panel is shown.
        goals.Pvp.With(duel.Root);

        // Hands over live references and not copies, so what the script sets on them shows at
        // once. Arrays that belong together share an index: FriendGauges[2] is the bar inside
        // Friends[2], and the mission rows, glows, texts and stars go the same way. Readouts_Fade
        // and Wave_Animation_Component are components fetched with Get, and depend on Faded above
        // and on the ClipPlayer that Notices puts on Wave. A new part needs a line here before the
        // script can reach it.
        return hud.With(new GAMEPLAY_UI_Script
        {
            Readouts_Fade = readouts.Get<FadeGroup>(),

            Aim_Spot = aim.Spot,
            Aim_UP = aim.Up,
            Aim_DOWN = aim.Down,
            Aim_LEFT = aim.Left,
            Aim_RIGHT = aim.Right,
            Aim_LEFTUP = aim.LeftUp,
            Aim_LEFTDOWN = aim.LeftDown,
            Aim_RIGHTUP = aim.RightUp,
            Aim_RIGHTDOWN = aim.RightDown,
            Aim_Radius = aim.Radius,
            Relaod_Gauge_Normal_Img = aim.Reload,
            Relaod_Gauge_Quick_Img = aim.QuickReload,
            Hit_Marker_OJ = aim.Hit,
            Head_Hit_Marker_OJ = aim.HeadHit,
            Kill_Marker_OJ = aim.Kill,
            Zoom_Sight_OJ = aim.ZoomSight,
            Scope_OJ = aim.Scope,

            Player_HP_UI_OJ = player.Health,
            Player_HP_Gauge_Img = player.HealthTrail,
            Player_HP_Now_Img = player.HealthGauge,
            Player_HP_Text = player.HealthText,
            Item_Recovery_Button_OJ = player.Recovery,
            Item_Slow_Button_OJ = player.Slow,
            Grenade_Button_OJ = player.Grenade,
            QuickReload_UI_OJ = player.QuickReload,
            Recovery_Item_Count_Text = player.RecoveryCount,
            Slow_Item_Count_Text = player.SlowCount,
            Grenade_Count_Text = player.GrenadeCount,
            QuickReload_Count_Text = player.QuickReloadCount,
            Item_Slow_Gauge_Img = player.SlowGauge,
            Item_Slow_Tutorial_UI_OJ = player.SlowHint,

            Shot_Button_OJ = weapon.Fire,
            Shot_Button_DEVICE_OJ = weapon.DeviceFire,
            Shot_Button_EDITOR_OJ = weapon.EditorFire,
            Zoom_Button_OJ = weapon.Zoom,
            Reload_Button_OJ = weapon.Reload,
            Weapon_Swap_Button_OJ = weapon.Swap,
            Weapon_UI_OJ = weapon.InHand,
            Main_Weapon_Img = weapon.MainPicture,
            Main_Weapon_Text = weapon.MainName,
            Sub_Weapon_Img = weapon.SubPicture,
            Sub_Weapon_Text = weapon.SubName,
            Bullet_Left_Text = weapon.Bullets,
            Bullet_Full_Text = weapon.Magazine,
            Zoom_Tutorial_UI_OJ = weapon.ZoomHint,

            MODE_1_UI = goals.Waves,
            MODE_2_UI = goals.Targets,
            MODE_3_UI = goals.Boss,
            MODE_4_UI = goals.Bonus,
            MODE_5_UI = goals.Pvp,
            MODE_6_UI = goals.Defense,
            Destroy_Count_Text = goals.WaveKills,
            Destroy_Gauge_Img = goals.WaveGauge,
            Target_Count_Text = goals.TargetKills,
            Target_Gauge_Img = goals.TargetGauge,
            Boss_HP_Gauge_Img = goals.BossGauge,
            Remain_Bonus_Time_Text = goals.BonusClock,
            Remain_PVP_Time_Text = goals.PvpClock,
            Kill_Count_UI_OJ = goals.KillTally,
            Kill_Count_Text = goals.Kills,
            Wave_Count_Text = goals.DefenseWave,
            Wave_Destroy_Count_Text = goals.DefenseKills,
            Wave_Gauge_Img = goals.DefenseGauge,
            Now_Gold_Text = goals.WaveGold,
            Now_Coin_Text = goals.WaveCoin,
            Wave_Gold_Num_Text = goals.Gold,
            Wave_Coin_Num_Text = goals.Coin,
            Npc_HP_OJ = goals.Friends,
            Npc_HP_Gauge_Img = goals.FriendGauges,
            Stage_Mission_UI_OJ = goals.Missions,
            Stage_Mission_List_OJ = goals.MissionRows,
            Stage_Mission_Gauge_Img = goals.MissionGlows,
            Stage_Mission_Text = goals.MissionTexts,
            Stage_Mission_Star_Icon_Img_OJ = goals.MissionStars,

            Other_Player_Nickname_Text = duel.Nickname,
            Other_Player_HP_Text = duel.HealthText,
            Other_Player_HP_Gauge_Img = duel.HealthGauge,
            Other_Player_Item_Empty_Img = duel.ItemMarks,
            Summon_Gauge_Image = duel.SummonGauge,
            Summon_Zombie_Level_Text = duel.SummonLevel,
            Summon_Zombie_Tween = duel.SummonPulse,

            Slow_Effect_Img_OJ = notices.Slow,
            Damage_Effect_Img_OJ = notices.Hurt,
            Low_HP_Effect_OJ = notices.LowHealth,
            Ready_UI_OJ = notices.Ready,
            Game_Clear_UI_OJ = notices.Clear,
            Time_Over_UI_OJ = notices.TimeOver,
            PVP_Win_UI = notices.Victory,
            PVP_Defeat_UI = notices.Defeat,
            Wave_Info_OJ = notices.Wave,
            Wave_Text = notices.WaveText,
            Wave_Animation_Component = notices.Wave.Get<ClipPlayer>(),
            Wave_Paid_UI_OJ = notices.WavePaid,
            Kill_Shot_UI_OJ = notices.Kill,
            Head_Shot_UI_OJ = notices.HeadShot,
            Head_Shot_Count_Text = notices.HeadShotText,
            Grenade_Shot_UI_OJ = notices.Blast,
            Grenade_Shot_Count_Text = notices.BlastText,
            Achievement_Clear_UI_OJ = notices.Achievement,
            Achievement_Text = notices.AchievementText,
            PVP_Message_Text_OJ = notices.Summoned,
            PVP_Message_Text = notices.SummonedText,
        });
    }

    // The HUD answers the back key itself, so this button needs no key of its own.
    static SceneObject PauseButton() =>
        Row(KeyCap("Esc"), Icon(Icons.Pause, 18)).Gap(6).AsButton("Option_Button").At(Anchor.TopRight, -Edge, -Edge + 4);

    /// <summary>A see-through plate that keeps text readable over any scene.</summary>
    static SceneObject Glass(params Parts parts) => Image(HudArt.Glass).With(parts);

    /// <summary>A darkening behind a row, without edges.</summary>
    static SceneObject Smoke() => Image(Skins.Streak, Palette.Soot.WithAlpha(0.72f)).Margin(-60, -3).Floating();

    /// <summary>An icon, and beside it a line over a gauge.</summary>
    static SceneObject Readout(Sprite icon, SceneObject line, SceneObject? gauge) =>
        Glass(Row(Icon(icon, 34), Column(line, gauge).Gap(2).Align(Anchor.Centre).Grow()).Gap(12).Padding(14, 0));

    /// <summary>Advice that appears for a while next to the control that it is about.</summary>
    static SceneObject Hint(SceneObject key, Words words, Vector2 side) =>
        Glass(Selection().Blinking(), Row(key, Paragraph(words).Align(Anchor.Left).Grow()).Gap(14).Padding(16, 10))
            .Width(320).At(side with { Y = 0 }, 0, 88).SlidesIn(0, 16).Cued(Sounds.PanelOpen).Hidden();
}
