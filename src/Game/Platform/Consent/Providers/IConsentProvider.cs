namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>One stored consent of the player.</summary>
internal interface IConsentProvider
{
    event Action? OnConsentGiven;

    /// <summary>Whether its rules are those of the device's country.</summary>
    bool IsActive { get; }

    bool IsConsentGiven { get; }

    /// <summary>Whether an answer has ever been stored.</summary>
    bool IsDataInitialized { get; }

    void Initialize(out bool isFirstLaunch);

    void GiveConsent();
}

/// <summary>A consent that the player may take back.</summary>
internal interface IWithdrawableConsentProvider : IConsentProvider
{
    event Action? OnConsentWithdrawn;

    void WithdrawConsent();
}
