namespace Ashvane.Engine;

/// <summary>What the machine under the game knows and can do.</summary>
public interface IDevice
{
    /// <summary>The wall clock in local time. The player can move it.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Time since the machine started, sleep included. The player cannot move it.</summary>
    TimeSpan Uptime { get; }

    /// <summary>The system language as a tag: "en", "ko", "zh-Hans", "zh-Hant".</summary>
    string Language { get; }

    /// <summary>The two-letter country in lower case, or empty when it is unknown.</summary>
    string Country { get; }

    /// <summary>A stable identifier of this installation.</summary>
    string Id { get; }

    string AppVersion { get; }

    bool IsOnline { get; }

    /// <summary>A developer's build, which sends no analytics and skips the version check.</summary>
    bool IsDevelopmentBuild => false;

    /// <summary>Opens a web or mail link outside the game. Any other link, or an empty one, is ignored.</summary>
    void OpenLink(string link);

    void Vibrate(TimeSpan duration);
}
