using Newtonsoft.Json;

namespace Novaquill.Game.Advertising.Bans;

/// <summary>A dictionary that old files hold as two parallel arrays, "keys" and "values".</summary>
internal class SerialDic<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public string ToFieldJson() => FieldJson.Serialize(new Columns([.. Keys], [.. Values]));

    /// <summary>Replaces the entries with those of the text. Arrays of unequal length, or a repeated key, throw.</summary>
    public void ReadFieldJson(string json)
    {
        var columns = FieldJson.Deserialize<Columns>(json);
        var keys = columns?.Keys ?? [];
        var values = columns?.Values ?? [];

        Clear();
        if (keys.Count != values.Count)
        {
            throw new FormatException($"There are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in keys.Zip(values)) Add(key, value);
    }

    private sealed record Columns(
        [property: JsonProperty("keys")] List<TKey>? Keys,
        [property: JsonProperty("values")] List<TValue>? Values);
}

/// <summary>A count for each ad type.</summary>
internal sealed class DictionaryOfZephAdTypeInt : SerialDic<ZephAdType, int>;
