namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>The consent to targeted ads. All countries share one key, so the answer travels with the player.</summary>
internal abstract class ATargetedAdsConsentProvider : AWithdrawableConsentProvider
{
    public const string DataKey = "targeted_ads";

    protected override string DataPrefsKey => DataKey;

    protected override bool MigrateData(out bool wasGiven) => V2TargetedAdsMigrator.MigrateData(out wasGiven);
}

/// <summary>For countries in which the player must say yes.</summary>
internal class OptInConsentProvider : ATargetedAdsConsentProvider
{
    public override bool IsActive => ConsentUtilities.IsOptInUser;
}

/// <summary>For the United States, where the consent holds until the player withdraws it.</summary>
internal class OptOutConsentProvider : OptInConsentProvider
{
    public override bool IsActive => ConsentUtilities.IsAmericanUser;

    protected override void OnAfterInitialization(bool isFirstLaunch)
    {
        if (isFirstLaunch) GiveConsent();
    }
}

/// <summary>For every other country.</summary>
internal sealed class DefaultConsentProvider : OptOutConsentProvider
{
    public override bool IsActive => true;
}
