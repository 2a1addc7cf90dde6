using SkiaSharp;

namespace Ashvane.Desktop.Tests;

public class ProvingWindowTests
{
    [Fact]
    public void Real_mouse_and_key_events_reach_the_world_and_change_the_picture()
    {
        using var screen = new VirtualScreen();
        using var program = screen.Start("Ashvane.Dev", "proving");

        // The screen can be read while a picture is only half copied, so each part of it is waited for.
        program.Until(() => screen.ColorAt(60, 52) is { Red: > 220, Green: > 100 and < 140, Blue: < 70 }, "the orange button");
        program.Until(() => screen.ColorAt(712, 320) is { Red: > 190, Blue: < 140 }, "the amber horizon");
        program.Until(() => IsShirt(screen.ColorAt(724, 450)), "the standing figure");

        screen.Send("type Ash!x");
        screen.Send("key BackSpace");

        screen.Click(724, 450);
        program.WaitFor("Figure 0 fell");
        program.Until(() => !IsShirt(screen.ColorAt(724, 450)), "the figure to leave its place");

        screen.Send("mousemove 60 92 mousedown 1 mousemove 211 92 mouseup 1");
        screen.Send("mousemove 140 280 click 5");
        screen.Send("mousemove 60 52 click --repeat 20 --delay 1 1");
        Assert.EndsWith("slider 0.8, text \"Ash!\", scrolled True", program.WaitFor("press 20:"));
        program.Until(() => screen.ColorAt(60, 52) is { Red: < 80, Green: > 150 }, "the button to turn green");

        // Captured, the mouse turns the view by all of its travel, further than the screen is wide, though with the button held the
        // window cannot take the pointer. It is moved as a hand would, a little in each picture, rather than leaping at once.
        screen.Send("mousemove 700 100 mousedown 3");
        program.WaitFor("looking");
        screen.Send($"{string.Concat(Enumerable.Repeat("mousemove_relative 150 10 sleep 0.25 ", 10))}mouseup 3");
        Assert.EndsWith("looked 1500 -100", program.WaitFor("looked"));

        screen.Send("key Escape");
        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain(program.Lines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void Without_a_sound_device_it_plays_silently()
    {
        using var screen = new VirtualScreen();
        using var program = new RunningProgram(RunningProgram.Built("Ashvane.Dev"), ["proving"], screen.Display, ("SDL_AUDIO_DRIVER", "none"));

        program.WaitFor("no sound device");
        program.WaitFor("ready");
        Assert.Equal(0, program.Terminate());
    }

    static bool IsShirt(SKColor color) => color.Red > 70 && color.Red > color.Green * 1.8 && color.Red > color.Blue * 1.6;
}
