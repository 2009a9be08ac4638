/*
 * Saves records straight into the stored settings, as JSON wrapped in Base64, and reads them back
 * by the reverse steps. Unlike DataCache it keeps no key list, so its records do not appear in
 * that class's snapshots. Both use the same settings by default, so an id must belong to one of
 * them only.
 */
namespace Novaquill.Game.Core.Persistence;

/// <summary>Records stored as <see cref="FieldJson"/> in an <see cref="Envelope"/>. A damaged one throws.</summary>
internal static class DataCacheLite
{
    public static void SaveData<T>(string id, T data) => SaveString(id, Serialize(data));

    /// <summary>
    /// An absent key passes through as empty text, which Deserialize turns into the default value
    /// instead of parsing it.
    /// </summary>
    public static T? LoadData<T>(string id) => Deserialize<T>(LoadString(id));

    public static void SaveString(string id, string value) => StoredSettings.SetString(id, EncodeBase64(value));

    /// <summary>The empty text if the key is absent.</summary>
    public static string LoadString(string id) => DecodeBase64(StoredSettings.GetString(id));

    public static void RemoveData(string id) => StoredSettings.Delete(id);

    public static bool HasData(string id) => StoredSettings.Has(id);

    public static string Serialize(object? value, bool prettyJson = false) => FieldJson.Serialize(value, prettyJson);

    public static T? Deserialize<T>(string? json) => string.IsNullOrEmpty(json) ? default : FieldJson.Deserialize<T>(json);

    public static string SerializeAndEncode(object? value, bool prettyJson = false) => EncodeBase64(Serialize(value, prettyJson));

    public static T? DecodeAndDeserialize<T>(string encoded) => Deserialize<T>(DecodeBase64(encoded));

    public static string EncodeBase64(string text) => Envelope.Encode(text);

    public static string DecodeBase64(string text) => Envelope.Decode(text);
}
