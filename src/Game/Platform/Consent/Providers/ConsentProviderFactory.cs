/*
 * Asks the two country-specific providers in turn whether they apply and takes the first that
 * does, or the default if neither does; the caller still has to initialize the result.
 */
namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>Chooses the rules for targeted ads by the device's country.</summary>
internal static class ConsentProviderFactory
{
    public static ATargetedAdsConsentProvider CreateConsentProvider()
    {
        ATargetedAdsConsentProvider[] candidates = [new OptOutConsentProvider(), new OptInConsentProvider()];
        var active = Array.Find(candidates, provider => provider.IsActive);
        Log.Info(active is null ? "Using default consent provider" : $"Created consent provider: {active.GetType().Name}");
        return active ?? new DefaultConsentProvider();
    }
}
