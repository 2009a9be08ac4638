/*
 * Holds one set of Json.NET settings per dialect and passes it to each call, so a resolver and its
 * converters govern reading and writing alike.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Novaquill.Engine.Serialization;

/// <summary>The reading and writing rules that <see cref="GraphJson"/> and <see cref="FieldJson"/> share.</summary>
internal sealed class JsonDialect(StoredMembersResolver members, params JsonConverter[] converters)
{
    /// <summary>
    /// Replace makes a list holding 1 become just 2 when the text says [2], where the library would
    /// otherwise append. Content after the first value throws, and $id or $ref are read as ordinary
    /// names.
    /// </summary>
    private readonly JsonSerializerSettings _settings = new()
    {
        ContractResolver = members,
        Converters = converters,
        Culture = CultureInfo.InvariantCulture,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        DateParseHandling = DateParseHandling.None,
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        CheckAdditionalContent = true,
    };

    public string Serialize(object? value, bool indent) =>
        JsonConvert.SerializeObject(value, indent ? Formatting.Indented : Formatting.None, _settings);

    public object? Deserialize(string json, Type type) => JsonConvert.DeserializeObject(json, type, _settings);

    /// <summary>
    /// The library throws on blank text for a non-nullable type such as int, so blank text never
    /// reaches it; a null result fails the pattern and gives the default too.
    /// </summary>
    public T? Deserialize<T>(string json) =>
        !string.IsNullOrWhiteSpace(json) && Deserialize(json, typeof(T)) is T value ? value : default;

    public void Populate(string json, object target) => JsonConvert.PopulateObject(json, target, _settings);
}
