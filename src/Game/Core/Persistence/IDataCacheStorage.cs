using System.Globalization;

namespace Novaquill.Game.Core.Persistence;

/// <summary>What <see cref="DataCache"/> stores into. An absent key reads as the empty text, or as 0.</summary>
internal interface IDataCacheStorage
{
    void SetString(string key, string value);

    string GetString(string key);

    void SetInt(string key, int value);

    int GetInt(string key);

    void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    bool HasKey(string key);

    void DeleteKey(string key);
}
