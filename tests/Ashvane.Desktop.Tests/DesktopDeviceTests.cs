/*
 * Pins down two pure conversions of DesktopDevice: which links may be opened, and how a system
 * locale is read.
 */
namespace Ashvane.Desktop.Tests;

public class DesktopDeviceTests
{
    /// <summary>
    /// Null means refused; an accepted link comes back escaped, so a space becomes %20.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Hi", "mailto:help@example.org?subject=Hi")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_links_are_opened(string link, string? opened) => Assert.Equal(opened, DesktopDevice.SafeLink(link));

    /// <summary>
    /// The second part may be a script instead of a region: Hant picks the tag and leaves the
    /// country empty.
    /// </summary>
    [Theory]
    [InlineData("ko", "KR", "ko", "kr")]
    [InlineData("zh", "TW", "zh-Hant", "tw")]
    [InlineData("zh", "Hant", "zh-Hant", "")]
    [InlineData("zh", "", "zh-Hans", "")]
    [InlineData("C", "", "en", "")]
    public void A_system_locale_gives_a_language_and_a_country(string language, string region, string tag, string country) =>
        Assert.Equal((tag, country), DesktopDevice.ReadLocale(language, region));
}
