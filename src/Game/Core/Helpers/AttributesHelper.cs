using System.Reflection;
using Newtonsoft.Json;

namespace Novaquill.Game.Core.Helpers;

/// <summary>Reads the attributes on the members of an enumeration.</summary>
internal static class AttributesHelper
{
    public static T? GetAttribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();

    /// <summary>The name that its <c>[JsonProperty]</c> gives it, or else its own.</summary>
    public static string GetName(this Enum value) =>
        value.GetAttribute<JsonPropertyAttribute>()?.PropertyName ?? value.ToString();
}
