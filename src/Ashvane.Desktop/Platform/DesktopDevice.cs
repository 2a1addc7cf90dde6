using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ashvane.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed unsafe partial class DesktopDevice : IDevice
{
    public DesktopDevice(string id)
    {
        Id = id;
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0) (Language, Country) = ReadLocale(PtrToStringUTF8(locales[0]->language) ?? "", PtrToStringUTF8(locales[0]->country) ?? "");
        SDL_free(locales);
    }

    public DateTimeOffset Now => DateTimeOffset.Now;

    // Only on Windows does the runtime's own tick count go on while the machine sleeps.
    public TimeSpan Uptime
    {
        get
        {
            const int LinuxBootClock = 7, MacContinuousClock = 6;
            if (OperatingSystem.IsWindows()) return TimeSpan.FromMilliseconds(Environment.TickCount64);

            long* time = stackalloc long[2];
            ReadClock(OperatingSystem.IsMacOS() ? MacContinuousClock : LinuxBootClock, time);
            return TimeSpan.FromSeconds(time[0]) + TimeSpan.FromTicks(time[1] / TimeSpan.NanosecondsPerTick);
        }
    }

    public string Language { get; } = "en";
    public string Country { get; } = "";
    public string Id { get; }
    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>Always: with no network the game still has the server in its own process.</summary>
    public bool IsOnline => true;

    /// <summary>The game's language tag and country for the two parts of a system locale.</summary>
    public static (string Language, string Country) ReadLocale(string language, string region)
    {
        (language, region) = (language.ToLowerInvariant(), region.ToLowerInvariant());
        if (language == "zh") language = region is "tw" or "hk" or "mo" or "hant" ? "zh-Hant" : "zh-Hans";
        return (language is "" or "c" or "posix" ? "en" : language, region.Length == 2 ? region : "");
    }

    /// <summary>The link in the form to hand to the system, or null if it is not a web or mail link.</summary>
    public static string? SafeLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto" ? uri.AbsoluteUri : null;

    public void OpenLink(string link)
    {
        if (SafeLink(link) is { } safe) SDL_OpenURL(safe);
    }

    /// <summary>A computer has nothing to shake.</summary>
    public void Vibrate(TimeSpan duration) { }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, long* secondsAndNanoseconds);
}
