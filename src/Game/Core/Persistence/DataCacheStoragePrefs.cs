namespace Novaquill.Game.Core.Persistence;

/// <summary>Stores into the stored settings. They are saved after every frame and at quit, so nothing needs flushing.</summary>
internal sealed class DataCacheStoragePrefs : IDataCacheStorage
{
    public void SetString(string key, string value) => StoredSettings.SetString(key, value);

    public string GetString(string key) => StoredSettings.GetString(key);

    public void SetInt(string key, int value) => StoredSettings.SetInt(key, value);

    public int GetInt(string key) => StoredSettings.GetInt(key);

    public bool HasKey(string key) => StoredSettings.Has(key);

    public void DeleteKey(string key) => StoredSettings.Delete(key);
}
