/*
 * Starts the built game under conditions in which it must refuse to run, and checks its exit code
 * and what it prints. Most cases go through AssertRefused, which takes over the program and
 * disposes of it. Each test has a data folder of its own, so that copies started by different
 * tests do not turn each other away.
 */
namespace Ashvane.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    const string Game = "Ashvane.Desktop";

    readonly string folder = Directory.CreateTempSubdirectory("ashvane-startup-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_a_display_it_says_so() => AssertRefused("needs a display", StartWithoutDisplay("--data-dir", folder));

    [Fact]
    public void Without_OpenGL_3_3_it_says_so()
    {
        using var screen = new VirtualScreen();

        AssertRefused("needs OpenGL 3.3",
            new RunningProgram(RunningProgram.Built(Game), ["--data-dir", folder], screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1")), screen);
    }

    [Fact]
    public void A_saved_game_that_cannot_be_opened_is_named_and_reported()
    {
        // A folder in the place of the database file makes opening it fail, whatever rights the
        // test runs with.
        Directory.CreateDirectory(Path.Combine(folder, "preferences.db"));

        using var program = StartWithoutDisplay("--data-dir", folder);
        Assert.Equal(1, program.WaitForExit());
        Assert.Contains("preferences.db cannot be opened", program.Lines[0]);
        string report = Assert.Single(Directory.GetFiles(folder, "crash-*.log"));
        Assert.Equal($"Ashvane has crashed. The details are in {report}", program.Lines[^1]);
    }

    [Fact]
    public void A_mistyped_server_is_refused() =>
        AssertRefused("not a server address", StartWithoutDisplay("--data-dir", folder, "--server", "ftp://host"));

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "kept");

        // The path names an existing file, so no folder can be made there; the file must also keep
        // its content.
        AssertRefused($"{file} cannot be written to", StartWithoutDisplay("--data-dir", file));
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_turned_away_and_the_first_ends_cleanly()
    {
        using var screen = new VirtualScreen();
        using var first = screen.Start(Game, "--data-dir", folder);
        string log = Path.Combine(folder, "game.log");
        // The first copy must be well under way before the second starts, or the second might not
        // be the one refused.
        first.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("Info: Scene"), "the first scene");

        AssertRefused("already running", screen.Start(Game, "--data-dir", folder), screen);

        Assert.Equal(0, first.Terminate());
        Assert.DoesNotContain("Error:", File.ReadAllText(log));
    }

    static RunningProgram StartWithoutDisplay(params string[] arguments) => new(RunningProgram.Built(Game), arguments);

    // With a display, the reason is also shown to a player who has no terminal.
    static void AssertRefused(string reason, RunningProgram program, VirtualScreen? screen = null)
    {
        using (program)
        {
            // With a screen, the program waits for its message box to be answered, so waiting for
            // its exit first would time out.
            screen?.DismissAlert(program);
            Assert.Equal(1, program.WaitForExit());
            Assert.Contains(reason, Assert.Single(program.Lines));
        }
    }
}
