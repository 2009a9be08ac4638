/*
 * Drafts a feedback mail and hands it to the device's mail program. OpenContactUs fills the
 * subject and body templates, the two-argument composer adds the configured contact address, and
 * the three-argument one goes to the iOS bridge or to a mailto link. The platform name, device
 * model and country come from the rest of this class, so the details in the mail follow the same
 * platform switch as the way it is sent.
 */
using System.Net;
using Novaquill.Device;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Bridges;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Core.Facade;

internal static partial class Native
{
    /// <summary>
    /// The braced names are the keys that GetEmailSubject passes to Apply, so a renamed placeholder
    /// has to change in both places.
    /// </summary>
    private const string SubjectTemplate = "Feedback {appName} {companyName} {platform} v{appVersion}";

    /// <summary>
    /// On the mailto path, EscapeURL turns each line break into "%0A", so the gap and the separate
    /// detail lines are carried inside the link.
    /// </summary>
    private const string BodyTemplate =
        "Writing a few suggestions to improve your game or just to say hi :)\n\n\n\n\n\n\n\n\n\n\n\n" +
        "Contact Us Details:\n" +
        "App Name: {appName}\n" +
        "Device Model: {deviceModel}\n" +
        "Operation System: {operationSystem}\n" +
        "Language: {language}\n" +
        "Country: {countryCode}\n" +
        "App Version: {appVersion}\n" +
        "Screen Dimension: {screenDimension}";

    private static AppDeclination Configuration => AppDeclinationManager.Required.Android;

    /// <summary>Form encoding, but with "%20" for a space: mail programs do not read "+" as one.</summary>
    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>Whether a mail program took the draft.</summary>
    public static bool OpenNativeEmailComposer(string recipient, string subject, string body) => IsRunOnIos
        ? NativeIos.OpenEmailComposer(recipient, subject, body)
        : Phone.Links.TryOpen($"mailto:{EscapeURL(recipient)}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    /// <summary>Opens a draft to the app's contact address.</summary>
    public static bool OpenNativeEmailComposer(string subject, string body) =>
        OpenNativeEmailComposer(Configuration.ContactUsEmail, subject, body);

    public static string GetEmailSubject() => SubjectTemplate.Apply(
        ("{appName}", Configuration.AppName),
        ("{companyName}", Configuration.CompanyName),
        ("{appVersion}", AppVersion.Text),
        ("{platform}", PlatformName));

    public static string GetEmailBody() => BodyTemplate.Apply(
        ("{appName}", Configuration.AppName),
        ("{deviceModel}", DeviceModel),
        ("{operationSystem}", Phone.Info.OperatingSystem),
        ("{language}", LocalizationController.DeviceLanguage.ToString()),
        ("{countryCode}", CountryCode),
        ("{appVersion}", AppVersion.Text),
        ("{screenDimension}", $"{Screen.Width} x {Screen.Height} pixels"));

    /// <summary>Opens the feedback mail. False if that fails for any reason.</summary>
    public static bool OpenContactUs()
    {
        try
        {
            // Both texts are built inside the try, so an exception from reading the configuration
            // or the device ends in a warning and false, just like one from opening the mail
            // program.
            return OpenNativeEmailComposer(GetEmailSubject(), GetEmailBody());
        }
        catch (Exception exception)
        {
            Log.Warning($"The contact mail was not opened: {exception.Message}");
            return false;
        }
    }
}
