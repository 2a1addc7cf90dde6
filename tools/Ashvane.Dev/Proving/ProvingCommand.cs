/*
 * Offers a command that opens a window, spawns the proving scene in a new world and runs the game
 * loop until it ends.
 */
using System.CommandLine;

namespace Ashvane.Dev;

sealed class ProvingCommand : IDevCommand
{
    public Command Describe()
    {
        var command =
            new Command("proving", "Shows the engine's proving scene. Click a figure; hold the right button to look round; Esc ends it.");
        command.SetAction(_ =>
        {
            // Disposed in reverse order, so the world goes before its window.
            using var window = new GameWindow();
            using var world = new World(new AssetLibrary(), new DesktopDevice("proving"), seed: 1);
            // Attached before the scene is spawned, so that lines logged while spawning are
            // printed too.
            world.Log.Written += (level, line) => Console.WriteLine($"{level}: {line}");
            ProvingScene.Spawn(world);
            GameLoop.Run(window, world);
        });
        return command;
    }
}
