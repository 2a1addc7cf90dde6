namespace Ashvane.Dev;

/// <summary>
/// What a player's desktop does to the game's window in the middle of a battle, as xdotool commands: another window takes the
/// focus and gives it back, the window is minimised and restored, made smaller and larger again, put in full screen and back,
/// or a key is held down until it repeats.
/// </summary>
sealed class Unsettling(SeededRandom random, string window, string other)
{
    // Long enough for the game to draw a few pictures in the changed state, and for a held key to repeat several times over.
    const string Pause = "sleep 1.5";

    const int SmallWidth = 960, SmallHeight = 540;

    static readonly string[] HeldKeys = ["e", "g", "r", "1", "2"];

    /// <summary>The commands of the next upset.</summary>
    public string Next() => random.Between(0, 5) switch
    {
        0 => $"windowactivate {other} {Pause} windowactivate {window}",
        1 => $"windowminimize {window} {Pause} windowactivate {window}",
        2 => $"windowsize {window} {SmallWidth} {SmallHeight} {Pause} windowsize {window} {SoakRoute.Width} {SoakRoute.Height}",
        3 => $"key alt+Return {Pause} key alt+Return",
        _ => random.Pick(HeldKeys) is var key ? $"keydown {key} {Pause} keyup {key}" : "",
    };
}
