namespace Novaquill.Engine.Serialization;

/// <summary>
/// JSON of an object's state alone: like <see cref="GraphJson"/>, but computed properties are left out and enumerations are
/// written as numbers.
/// </summary>
public static class FieldJson
{
    private static readonly JsonDialect Dialect = new(StoredMembersResolver.Field);

    public static string Serialize(object? value, bool indent = false) => Dialect.Serialize(value, indent);

    /// <inheritdoc cref="GraphJson.Deserialize{T}"/>
    public static T? Deserialize<T>(string json) => Dialect.Deserialize<T>(json);

    /// <inheritdoc cref="GraphJson.Populate"/>
    public static void Populate(string json, object target) => Dialect.Populate(json, target);
}
