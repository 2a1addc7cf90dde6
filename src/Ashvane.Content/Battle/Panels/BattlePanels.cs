/*
 * Registers the panels that interrupt or end a battle, and builds two of them, the pause menu and
 * the defeat page. AddTo gives the library a build method for each template name. Each build
 * method lays out its controls, collects them through out arguments and Bind, and attaches a
 * script object that holds references to them. HideoutButton serves the defeat page and the result
 * panels alike.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The panels that stop or end a battle.</summary>
sealed partial class BattlePanels : IContentPack
{
    /// <summary>
    /// Goes to the two aim sliders only; the volume sliders keep the default of SliderBar.
    /// </summary>
    const float SlowestAim = 0.1f;

    public void AddTo(AssetLibrary library)
    {
        // The methods themselves are handed over, not their results, so no panel is built at this
        // point.
        library.AddTemplate(TemplateFolders.GamePlay + "GAMEPLAY_OPTION_Panel", Pause);
        library.AddTemplate(TemplateFolders.GamePlay + "GAMEOVER_Panel", GameOver);
        library.AddTemplate(TemplateFolders.GamePlay + "GAMECLEAR_Panel", StageResult);
        library.AddTemplate(TemplateFolders.GamePlay + "GAMECLEAR_BONUSMODE_Panel", BonusResult);
        library.AddTemplate(TemplateFolders.GamePlay + "DEFENSE_GAMECLEAR_Panel", DefenseResult);
    }

    static SceneObject Pause()
    {
        // One toggle fills four fields of the script below. Its "on" face is both FPS_30_ON and
        // FPS_60_OFF, and its "off" face is both FPS_60_ON and FPS_30_OFF. Whoever shows the first
        // pair and hides the second therefore flips the switch once, without the two pairs working
        // against each other.
        var vibration = Toggle("FPS_Button", out var on, out var off);
        var panel = Dialog(Texts.Battle.Paused,
            Column(
                SettingRow(Icons.Sound, Texts.Battle.EffectVolume, SliderBar(out var effects)),
                SettingRow(Icons.Music, Texts.Battle.MusicVolume, SliderBar(out var music)),
                SettingRow(Icons.Mouse, Texts.Battle.AimSpeed, SliderBar(out var aim, SlowestAim)),
                SettingRow(Icons.Zoom, Texts.Battle.ZoomedAimSpeed, SliderBar(out var zoomedAim, SlowestAim)),
                SettingRow(Icons.Vibration, Texts.Battle.Vibration, vibration)).Gap(0),
            Divider(),
            Buttons(SecondaryButton("MainMenu_Button", Texts.Battle.LeaveBattle), PrimaryButton("Exit_Button", Texts.Battle.Resume)));

        // A switch has only two faces, so each stands for both of the pictures that are shown together.
        return panel.Cued(Sounds.PanelOpen).With(new GAMEPLAY_OPTION_Script
        {
            Sound_Slider = effects,
            BGM_Slider = music,
            Control_Slider = aim,
            Zoom_Control_Slider = zoomedAim,
            FPS_30_ON_Button_OJ = on,
            FPS_60_OFF_Button_OJ = on,
            FPS_60_ON_Button_OJ = off,
            FPS_30_OFF_Button_OJ = off,
        });
    }

    static SceneObject GameOver()
    {
        // Both reasons are placed in the page and handed to the script separately, so either can
        // be shown without the other.
        var (playerDied, friendsDied) = (Reason(Texts.Battle.PlayerDied), Reason(Texts.Battle.FriendsDied));
        var retry = PrimaryButton("Retry_Button", Texts.Retry);
        var emblem = Group(Glow(Palette.Blood, 0.7f).Margin(-120, -70), Icon(Icons.Skull, 112)).Size(112).PopsIn(from: 1.8f);

        // The buttons come late, and are deaf until then: the player's finger is still on the trigger.
        const float ButtonDelay = 0.7f;
        var buttons = Buttons(HideoutButton(primary: false), retry).SlidesIn(0, -16, ButtonDelay).Bind(out FadeGroup reach);
        // At 0.3 the test gives false and the buttons ignore the pointer; from 0.7 it gives true.
        // The motion lasts exactly ButtonDelay as well, so the comparison has to include equality,
        // or a last call at 0.7 would leave the buttons deaf. The slide uses the same constant,
        // which keeps sight and touch in step.
        buttons.With(new Motion(time => reach.BlocksPointer = time >= ButtonDelay, ButtonDelay));

        var page = Column(
            emblem,
            Banner(Texts.Battle.GameOver).FontSize(84).Colored(Color.Hex(0xF0584A)).PopsIn(0.1f, from: 1.5f),
            Image(Skins.Streak, Palette.Blood).Size(720, 2),
            playerDied, friendsDied,
            Paragraph(Texts.Battle.GameOverTip).Colored(Palette.Bone).Edged().FadesIn(0.5f).Bind(out SceneObject tip),
            Spacer(24),
            buttons).Gap(12).Width(900).Hug();
        return Cover(Vignette(Color.Hex(0x6E0D09, 0.9f)).FadesIn(), Embers(), page).Cued(Sounds.Defeat)
            .With(new GAMEOVER_Script
            {
                Player_Die_UI_OJ = playerDied,
                NPC_Die_UI = friendsDied,
                Retry_Button_OJ = retry,
                Upgrade_Tip_OJ = tip,
            });

        static SceneObject Reason(Words words) => Heading(words).FadesIn(0.3f);
    }

    /// <summary>
    /// Both looks carry the same object name, so code that finds the button by name works with
    /// either.
    /// </summary>
    static SceneObject HideoutButton(bool primary) =>
        primary ? PrimaryButton("MainMenu_Button", Texts.Battle.Hideout) : SecondaryButton("MainMenu_Button", Texts.Battle.Hideout);
}
