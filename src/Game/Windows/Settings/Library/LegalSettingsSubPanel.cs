/*
 * Opens the two legal documents and lets the player change the consent to targeted ads. A tap on
 * the consent row only prompts for the opposite of the consent at that moment; the toggle is
 * redrawn by ShowConsent when a change is reported.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Consent;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>The privacy policy, the terms, and the switch for targeted ads, which follows the consent.</summary>
internal sealed class LegalSettingsSubPanel(ISceneNode content, Button privacy, Button terms, Button consent, Toggle toggle)
    : SettingsSubPanel(content)
{
    protected override void Setup()
    {
        ShowConsent();
        ConsentManager.TargetedAds.OnConsentGiven += ShowConsent;
        ConsentManager.TargetedAds.OnConsentWithdrawn += ShowConsent;
        consent.Bind(() =>
            ConsentUiUtility.PromptForConsentChange(!ConsentManager.TargetedAds.IsConsentGiven, onConsentKept: null));
        privacy.Bind(() => Native.OpenUrl(AppDeclinationManager.Required.Android.PrivacyAndPolicyLink));
        terms.Bind(() => Native.OpenUrl(AppDeclinationManager.Required.Android.UserAgreementLink));
    }

    protected override void OnBeforeDestroy()
    {
        // The subscriptions made in Setup must end with the panel, or a later change of consent
        // would still reach its destroyed toggle.
        ConsentManager.TargetedAds.OnConsentGiven -= ShowConsent;
        ConsentManager.TargetedAds.OnConsentWithdrawn -= ShowConsent;
    }

    private void ShowConsent() => toggle.Value = ConsentManager.TargetedAds.IsConsentGiven;
}
