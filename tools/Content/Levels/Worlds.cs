/*
 * Turns worlds.txt into worlds.json. Planets are numbered in reading order across galaxy lines,
 * and that number picks both the planet's level count and its sky, which repeats when the skies
 * run out. LevelsCommand generates as many main levels as LevelCount gives, then calls Write.
 */
using System.Text.Json;
using Novaquill.Content.Skies;
using Novaquill.Content.Words;

namespace Novaquill.Content.Levels;

/// <summary>Writes <c>worlds.json</c>: the galaxies and planets of the main path, the months, and their skies.</summary>
internal static class Worlds
{
    // The game's own table of planet sizes, as far as the stored levels reach.
    private static readonly (int Planets, int Levels)[] Runs = [(1, 4), (3, 8), (3, 12), (71, 16), (5, 20), (75, 24), (35, 28)];

    /// <summary>
    /// One entry per planet: 4, 8, 8, 8, 12 and so on, 193 in all, adding up to 4080 levels. Static
    /// fields start in written order, so Runs must stay above.
    /// </summary>
    private static readonly int[] Sizes = [.. Runs.SelectMany(run => Enumerable.Repeat(run.Levels, run.Planets))];

    private static readonly JsonSerializerOptions Options =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, NewLine = "\n" };

    public static int LevelCount => Sizes.Sum();

    public static void Write(WordSources sources, SkyCatalogue skies)
    {
        var galaxies = new List<Galaxy>();
        var placed = 0;
        foreach (var names in sources.Lines("worlds.txt").Select(line => line.Split(": ")))
        {
            galaxies.Add(new Galaxy(names[0], [.. names[1].Split(' ').Select(name => PlanetAt(placed++, name, skies))]));
        }

        // A surplus planet gets 0 levels from PlanetAt instead of an index error, so the miscount
        // is reported here, before anything is written.
        if (placed != Sizes.Length) throw new InvalidDataException($"worlds.txt names {placed} planets, not {Sizes.Length}.");

        var months = skies.Months.Select(sky => new { Background = sky.Name, sky.Primary });
        File.WriteAllText(sources.LevelsFile("worlds.json"), JsonSerializer.Serialize(new { galaxies, months }, Options) + "\n");
    }

    private static Planet PlanetAt(int index, string name, SkyCatalogue skies)
    {
        var sky = skies.Planets[index % skies.Planets.Length];
        return new Planet(name, Sizes.ElementAtOrDefault(index), sky.Name, sky.Primary);
    }

    private sealed record Planet(string Name, int Levels, string Background, string Primary);

    private sealed record Galaxy(string Name, Planet[] Planets);
}
