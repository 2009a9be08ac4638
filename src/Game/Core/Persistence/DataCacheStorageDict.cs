/*
 * Keeps values as text in a dictionary that lives no longer than this object.
 */
using System.Globalization;

namespace Novaquill.Game.Core.Persistence;

/// <summary>Stores into memory only.</summary>
internal sealed class DataCacheStorageDict : IDataCacheStorage
{
    private readonly Dictionary<string, string> _data = [];

    public void SetString(string key, string value) => _data[key] = value;

    public string GetString(string key) => _data.GetValueOrDefault(key, "");

    /// <summary>
    /// Written in the invariant culture, so GetInt reads it back whatever the device's language.
    /// </summary>
    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that is no int gives 0, as does an overflow such as 3000000000.
    /// </summary>
    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool HasKey(string key) => _data.ContainsKey(key);

    public void DeleteKey(string key) => _data.Remove(key);
}
