using System.Diagnostics;
using Ashvane.Harness;
using SDL;
using static SDL.SDL3;

namespace Ashvane.Dev;

/// <summary>
/// One battle in a real window with the real sound output, played by the autoplay bot in real time: the harness's game drawn
/// by the desktop's renderer and heard through its device thread. It returns when the battle has ended and its panel shows.
/// </summary>
static unsafe class BotInWindow
{
    // The result panel is drawn for a while after the end, as a player would look at it.
    const double AfterTheEnd = 5;

    public static int Play(SoakMode mode, int seed, TimeSpan longest)
    {
        SoundOutput? sound = null;
        using var window = new GameWindow(SoakRoute.Width, SoakRoute.Height);
        var setup = new TestSetup { Seed = seed, Size = (SoakRoute.Width, SoakRoute.Height), Prepare = world => sound ??= new SoundOutput(world) };
        using var game = mode == SoakMode.Pvp
            ? TestGame.AtPvpLobby(setup: setup).SearchForMatch().UntilBattle()
            : TestGame.Veteran(11, setup: setup).EquipForStage().StartStage();
        try
        {
            var bot = new BattleBot(game);
            var battle = game.Battle;
            var clock = Stopwatch.StartNew();
            double endedAt = double.NaN;
            long framesDone = 0;
            while (clock.Elapsed < longest && !(clock.Elapsed.TotalSeconds - endedAt > AfterTheEnd))
            {
                long framesDue = (long)(clock.Elapsed.TotalSeconds * Clock.FramesPerSecond);
                if (framesDue == framesDone)
                {
                    Thread.Sleep(1);
                    continue;
                }

                SDL_Event next;
                while (SDL_PollEvent(&next)) { }

                // Like the game's own loop, a slow picture is followed by several frames, but never many.
                for (framesDone = Math.Max(framesDone, framesDue - 8); framesDone < framesDue; framesDone++)
                {
                    if (!battle.HasEnded) bot.Act(battle);
                    game.Step();
                }

                if (battle.HasEnded && double.IsNaN(endedAt)) endedAt = clock.Elapsed.TotalSeconds;
                window.Show(game.World);
            }

            Console.WriteLine(battle.HasEnded ? $"ended after {endedAt:F0} s with {battle.Total_Zombie_Kill_Count + battle.Zombie_Kill_Count} kills" : "unfinished");
            return battle.HasEnded ? 0 : 2;
        }
        finally
        {
            sound?.Dispose();
        }
    }
}
