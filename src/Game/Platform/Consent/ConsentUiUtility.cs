/*
 * Takes the switch's new value and either gives the consent directly or opens a question whose two
 * buttons keep or withdraw it. The result goes to ConsentManager's current provider, and the
 * caller hears back only when the consent is kept.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Platform.Popups;

namespace Novaquill.Game.Platform.Consent;

/// <summary>Serves the settings' switch for targeted ads.</summary>
internal static class ConsentUiUtility
{
    private const string TitleFallback = "Get better ads";
    private const string KeepFallback = "Keep";
    private const string RevokeFallback = "Revoke";

    private const string MessageFallback =
        "This app uses targeted advertising, sharing your data with our partners, so that ads presented are relevant for you. " +
        "Would you like to keep this permission?";

    /// <summary>Switching on takes effect at once; switching off asks first, and only Revoke withdraws the consent.</summary>
    public static void PromptForConsentChange(bool newValue, Action? onConsentKept)
    {
        // Switching on needs no question, and onConsentKept is not called on this path.
        if (newValue)
        {
            ConsentManager.TargetedAds.GiveConsent();
            return;
        }

        // Keep is also named as the cancel button, so cancelling counts as keeping the consent.
        // The callback then lets the caller put its switch back on.
        NativePopups.Question(
            LocalizationController.Get("consent_settings_popup_title", TitleFallback),
            LocalizationController.Get("consent_settings_popup_message", MessageFallback),
            LocalizationController.Get("consent_settings_popup_keep", KeepFallback),
            onConsentKept,
            LocalizationController.Get("consent_settings_popup_revoke", RevokeFallback),
            ConsentManager.TargetedAds.WithdrawConsent,
            cancelButton: QuestionButton.Positive);
    }
}
