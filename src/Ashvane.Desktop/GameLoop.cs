using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashvane.Desktop;

/// <summary>Runs a world in a window, in fixed logic frames, with as many pictures as the machine can draw.</summary>
public static class GameLoop
{
    // After a longer stall the game slows down rather than leaping ahead.
    const int MostFramesPerPicture = 8;

    // A picture that comes this share of a frame early still takes its frame, or a 60 Hz screen would see some doubled.
    const double Slack = 0.2;

    /// <summary>Returns when the world quits or the window is closed.</summary>
    public static void Run(GameWindow window, World world)
    {
        using var sound = new SoundOutput(world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var termination = QuitOn(PosixSignal.SIGTERM, world);
        var input = new WindowInput(window, world);
        var stopwatch = Stopwatch.StartNew();
        long framesDone = 0;
        while (!world.QuitRequested)
        {
            long framesDue = (long)(stopwatch.Elapsed.TotalSeconds * Clock.FramesPerSecond + Slack);
            if (framesDue - framesDone < Math.Max(1, Clock.FramesPerSecond / Math.Max(1, world.Display.TargetFrameRate)))
            {
                Thread.Sleep(1);
                continue;
            }

            window.Describe(world.Display);
            input.Pump();

            // Behind the loading screen the world waits for the renderer, so that the battle starts only once it is ready for it.
            if (window.IsPreparing) framesDone = framesDue;
            for (framesDone = Math.Max(framesDone, framesDue - MostFramesPerPicture); framesDone < framesDue; framesDone++) world.Step();
            window.Show(world);
            window.ReportPreparation(world);
        }

        // Closing the window is the phone's going to the background, when the game saves.
        world.Input.SendFocus(false);
        world.Step();
    }

    // Only the first signal is taken politely, so that a game that hangs can still be ended.
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world)
    {
        int received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            world.Post(world.Quit);
        });
    }
}
