using Newtonsoft.Json;

namespace Novaquill.Game.Reporting.Attribution;

/// <summary>What the attribution service knows of how the game came to be installed.</summary>
internal sealed record AttributionConversionData(
    [property: JsonProperty("is_first_launch")] bool IsFirstLaunch,
    [property: JsonProperty("af_status")] string? Status,
    [property: JsonProperty("media_source")] string? MediaSource,
    [property: JsonProperty("campaign")] string? Campaign,
    [property: JsonProperty("adset_id")] string? AdsetId,
    [property: JsonProperty("af_siteid")] string? SiteId,
    [property: JsonProperty("af_keywords")] string? Keywords);
