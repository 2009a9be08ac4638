/*
 * Reads a JSON object of any shape into a flat table from member name to compact JSON text,
 * through the converter that the attribute attaches to the record.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Novaquill.Game.Reporting.Remote;

/// <summary>A JSON object read as a table, each of its values kept as compact JSON.</summary>
[JsonConverter(typeof(RemoteConfigDefaultsConverter))]
internal sealed record RemoteConfigDefaultsJson(IReadOnlyDictionary<string, string> Entries);

/// <summary>Reads <see cref="RemoteConfigDefaultsJson"/>, which is never written.</summary>
internal sealed class RemoteConfigDefaultsConverter : JsonConverter<RemoteConfigDefaultsJson>
{
    public override RemoteConfigDefaultsJson ReadJson(
        JsonReader reader, Type objectType, RemoteConfigDefaultsJson? existingValue, bool hasExistingValue,
        JsonSerializer serializer)
    {
        var json = JToken.Load(reader);
        // An array, a plain value or null ends here.
        if (json is not JObject table)
            throw new JsonSerializationException($"Expected Dictionary in {json.ToString(Formatting.None)}");

        // For {"a": {"b": 1}, "c": "x"} the entries are a = {"b":1} and c = "x", its quotes kept;
        // RemoteConfigDefaults strips them later.
        return new(table.Properties().ToDictionary(member => member.Name, member => member.Value.ToString(Formatting.None)));
    }

    public override void WriteJson(JsonWriter writer, RemoteConfigDefaultsJson? value, JsonSerializer serializer) =>
        throw new JsonSerializationException("Cannot serialize RemoteConfigDefaultsJSON");
}
