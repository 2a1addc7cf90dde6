namespace Ashvane.Desktop;

/// <summary>
/// Tells the player why the game has ended. The window library may be used on its main thread alone, and a crash on another
/// thread leaves that one playing on behind the message; so the main thread is asked to log and show it between two frames,
/// and the crashing thread waits until the player has read it before the process ends. A main thread that does not come to
/// it in time is stuck, and then only the terminal is told.
/// </summary>
/// <param name="alert">Shows a message and returns once it has been read.</param>
/// <param name="patience">How long the main thread may take to come to the next frame.</param>
sealed class CrashAlert(Action<string> alert, TimeSpan patience)
{
    // Made on the main thread, the one that may show a message itself.
    readonly int mainThread = Environment.CurrentManagedThreadId;

    volatile World? shownBy;

    /// <summary>From now on crashes on other threads are shown in the world's frames; once it has ended, in none.</summary>
    public void ShowIn(World world) => shownBy = world;

    public void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.CurrentManagedThreadId == mainThread)
        {
            alert(message);
            return;
        }

        if (shownBy is not { } world) return;

        // Not disposed: a frame that comes after the patience has run out still sets them.
        var (taken, read) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        world.Post(() =>
        {
            taken.Set();
            world.Log.Error(message);
            alert(message);
            read.Set();
        });
        if (taken.Wait(patience)) read.Wait();
    }
}
