/*
 * Checks the first minutes of a new player: consent, terms, push messages, language and country,
 * and that a stored option holds after a restart. Launch starts a game on a scripted device whose
 * language and country decide which questions come up. The tests then answer, go back or refuse,
 * and use Relaunch or Restart to see what was kept.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class StartupTests
{
    static TestGame Launch(string language, string country) =>
        TestGame.Launch(new TestSetup { Device = new ScriptedDevice { Language = language, Country = country } });

    [Fact]
    public void A_Korean_player_is_asked_for_the_terms_until_both_are_ticked_and_about_push_messages_once()
    {
        using var game = Launch("ko", "kr");
        // The second click takes the tick off the terms again, so only the personal box is ticked
        // and two seconds must not carry the player on.
        game.Click("Check_Box_Terms_Button").Click("Check_Box_Terms_Button").Click("Check_Box_Personal_Button").Wait(2);
        Assert.True(game.Back().Shows<APP_QUIT_Script>());
        // The second back key closes the question about quitting and leads back to the terms, not
        // past them.
        Assert.True(game.Back().Shows<AGREEMENT_Script>());

        // Both boxes are ticked anew, because nothing was agreed to before the relaunch.
        game.Relaunch().Click("Check_Box_Terms_Button").Click("Check_Box_Personal_Button").WaitFor<PUSH_AGREE_UI_Script>();
        game.Click("No_Button").UntilLobby().Restart();

        Assert.False(game.Save.Option_Push_Event);
        // The device gives the country in small letters and the hub keeps it in capitals.
        Assert.Equal("KR", game.Hub.Country_Code);
    }

    [Fact]
    public void Refusing_consent_ends_the_game_and_it_is_asked_for_again()
    {
        using var game = Launch("de", "de");
        game.WaitFor<GDPR_Script>();
        // The back key must not serve as a way round the question.
        Assert.True(game.Back().Shows<GDPR_Script>());
        Assert.False(game.CanClick("Learn_More_Button"), "its link is unset");

        Assert.True(game.Click("Disagree_Button").Click("Yes_Button").World.QuitRequested);

        // The refusal was not kept as an answer, so the button to agree is there again.
        game.Relaunch().Click("Agree_Button").UntilLobby().Restart();
        Assert.True(game.Save.GDPR_Complete_Check);
    }

    [Fact]
    public void The_stored_graphics_quality_holds_from_the_title_on()
    {
        using var game = TestGame.Veteran();
        game.Click("Option_Button").Click("Low_Button").Back();

        // Read straight after the restart, without opening the options, so the stored choice must
        // have been applied during startup.
        Assert.Equal(360, game.Restart().World.Display.PictureLines);
    }

    /// <summary>
    /// Traditional Chinese is matched by its full tag, while a bare "zh" matches no language and
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ja", LANGUAGE_KIND.jp)]
    [InlineData("zh-Hant", LANGUAGE_KIND.zhhant)]
    [InlineData("vi", LANGUAGE_KIND.vi)]
    [InlineData("zh", LANGUAGE_KIND.en)]
    public void The_first_language_is_the_system_s(string system, LANGUAGE_KIND language)
    {
        using var game = Launch(system, "").Step(5);

        Assert.Equal((int)language, game.Save.Option_Language_Index);
        // The device names no country in these cases, and the hub then takes US.
        Assert.Equal("US", game.Hub.Country_Code);
    }
}
