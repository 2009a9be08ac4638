using System.CommandLine;
using Novaquill.Content.Skies;
using Novaquill.Content.Words;
using Spectre.Console;

namespace Novaquill.Content.Levels;

/// <summary>Writes the main path, the daily puzzles and the worlds. The same seed and word lists give the same files.</summary>
internal static class LevelsCommand
{
    private const int DailyPuzzles = 730;

    public static Command Create()
    {
        var content = ContentFolder.Option();
        var seed = new Option<int>("--seed") { Description = "Another seed gives other levels.", DefaultValueFactory = _ => 1 };
        var command = new Command("levels", "Generates the levels, the daily puzzles and the worlds.") { content, seed };
        command.SetAction(result => AnsiConsole.Progress().Start(progress =>
            Run(result.GetRequiredValue(content).FullName, new Random(result.GetValue(seed)), progress)));
        return command;
    }

    private static void Run(string contentFolder, Random random, ProgressContext progress)
    {
        var bar = progress.AddTask("Levels", maxValue: Worlds.LevelCount + DailyPuzzles);
        var sources = new WordSources(contentFolder);
        var generator = new LevelGenerator(new Vocabulary(sources, new Usage(sources)), random);
        History mainHistory = new(), dailyHistory = new();
        List<Level> main = [generator.Adopt(Level.Tutorial, mainHistory)], daily = [];

        // The two lists grow side by side, so that neither is left with the wheels that the other turned down.
        while (main.Count < Worlds.LevelCount)
        {
            main.Add(generator.Next(Difficulty.OfMainLevel(main.Count + 1, random), mainHistory));
            if (daily.Count < DailyPuzzles * main.Count / Worlds.LevelCount)
            {
                daily.Add(generator.Next(Difficulty.OfDailyPuzzle(daily.Count + 1, random), dailyHistory));
            }

            bar.Value = main.Count + daily.Count;
        }

        JsonLines.Write(sources.LevelsFile(Level.MainFile), main);
        JsonLines.Write(sources.LevelsFile(Level.DailyFile), daily);
        Worlds.Write(sources, SkyCatalogue.Load(contentFolder));
    }
}
