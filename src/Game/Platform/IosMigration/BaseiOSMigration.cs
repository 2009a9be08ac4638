/*
 * Gives subclasses the steps of a migration: they choose the keys in Migrate and override the hook
 * of each type that they take over. Each migrating method reads a value, passes it to its hook
 * and, if asked, removes the key. Without a preferences system HasKey is false and removal does
 * nothing, so subclasses need no check of their own.
 */
namespace Novaquill.Game.Platform.IosMigration;

/// <summary>Reads keys of the earlier iOS app and hands each value to a hook. On any other platform it finds no keys.</summary>
internal abstract class BaseiOSMigration
{
    public abstract bool HasData { get; }

    protected IiOSNativeSystemPreferences? PreferencesSystem { get; private set; } =
        FactoryPrefsIosSystem.CreatePrefsSystemForThisPlatform();

    public abstract void Migrate(bool force);

    /// <summary>
    /// Affects only what is read or removed from now on, so a replacement has to be injected before
    /// Migrate is called.
    /// </summary>
    public void InjectPreferencesSystem(IiOSNativeSystemPreferences? prefSystem) => PreferencesSystem = prefSystem;

    protected virtual void OnMigrateDoubleKey(string key, double? value) { }

    protected virtual void OnMigrateIntKey(string key, int? value) { }

    protected virtual void OnMigrateBoolKey(string key, bool? value) { }

    protected virtual void OnMigrateStringKey(string key, string? value) { }

    protected bool HasKey(string key) => PreferencesSystem?.HasKey(key) ?? false;

    protected void RemoveKey(string key) => PreferencesSystem?.RemoveKey(key);

    protected double? GetDoubleKey(string key) => PreferencesSystem?.GetPreferenceDouble(key);

    protected int? GetIntKey(string key) => PreferencesSystem?.GetPreferenceInt(key);

    protected bool? GetBoolKey(string key) => PreferencesSystem?.GetPreferenceBool(key);

    protected string? GetStringKey(string key) => PreferencesSystem is null ? "" : PreferencesSystem.GetPreferenceString(key);

    protected void MigrateDoubleKey(string key, bool deleteKey) => Hand(key, GetDoubleKey(key), OnMigrateDoubleKey, deleteKey);

    protected void MigrateIntKey(string key, bool deleteKey) => Hand(key, GetIntKey(key), OnMigrateIntKey, deleteKey);

    protected void MigrateBoolKey(string key, bool deleteKey) => Hand(key, GetBoolKey(key), OnMigrateBoolKey, deleteKey);

    protected void MigrateStringKey(string key, bool deleteKey) => Hand(key, GetStringKey(key), OnMigrateStringKey, deleteKey);

    /// <summary>
    /// The key is removed only after the hook returns, so a hook that throws leaves the stored
    /// value in place.
    /// </summary>
    private void Hand<T>(string key, T value, Action<string, T> hook, bool deleteKey)
    {
        hook(key, value);
        if (deleteKey) RemoveKey(key);
    }
}
