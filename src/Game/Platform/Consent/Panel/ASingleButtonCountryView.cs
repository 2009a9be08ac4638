using Novaquill.Game.Core.Localization;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Platform.Consent.Panel;

/// <summary>A form with a button that accepts both the terms and targeted ads.</summary>
internal abstract class ASingleButtonCountryView(Button acceptButton) : AConsentView
{
    /// <summary>A text in which {0} leads to the terms and {1} to the privacy policy.</summary>
    protected static string WithLegalLinks(string key, string fallback)
    {
        var app = AppDeclinationManager.Required.Android;
        return LocalizationController.Get(key, fallback, app.UserAgreementLink, app.PrivacyAndPolicyLink);
    }

    protected override void OnCreate() => acceptButton.Clicked += AcceptButtonClicked;

    private void AcceptButtonClicked()
    {
        ConsentManager.AcceptTermsAndTargetedAds();
        InvokeUserInteractionEvent();
    }
}
