using SDL;
using static SDL.SDL3;

namespace Ashvane.Desktop.Tests;

[Collection(InProcessWindows.Name)]
public sealed unsafe class WindowInputTests
{
    // Longer than the window system goes on asking for the pointer before it gives up.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // A battle starts with the trigger held: the mouse turns the view at once, by all of its travel however far that takes the
    // pointer, and the pointer is taken once the button is up. Two of the moves would take it from the middle past the screen's edge.
    [Fact]
    public void A_capture_asked_for_with_a_button_down_waits_for_its_release_and_turns_the_view_meanwhile()
    {
        const int Moves = 4, Travel = VirtualScreen.Width / 3;
        using var screen = new VirtualScreen();
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        using var window = new GameWindow(VirtualScreen.Width, VirtualScreen.Height);
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        var input = new WindowInput(window, world);
        screen.Send($"mousemove {VirtualScreen.Width / 2} {VirtualScreen.Height / 2}");
        Until(input, world, () => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0, "the window's focus");

        screen.Send("mousedown 1");
        world.Input.MouseCaptured = true;
        input.Pump();
        Assert.False(SDL_GetWindowRelativeMouseMode(window.Handle), "The pointer was taken with the button still down.");
        Assert.False(SDL_CursorVisible(), "The pointer shows while the mouse turns the view.");

        float looked = 0;
        bool Looked(Func<bool> done)
        {
            looked += world.Input.Look.X;
            return done();
        }

        for (int move = 1; move <= Moves; move++)
        {
            screen.Send($"mousemove_relative -- {Travel} 0");
            Until(input, world, () => Looked(() => looked >= move * Travel), $"the view to turn by {move * Travel}");
        }

        screen.Send("mouseup 1");
        Until(input, world, () => Looked(() => SDL_GetWindowRelativeMouseMode(window.Handle)), "the pointer to be taken");
        for (int picture = 0; picture < 3; picture++) Until(input, world, () => Looked(() => true), "another picture");
        Assert.Equal(Moves * Travel, looked);

        world.Input.MouseCaptured = false;
        input.Pump();
        Assert.True(SDL_CursorVisible(), "The pointer stayed hidden once let go.");
    }

    static void Until(WindowInput input, World world, Func<bool> done, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            input.Pump();
            world.Step();
            if (done()) return;
            Assert.True(waited.Elapsed < Patience, $"No sign of {what}.");
            Thread.Sleep(20);
        }
    }
}
