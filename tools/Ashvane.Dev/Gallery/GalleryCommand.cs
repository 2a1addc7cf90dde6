/*
 * Implements the gallery command, which turns the shots of every album into PNG files. Describe
 * declares the arguments and hands Run to the parser. Run gathers the shots, filters them by name,
 * opens a hidden window for its renderer and lets one PhotoStudio take them in turn. The exit code
 * is 1 when nothing matches or any shot fails, and 0 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;

namespace Ashvane.Dev;

sealed class GalleryCommand : IDevCommand
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Argument<string> filter =
        new("FILTER") { Description = "A regular expression that picks shots by name.", DefaultValueFactory = _ => "" };
    readonly Option<string> language = new("--language") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
    readonly Option<int> lines = new("--lines") { Description = "The quality: 720, 540 or 360.", DefaultValueFactory = _ => 720 };

    readonly Option<(int, int)> size = new("--size") { Description = "WxH.", CustomParser = ParseSize, DefaultValueFactory = _ => (1280, 720) };

    public Command Describe()
    {
        var command = new Command("gallery", "Draws a PNG of every screen, scene and model with the real renderer.")
        {
            folder, filter, language, size, lines,
        };
        // A tag the game does not speak would draw every picture in English without a word.
        language.AcceptOnlyFromAmong(Link_Script.LanguageTags);
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Each side needs two to four digits with no leading zero, so 10 to 9999: 1280x720 gives
    /// (1280, 720), while 0x720 is refused. After an error the returned default only satisfies the
    /// signature.
    /// </summary>
    static (int, int) ParseSize(ArgumentResult result)
    {
        if (Regex.Match(result.Tokens[0].Value, @"^([1-9]\d{1,3})x([1-9]\d{1,3})$") is { Success: true, Groups: var sides })
            return (int.Parse(sides[1].Value), int.Parse(sides[2].Value));

        result.AddError("Write the size as WxH, such as 1920x1080.");
        return default;
    }

    int Run(ParseResult given)
    {
        var all = Discovery.All<IAlbum>().SelectMany(album => album.Shots).ToList();
        // The pattern is not anchored, so "fight-1" also picks any name that merely contains it,
        // such as "fight-10". Write "fight-1$" to get just the one.
        var shots = all.FindAll(shot => Regex.IsMatch(shot.Name, given.GetRequiredValue(filter), RegexOptions.IgnoreCase));
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot matches. There are: {string.Join(' ', all.Select(shot => shot.Name))}");
            return 1;
        }

        // Opened only once there is something to draw, so a mistyped filter is answered without
        // starting the renderer.
        using var window = new GameWindow(hidden: true);
        var (width, height) = given.GetValue(size);
        var display = new Display { Width = width, Height = height, PictureLines = given.GetValue(lines) };
        var studio = new PhotoStudio(window.Renderer, given.GetRequiredValue(folder), display, given.GetRequiredValue(language));
        int failed = 0;
        foreach (var shot in shots)
        {
            // Take reports a failure as its result, so one broken shot is counted and the others
            // still run.
            if (studio.Take(shot) is not { } error) continue;

            Console.Error.WriteLine($"{shot.Name} failed: {error}");
            failed++;
        }

        Console.WriteLine($"{shots.Count - failed} shots taken, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
