using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>Takes over the older acceptance of the terms.</summary>
internal static class V2TermsMigrator
{
    public static bool MigrateData(out bool wereTermsAccepted) => wereTermsAccepted = V2Records.TakeFlag("terms");
}

/// <summary>Takes over the older consents to targeted ads, of which any one is enough.</summary>
internal static class V2TargetedAdsMigrator
{
    public static bool MigrateData(out bool wereAdsTargeted)
    {
        var ccpa = V2Records.TakeAnswer("ccpa");
        var byDefault = V2Records.TakeAnswer("DefaultConsentProvider");
        if (ccpa is null && byDefault is null) return wereAdsTargeted = V2Records.TakeFlag("gdpr");

        wereAdsTargeted = ccpa is true || byDefault is true;
        return true;
    }
}

/// <summary>Reads and removes the two forms of older record.</summary>
file static class V2Records
{
    /// <summary>A key whose presence alone means yes.</summary>
    public static bool TakeFlag(string key)
    {
        if (!DataCache.HasData(key)) return false;

        DataCache.RemoveData(key);
        return true;
    }

    /// <summary>None if the record is absent or damaged. A damaged one is left where it is.</summary>
    public static bool? TakeAnswer(string key)
    {
        if (!DataCache.HasData(key)) return null;

        try
        {
            var record = DataCache.LoadData<ConsentData>(key);
            DataCache.RemoveData(key);
            return record is { ConsentGiven: true };
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            return null;
        }
    }

    private sealed record ConsentData(bool ConsentGiven);
}
