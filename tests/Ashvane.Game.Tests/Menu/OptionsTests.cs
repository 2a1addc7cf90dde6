/*
 * Checks the options window: sliders and switches, language, support mail, withdrawal of consent
 * and the password-guarded device test. InOptions opens the window on a veteran game, and With
 * supplies a setup with one setting overridden. Changes are made through the controls and checked
 * on the spot, then after a restart where they have to last.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class OptionsTests
{
    static TestGame InOptions(TestSetup? setup = null) => TestGame.Veteran(setup: setup).Click("Option_Button").Wait(0.5f);

    static TestSetup With(Setting setting, string value)
    {
        var setup = new TestSetup();
        setup.Settings.Override(setting, value);
        return setup;
    }

    [Fact]
    public void Changes_hold_at_once_and_survive_a_restart()
    {
        using var game = InOptions();
        var options = game.Shown<OPTION_Script>()!;
        foreach (var slider in new[] { options.BGM_Slider, options.Control_Slider })
        {
            var middle = game.World.Pointer.CentreOf(slider.Object);
            // Dragging to the screen's left edge runs past the end of the slider, so each lands on
            // its minimum.
            game.Drag(middle, middle with { X = 0 });
        }

        Assert.Equal(0, SoundManager.i.Audio_Source_Loop.Volume);
        game.Click("Vibration_Button").Click("Push_Event_Button").Click("Medium_Button").Back();

        var save = game.Restart().Save;
        // Control sensitivity stops at 0.1, not 0. Effect volume and zoom were not touched and
        // show that the other sliders kept their values.
        Assert.Equal((1, 0, 0.1f, 0.5f), (save.Option_EFF_Sound, save.Option_BGM_Sound, save.Option_Control, save.Option_Zoom_Control));
        Assert.Equal((false, false, GraphicsQuality.Medium), (save.Option_Vibration, save.Option_Push_Event, save.Option_Graphic_Quality));
        Assert.Equal(0, SoundManager.i.Audio_Source_Loop.Volume);
    }

    [Fact]
    public void A_language_chosen_over_a_window_reaches_the_labels_and_leaves_the_hud_hidden()
    {
        using var game = TestGame.Veteran();
        game.Click("Stage_Mode_Button").Click("Option_Button").Click("Language_Button");
        var title = game.Shown<OPTION_Script>()!.Object.Child("Title").Get<Label>();
        // A junk text is planted so that the title can match only if the language change rewrites
        // this existing label.
        title.Text = "stale";

        game.Click(OPTION_Script.LanguageButtonName((int)LANGUAGE_KIND.de)).Click("Confirm_Button");

        Assert.Equal(game.Hub.Text_Data(Texts.Options.Title), title.Text);
        Assert.Equal($"NUTZER-ID : {game.Save.User_ID}", game.Shown<OPTION_Script>()!.UserID_Text.Text);
        // Refreshing the texts must not bring back the HUD that stage select had hidden.
        Assert.False(game.Shows<MAINMENU_UI_Script>());
        Assert.True(game.Back().CanClick("Game_Start_Button"));
        Assert.Equal((int)LANGUAGE_KIND.de, game.Restart().Save.Option_Language_Index);
    }

    [Theory]
    [InlineData("Stage_Mode_Button")]
    [InlineData("Defense_Mode_Button")]
    [InlineData("PVP_Mode_Button")]
    [InlineData("Weapon_Shop_Button")]
    [InlineData("Equip_Body_Button")]
    public void A_window_under_the_options_reads_as_if_it_had_been_opened_in_the_new_language(string window)
    {
        // Stage 12 lies past the unlocks of both defense and PVP, so each window in the list can
        // open.
        using var game = TestGame.Veteran(12);
        // Without a nickname the PVP button would lead to the name prompt instead of the PVP
        // window.
        game.Save.User_Nickname = "Wren";
        game.Click(window).Wait(0.5f).Click("Option_Button").Click("Language_Button");

        game.Click(OPTION_Script.LanguageButtonName((int)LANGUAGE_KIND.ru)).Click("Confirm_Button").Back();
        string[] changed = WindowTexts();

        // Closing and reopening builds the texts afresh in Russian, which gives the standard for
        // the texts that were changed in place.
        game.Back().Wait(0.5f).Click(window).Wait(0.5f);
        Assert.Equal(WindowTexts(), changed);

        string[] WindowTexts()
        {
            // The window is found as the panel that holds the top bar. Only running labels within
            // it count, so hidden ones cannot cause a difference.
            var shown = game.Shown<TOP_UI_Script>()!.Object.FindAbove<Panel>()!.Object;
            return [.. game.World.Scene.All<Label>().Where(label => label.Object.IsWithin(shown) && label.IsRunning).Select(label => label.Text)];
        }
    }

    [Fact]
    public void The_user_id_cannot_add_to_the_support_mail()
    {
        using var game = InOptions(With(AppSettings.SupportMail, "help@example.org") with { Device = new ScriptedDevice { Id = "a&bcc=x@y" } });

        game.Click("CustomerSupport_Button");

        // The ID is put in upper case and escaped: & becomes %26, = becomes %3D and @ becomes %40.
        // It therefore stays inside the subject and cannot start a bcc field.
        Assert.Equal(["mailto:help@example.org?subject=Ashvane%20%5BUSER_ID%20%3A%20A%26BCC%3DX%40Y%5D"], game.Device.OpenedLinks);
    }

    [Fact]
    public void Withdrawing_consent_ends_the_game_and_the_next_start_asks_again()
    {
        using var game = TestGame.Veteran();
        game.Device.Country = "fr";

        game.Click("Option_Button").Click("GDPR_Button").Click("Disagree_Button").Click("Yes_Button");

        Assert.True(game.World.QuitRequested);
        // The Agree button on the next launch shows that the withdrawal was stored before the game
        // quit.
        Assert.True(game.Relaunch().Wait(1).CanClick("Agree_Button"));
    }

    /// <summary>
    /// Spaces around the typed word are ignored, but case counts. An empty password keeps the test
    /// shut even when nothing is typed.
    /// </summary>
    [Theory]
    [InlineData("ember42dusk", " ember42dusk ", true)]
    [InlineData("ember42dusk", "Ember42dusk", false)]
    [InlineData("", "", false)]
    public void The_device_test_opens_only_to_its_password_and_never_shows_it(string password, string typed, bool opens)
    {
        using var game = InOptions(With(AppSettings.DeviceTestPassword, password));
        for (int press = 0; press < 10; press++) game.Click("DEVICE_Test_Button");

        game.Click("InputField").Type(typed);
        // This tail is common to the right and the wrong spelling, so it would reveal either one
        // if the field echoed its input.
        Assert.False(game.ShowsText("42dusk"));
        game.Click("PassWord_OK_Button");

        Assert.Equal(opens, game.Wait(0.5f).CanClick("Cheat_List_Button_1"));
        if (opens) game.Click("Cheat_List_Button_1").Click("Cheat_List_Save_Exit_Button");
        Assert.Equal(opens, game.Service<AdSvc_Script>().DEVICE_AD_Pass_Use);
    }
}
