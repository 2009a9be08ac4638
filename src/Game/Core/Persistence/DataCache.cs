using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Core.Persistence;

/// <summary>
/// The library's records, each stored under its owner's key as <see cref="GraphJson"/> in an <see cref="Envelope"/>. Loading a
/// damaged one throws, so that its owner decides what to do.
/// </summary>
internal static partial class DataCache
{
    public const string KeyListId = "data_cache_keylist";

    public static IDataCacheStorage Storage { get; set; } = new DataCacheStoragePrefs();

    /// <param name="storeId">Whether the key joins the key list.</param>
    public static void SaveData<T>(string id, T data, bool storeId = true) =>
        SaveString(id, EncodeBase64(Serialize(data)), storeId);

    /// <summary>The record; none if the key is absent or its text is empty.</summary>
    public static T? LoadData<T>(string id) => LoadString(id) is { Length: > 0 } json ? Deserialize<T>(json) : default;

    /// <summary>Like <see cref="LoadData"/>, but a damaged record is logged and gives none.</summary>
    public static T? LoadDataOrLog<T>(string id)
    {
        try
        {
            return LoadData<T>(id);
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The stored \"{id}\" is damaged and starts empty. {exception.Message}");
            return default;
        }
    }

    public static bool HasData(string id) => Storage.HasKey(id);

    public static void RemoveData(string id)
    {
        Storage.DeleteKey(id);
        if (GetIdsList() is { } list && list.Ids.Remove(id)) SaveIdsList(list);
    }

    /// <summary>Stores the text as it is, although <see cref="LoadString"/> decodes: presence flags are stored raw.</summary>
    public static void SaveString(string id, string value, bool storeId = true)
    {
        Storage.SetString(id, value);
        if (!storeId || id == KeyListId) return;

        var list = GetIdsList() ?? new IdsList();
        if (!list.Ids.Contains(id)) list.Ids.Add(id);
        SaveIdsList(list);
    }

    /// <summary>The stored text, decoded; none if the key is absent or its text is empty.</summary>
    public static string? LoadString(string id) => Storage.GetString(id) is { Length: > 0 } stored ? DecodeBase64(stored) : null;

    public static void SaveInt(string id, int value) => Storage.SetInt(id, value);

    public static int GetInt(string id) => Storage.GetInt(id);

    public static void SaveLong(string id, long value) => Storage.SetLong(id, value);

    public static long GetLong(string id) => Storage.GetLong(id);

    public static string Serialize(object? value, bool prettyJson = false) => GraphJson.Serialize(value, prettyJson);

    public static T? Deserialize<T>(string json) => GraphJson.Deserialize<T>(json);

    public static string EncodeBase64(string text) => Envelope.Encode(text);

    public static string DecodeBase64(string text) => Envelope.Decode(text);

    /// <summary>The key list, or none. A damaged one is replaced by an empty one, because every save depends on it.</summary>
    public static IdsList? GetIdsList()
    {
        try
        {
            var list = LoadData<IdsList>(KeyListId);
            return list is null || list.IsSound() ? list : throw new FormatException("It is no list of keys.");
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The stored \"{KeyListId}\" is damaged and starts empty. {exception.Message}");
            var empty = new IdsList();
            SaveIdsList(empty);
            return empty;
        }
    }

    private static void SaveIdsList(IdsList list) => SaveData(KeyListId, list, storeId: false);

    /// <summary>The keys of the records, in the order in which they were first saved.</summary>
    internal sealed class IdsList
    {
        public List<string> Ids { get; init; } = [];

        public bool IsSound() => Ids is not null && Ids.All(id => id is not null);
    }
}
