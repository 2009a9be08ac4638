/*
 * Turns a given consent back into a refusal: the flag is cleared and stored before listeners run,
 * and a repeated withdrawal neither saves nor notifies.
 */
namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>A stored consent that the player may take back.</summary>
internal abstract class AWithdrawableConsentProvider : AConsentProvider, IWithdrawableConsentProvider
{
    public event Action? OnConsentWithdrawn;

    public void WithdrawConsent()
    {
        if (!IsConsentGiven) return;

        IsConsentGiven = false;
        Log.Info($"{GetType().Name}: Consent Withdrawn");
        Save();
        Guard.RunEach(OnConsentWithdrawn);
    }
}
