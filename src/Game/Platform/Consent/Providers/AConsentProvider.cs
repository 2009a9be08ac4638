using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Platform.Consent.Providers;

/// <summary>Keeps a consent as 1 or 0 under its key, and takes it over once from the library's older records.</summary>
internal abstract class AConsentProvider : IConsentProvider
{
    public event Action? OnConsentGiven;

    public abstract bool IsActive { get; }

    public bool IsConsentGiven { get; protected set; }

    public bool IsDataInitialized => DataCache.HasData(DataPrefsKey);

    protected abstract string DataPrefsKey { get; }

    public void Initialize(out bool isFirstLaunch)
    {
        isFirstLaunch = !IsDataInitialized;
        if (isFirstLaunch && MigrateData(out var wasGiven))
        {
            IsConsentGiven = wasGiven;
            Save();
            Log.Info($"{GetType().Name} data migrated. Old value: {wasGiven}");
            return;
        }

        IsConsentGiven = DataCache.GetInt(DataPrefsKey) == 1;
        OnAfterInitialization(isFirstLaunch);
    }

    public void GiveConsent()
    {
        if (IsConsentGiven) return;

        IsConsentGiven = true;
        Log.Info($"{GetType().Name}: Consent Given");
        Save();
        Guard.RunEach(OnConsentGiven);
    }

    public void Save() => DataCache.SaveInt(DataPrefsKey, IsConsentGiven ? 1 : 0);

    /// <summary>False if there is no older record.</summary>
    protected abstract bool MigrateData(out bool wasGiven);

    /// <summary>Not called after a migration, so that an old refusal stands.</summary>
    protected virtual void OnAfterInitialization(bool isFirstLaunch) { }
}
