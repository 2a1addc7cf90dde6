/*
 * Plays the same scene in two fresh games, once with one click and once with two at the same
 * point, and compares a line of text that sums up where each game ended. A further test makes sure
 * that two clicks meant for one button both count.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

/// <summary>A click that opens or closes a window puts another button under the pointer, which a double click then presses.</summary>
public sealed class DoubleClickTests
{
    [Theory]
    [InlineData("the lobby", "Stage_Mode_Button", 31)]
    [InlineData("the bonus window", "Exit_Button", 14)]
    [InlineData("the achievements", "Exit_Button", 31)]
    public void A_double_click_does_what_one_click_does_and_nothing_to_what_comes_up_under_it(string screen, string button, int stage)
    {
        Assert.Equal(Outcome(screen, button, stage, clicks: 1), Outcome(screen, button, stage, clicks: 2));
    }

    [Fact]
    public void A_double_click_on_one_button_still_presses_it_twice()
    {
        using var game = TestGame.Veteran(stage: 31).Click("Stage_Mode_Button").Wait(1);
        var arrow = game.World.Pointer.CentreOf(game.Shown<STAGE_SELECT_Script>()!.Object.Tree().Single(member => member.Name == "Left_Button"));

        game.ClickAt(arrow).ClickAt(arrow);

        // Two presses take the stage from 31 to 14. Whatever swallows a stray second click must
        // not swallow this one, as the same button is still under the pointer.
        Assert.Equal(14, game.Save.Now_Stage_Index);
    }

    static string Outcome(string screen, string button, int stage, int clicks)
    {
        using var game = TestGame.Veteran(stage);
        // The lobby has no case because the game already starts there.
        switch (screen)
        {
            case "the bonus window": game.Click("Stage_Mode_Button").Click("Bonus_Mode_Button"); break;
            case "the achievements": game.Click("Achievement_Button"); break;
        }

        // Several open windows can have a button of this name, so the last one shown is taken. The
        // point is fixed before the first click, so the second lands on whatever has come up
        // there.
        var point = game.Wait(1).World.Pointer.CentreOf(game.World.Scene.Objects().Last(member => member.IsShown && member.Name == button));
        for (int click = 0; click < clicks; click++) game.ClickAt(point);
        game.Wait(1);

        // A stray press shows itself as another set of visible panels or another chosen stage, and
        // either makes the two texts differ.
        var shown = game.World.Scene.All<Panel>().Where(panel => panel.Object.IsShown).Select(panel => panel.GetType().Name);
        return $"{string.Join(", ", shown)}; stage {game.Save.Now_Stage_Index}";
    }
}
