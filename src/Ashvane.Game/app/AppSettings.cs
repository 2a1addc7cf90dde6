/*
 * Declares settings as a key, a starting value and a description. Code elsewhere reads the current
 * value through World.Settings, as AdSvc_Script does with its unit ids.
 */
namespace Ashvane.Game;

/// <summary>The game's outside links and the test password. All start unset; a button whose link is unset is hidden.</summary>
public static class AppSettings
{
    /// <summary>
    /// The review and update links come in pairs, so that iOS can be pointed at its own page
    /// without touching the other.
    /// </summary>
    public static readonly Setting ReviewLink = new("review_link", "", "The store page that the request for a review opens.");
    public static readonly Setting IosReviewLink = new("ios_review_link", "", "The same on iOS.");
    public static readonly Setting UpdateLink = new("update_link", "", "The page that the forced-update notice opens.");
    public static readonly Setting IosUpdateLink = new("ios_update_link", "", "The same on iOS.");
    /// <summary>
    /// No iOS twin from here on: one value serves whichever platform runs.
    /// </summary>
    public static readonly Setting PrivacyLink = new("privacy_link", "", "The page behind \"Learn more\" on the consent panel.");
    public static readonly Setting PushTermsLink = new("push_terms_link", "", "The page with the terms for push messages.");
    public static readonly Setting SupportMail = new("support_mail", "", "The mail address behind the options' support button.");

    public static readonly Setting DeviceTestPassword =
        new("device_test_password", "", "Opens the hidden device-test panel: 11 lower-case letters and digits. Unset, it stays locked.");
}
