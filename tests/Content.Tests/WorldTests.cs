/*
 * Checks worlds.json against the stored levels, for distinct names and changing skies, and against
 * the pictures shipped beside it. ShippedContent.Parse reads it with strict options, so a missing
 * or null field already fails there. Planets flattens the galaxies in file order, which the checks
 * on order and neighbours rely on.
 */
using static Novaquill.Content.Tests.ShippedContent;

namespace Novaquill.Content.Tests;

public sealed class WorldTests
{
    private static readonly WorldsFile Worlds = Parse<WorldsFile>(File.ReadAllText(PathOf("levels/worlds.json")));
    private static readonly Planet[] Planets = [.. Worlds.Galaxies.SelectMany(galaxy => galaxy.Planets)];

    [Fact]
    public void The_planets_cover_exactly_the_stored_levels()
    {
        var sizes = Planets.CountBy(planet => planet.Levels).Select(size => (size.Key, size.Value));

        // That is 193 planets, and 4 + 24 + 36 + 1136 + 100 + 1800 + 980 = 4080 levels.
        Assert.Equal([(4, 1), (8, 3), (12, 3), (16, 71), (20, 5), (24, 75), (28, 35)], sizes);
        // Holds only when the level count never falls from one planet to the next; the sort is
        // stable, so ties keep their file order.
        Assert.Equal(Planets.OrderBy(planet => planet.Levels), Planets);
        Assert.Equal(Main.Length, Planets.Sum(planet => planet.Levels));
        Assert.All(Worlds.Galaxies, galaxy => Assert.InRange(galaxy.Planets.Length, 4, 5));
    }

    [Fact]
    public void Each_world_has_its_own_name_and_a_sky_unlike_the_last()
    {
        Assert.Distinct(Planets.Select(planet => planet.Name).Concat(Worlds.Galaxies.Select(galaxy => galaxy.Name)));
        // The list is flat, so the last planet of a galaxy is also compared with the first of the
        // next.
        Assert.All(Planets.Zip(Planets.Skip(1)), pair => Assert.NotEqual(pair.First.Background, pair.Second.Background));
        Assert.Equal(12, Worlds.Months.DistinctBy(month => month.Background).Count());
    }

    [Fact]
    public void Every_background_is_shipped() => Assert.All(
        Planets.Select(planet => planet.Background).Union(Worlds.Months.Select(month => month.Background)),
        name => Assert.True(File.Exists(PathOf($"subgroups/{name}.jpg")), name));

    private sealed record WorldsFile(Galaxy[] Galaxies, Month[] Months);

    private sealed record Galaxy(string Name, Planet[] Planets);

    private sealed record Planet(string Name, int Levels, string Background, string Primary);

    private sealed record Month(string Background, string Primary);
}
