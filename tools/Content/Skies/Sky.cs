using System.Text.Json;
using System.Text.Json.Serialization;

namespace Novaquill.Content.Skies;

/// <summary>What sets a sky apart, besides its colours.</summary>
internal enum SkyFeature { Clouds, StarRiver, Aurora, Spiral, Comet, Ridges, Cloudbank }

internal enum SurfaceKind { Bands, Swirls, Craters, Islands, Lava, Ice }

internal sealed record PlanetLook(string Light, string Dark, SurfaceKind Surface, bool Ringed);

/// <summary>The recipe of one background. Colours are written as #RRGGBB.</summary>
internal sealed record Sky(
    string Name, string Primary, string Middle, string Horizon, string Nebula, SkyFeature Feature, PlanetLook Planet)
{
    /// <summary>Made from the name, so that adding or moving a sky leaves the others as they are.</summary>
    public int Seed => Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}

/// <summary>Every sky of the game, as listed in art/skies.json.</summary>
internal sealed record SkyCatalogue(Sky Home, Sky[] Planets, Sky[] Months)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectRequiredConstructorParameters = true,
    };

    public static SkyCatalogue Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "art", "skies.json");
        return JsonSerializer.Deserialize<SkyCatalogue>(File.ReadAllText(path), Options)
            ?? throw new InvalidDataException($"{path} lists no skies.");
    }
}
