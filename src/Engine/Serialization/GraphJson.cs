using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Novaquill.Engine.Serialization;

/// <summary>
/// JSON for object graphs: public fields, then public properties (computed ones too), each in the order declared, with nulls
/// written out and enumerations by name. <c>[JsonProperty]</c> renames a member or adds a private one; <c>[JsonIgnore]</c>
/// leaves one out. Unknown members are skipped, absent ones keep their defaults, and bad text throws
/// <see cref="JsonException"/>.
/// </summary>
public static class GraphJson
{
    private static readonly JsonDialect Dialect = new(StoredMembersResolver.Graph, new StringEnumConverter());

    public static string Serialize(object? value, bool indent = false) => Dialect.Serialize(value, indent);

    /// <summary>The value in the text; the type's default for an empty text or <c>null</c>.</summary>
    public static T? Deserialize<T>(string json) => Dialect.Deserialize<T>(json);

    /// <inheritdoc cref="Deserialize{T}"/>
    public static object? Deserialize(string json, Type type) => Dialect.Deserialize(json, type);

    /// <summary>Overwrites those members of the target that the text names.</summary>
    public static void Populate(string json, object target) => Dialect.Populate(json, target);

    /// <summary>Any JSON as a tree. Unlike <see cref="JToken.Parse(string)"/> it leaves date-like texts as they are.</summary>
    public static JToken Parse(string json) => Deserialize<JToken>(json) ?? throw new JsonReaderException("The text is empty.");
}
