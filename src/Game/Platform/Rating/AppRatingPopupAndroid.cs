/*
 * Asks for stars in a dialog and reports the player's answer through three events, which
 * AppRatingModule records. The positive button passes the star count to PopupOnStarsRateNow, which
 * asks again on zero, or else raises OnRated and goes on to the store question or the feedback
 * notice. The notice's action then opens a mail with the app's name, version and star count in its
 * subject.
 */
using Novaquill.Device;
using Novaquill.Device.Rating;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Popups;

namespace Novaquill.Game.Platform.Rating;

/// <summary>The star dialog. A pleased player is led to the store, and any other to a feedback mail.</summary>
internal sealed class AppRatingPopupAndroid : IAppRatingPopup, IAppRatingCustomPopup
{
    /// <summary>
    /// 4 and 5 stars lead to the store, 1 to 3 to the mail.
    /// </summary>
    private const int FewestStarsForStore = 4;
    private const string SubjectTemplate = "Feedback {appName} Android v{appVersion} ({starsSelected} stars)";

    public event Action? OnRated;

    public event Action? OnNeverRemind;

    public event Action? OnRemindMeLater;

    private static AppDeclination Configuration => AppDeclinationManager.Required.Android;

    /// <summary>
    /// Closing the dialog counts as "later", so the cooldown in AppRatingModule starts then too.
    /// </summary>
    public void ShowRatingPopup() => Phone.Rating.ShowRatingDialog(
        $"Enjoying {Configuration.AppName}?", "Select 5 stars and touch 'Rate It Now'\nHelp us improve it. Thank you!",
        "RATE IT NOW", "NO, THANKS", "LATER", new RatingDialogListener
        {
            OnPositiveClicked = PopupOnStarsRateNow,
            OnNegativeClicked = () => OnNeverRemind?.Invoke(),
            OnNeutralClicked = () => OnRemindMeLater?.Invoke(),
            OnCancelClicked = () => OnRemindMeLater?.Invoke(),
        });

    private static void AskForReview() => NativePopups.Question("Write a review on the Play Store",
        "Would you mind taking a moment to rate on the Play Store? It won't take more than a minute. Thanks for your support!",
        "Rate It Now", () => DeviceApps.OpenInNativeStore(Configuration.BundleId), "Cancel", onNegative: null);

    private static void AskForFeedback(int stars) => NativePopups.Notify(
        "", "Please help us improve the game! What do you think we could do better?", "OK", () => OpenFeedbackMail(stars));

    private static void OpenFeedbackMail(int stars)
    {
        var subject = SubjectTemplate.Apply(
            ("{appName}", Configuration.AppName), ("{appVersion}", AppVersion.Text), ("{starsSelected}", $"{stars}"));
        // False means that no composer opened, and the player is given the address to write to
        // instead.
        if (!Native.OpenNativeEmailComposer(subject, Native.GetEmailBody()))
            NativePopups.Notify($"No mail program could be opened. You can write to us at {Configuration.ContactUsEmail}.");
    }

    private void PopupOnStarsRateNow(int stars)
    {
        // Returns before OnRated, so a press without stars does not mark this version as rated; OK
        // opens the dialog afresh.
        if (stars == 0)
        {
            NativePopups.Notify("", "Please touch the star to rate", "OK", ShowRatingPopup);
            return;
        }

        // Raised before the follow-up, so the version counts as rated even if the player then
        // cancels the review.
        OnRated?.Invoke();
        if (stars >= FewestStarsForStore) AskForReview();
        else AskForFeedback(stars);
    }
}
