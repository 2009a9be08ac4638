using Novaquill.Game.Platform.Consent.Providers;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Platform.Consent;

/// <summary>The player's two answers, to the terms and to targeted ads. Both are loaded before the first scene.</summary>
internal static class ConsentManager
{
    // Until the answers are loaded, nothing is consented to.
    private static TermsConsentProvider _terms = new();
    private static ATargetedAdsConsentProvider _targetedAds = new OptInConsentProvider();
    private static bool _reportsChanges;

    public static event Action? OnTermsAccepted;

    public static bool AreTermsAccepted => _terms.IsConsentGiven;

    public static IWithdrawableConsentProvider TargetedAds => _targetedAds;

    public static bool IsOptInUser => ConsentUtilities.IsOptInUser;

    public static bool IsAmericanUser => ConsentUtilities.IsAmericanUser;

    public static void Initialize()
    {
        _terms = new TermsConsentProvider();
        _terms.Initialize(out _);
        _terms.OnConsentGiven += () => Guard.RunEach(OnTermsAccepted);

        _targetedAds = ConsentProviderFactory.CreateConsentProvider();
        _targetedAds.Initialize(out var isFirstLaunch);
        _reportsChanges = false;
        if (!isFirstLaunch) SubscribeForAnalytics();
    }

    public static void AcceptTermsAndTargetedAds()
    {
        if (!_terms.IsDataInitialized) Analytics.SendConsentAnalytic(isConsentGiven: true);

        _targetedAds.GiveConsent();
        _terms.GiveConsent();
        SubscribeForAnalytics();
    }

    public static void AcceptTermsOnly()
    {
        if (!_terms.IsDataInitialized) Analytics.SendConsentAnalytic(isConsentGiven: false);

        // The refusal is stored even if nothing was given, or a move to an opt-out country would grant the consent unasked.
        _targetedAds.WithdrawConsent();
        _targetedAds.Save();
        _terms.GiveConsent();
        SubscribeForAnalytics();
    }

    private static void SubscribeForAnalytics()
    {
        if (_reportsChanges) return;

        _reportsChanges = true;
        _targetedAds.OnConsentGiven += () => Analytics.SendConsentSettingsAnalytic(isConsentGiven: true);
        _targetedAds.OnConsentWithdrawn += () => Analytics.SendConsentSettingsAnalytic(isConsentGiven: false);
    }
}
