/*
 * Maps a package to the lower-case JSON keys "name" and "version", and writes a list of them
 * indented.
 */
using Newtonsoft.Json;

namespace Novaquill.Game.Core.Versioning;

/// <summary>One installed package of the library.</summary>
internal sealed record PackageDetails(
    [property: JsonProperty("name")] string Name,
    [property: JsonProperty("version")] string Version)
{
    public static string GetJsonString(IReadOnlyList<PackageDetails> packages) => GraphJson.Serialize(packages, indent: true);
}
