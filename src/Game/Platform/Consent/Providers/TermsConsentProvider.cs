namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>The acceptance of the terms of use and the privacy policy, which is never taken back.</summary>
internal sealed class TermsConsentProvider : AConsentProvider
{
    public const string DataKey = "consent3_terms";

    public override bool IsActive => true;

    protected override string DataPrefsKey => DataKey;

    protected override bool MigrateData(out bool wasGiven) => V2TermsMigrator.MigrateData(out wasGiven);
}
