/*
 * Checks what buttons report to their panel, how notices close, and where a spotlight is laid out.
 * The press tests put a button in a group that carries a Listener, which writes down each event
 * with the button's name, and then compare the whole list, so that a missing, doubled or misplaced
 * event fails. The layout test opens its screen in the same way but compares rectangles instead.
 */
using Ashvane.Harness;
using static Ashvane.Content.Kit;

namespace Ashvane.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    readonly TestGame game = TestGame.AtLobby();
    readonly Listener panel = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_a_drag_and_a_locked_button_each_tell_the_nearest_panel_what_they_should()
    {
        var button = PrimaryButton("Fire", "Fire");
        // The button has to be open and laid out before its centre is asked for on the next line.
        Open(Group(Row(button), panel));
        var middle = game.World.Pointer.CentreOf(button);

        game.ClickAt(middle).Drag(middle, middle + new Vector2(60, 0));
        button.Locked();
        game.ClickAt(middle);

        // The click gives down and up, the drag of 60 gives down and cancel, and the click on the
        // locked button adds nothing.
        Assert.Equal(["down Fire", "up Fire", "down Fire", "cancel Fire"], panel.Heard);
    }

    [Fact]
    public void A_button_hidden_while_it_is_held_ends_its_press_once_under_its_given_name()
    {
        var widget = HudButton("Fire", Icons.Fire, key: null).Bind(out Button_Script button);
        Open(Group(widget, panel));
        // Events must carry this name from now on, not the one the button was built with.
        button.Change_OJ_Name("Item_3");

        button.Press();
        game.Wait(1);
        // A held button shrinks to 0.7 of its size, which shows that the press is still on before
        // it is hidden.
        Assert.Equal(0.7f, widget.LocalScale.X, 0.01f);

        widget.Active = false;
        // Hiding has already cancelled the press, so this release must add neither an up nor a
        // second cancel.
        button.Release();
        Assert.Equal(["down Item_3", "cancel Item_3"], panel.Heard);
    }

    [Fact]
    public void The_back_key_closes_one_notice_at_a_time_and_the_button_the_last()
    {
        game.Hub.Network_Error_Panel();
        game.Hub.Network_Error_Panel();
        Assert.True(game.Step(2).ShowsText(game.Hub.Text_Data(Texts.NetworkErrorMessage)));

        // Two notices are open, so exactly one left means that the key closed neither none nor
        // both.
        Assert.Single(game.Back().World.Scene.All<NETWORK_ERROR_Script>());
        Assert.False(game.Click("OK_Button").Shows<NETWORK_ERROR_Script>());
    }

    /// <summary>
    /// The cases pair a 4:3 screen with a control at (0, 0) and a much wider one with a control at
    /// (1, 1), so the note has to find room from opposite ends.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(2520, 1080, 1, 1)]
    public void A_spotlight_frames_its_control_and_keeps_its_note_clear_of_it_and_on_screen(int width, int height, float x, float y)
    {
        (game.World.Display.Width, game.World.Display.Height) = (width, height);
        var control = IconButton("Lesson", Icons.Help).At(new Vector2(x, y));
        var spotlight = Spotlight("Lesson", Texts.NetworkErrorMessage).Bind(out SpotlightAim aim).Bind(out Label words);
        Open(Group(control, spotlight, panel));
        // Rectangles are read straight from the layout below, so it is brought up to date first.
        game.World.Ui.Arrange();

        Rect target = Box.Of(control).ScreenRect, note = Box.Of(words.Object).ScreenRect;
        // Cutting the frame down to the target gives back the whole target only if the frame
        // encloses it; the check of the note against the screen works the same way.
        Assert.Equal(target, Box.Of(aim.Frame).ScreenRect.Intersect(target));
        Assert.True(note.Intersect(target).IsEmpty);
        Assert.Equal(note, note.Intersect(new Rect(Vector2.Zero, game.World.Display.Size)));
    }

    /// <summary>
    /// Spawns under the canvas, as the game's own windows need, and waits half a second for the
    /// screen to settle.
    /// </summary>
    void Open(SceneObject screen)
    {
        game.World.Scene.Spawn(screen, game.World.Scene.Get("Canvas"));
        game.Wait(0.5f);
    }

    sealed class Listener : Component, IButtonReceiver
    {
        public List<string> Heard { get; } = [];

        public void Button_Down_Event(string Button_OJ_Name) => Heard.Add($"down {Button_OJ_Name}");

        public void Button_Up_Event(string Button_OJ_Name) => Heard.Add($"up {Button_OJ_Name}");

        public void Button_Cancel_Event(string Button_OJ_Name) => Heard.Add($"cancel {Button_OJ_Name}");
    }
}
