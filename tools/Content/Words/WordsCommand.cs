/*
 * Checks the levels against the words of film subtitles and prints the result for a person to
 * judge. Create hands the parsed options to Run, which reads the levels once and prints a random
 * sample of their board words. It then takes the frequent words that some wheel could spell but no
 * level accepts, and prints them in three groups that do not overlap.
 */
using System.CommandLine;
using Novaquill.Content.Levels;

namespace Novaquill.Content.Words;

/// <summary>Prints what a reviewer should read: words that may be obscure, and words that may be missing.</summary>
internal static class WordsCommand
{
    private const int SampleSize = 500;
    /// <summary>
    /// Names pass this too: a mostly capitalised word heard 2000 times is capped at 100 + 2000 / 20
    /// = 200.
    /// </summary>
    private const int EverydayCount = 50;

    public static Command Create()
    {
        var content = ContentFolder.Option();
        var seed = new Option<int>("--seed") { Description = "Chooses the sample.", DefaultValueFactory = _ => 1 };
        var command = new Command("words", "Lists sample board words, and frequent words that are rejected.") { content, seed };
        command.SetAction(result =>
            Run(new WordSources(result.GetRequiredValue(content).FullName), new Random(result.GetValue(seed))));
        return command;
    }

    private static void Run(WordSources sources, Random random)
    {
        var levels = Level.ReadAll(sources).ToList();
        // Repeats are kept, so a word on many boards is likelier to be sampled. GetItems draws
        // with replacement, so the sample itself may repeat words.
        var uses = levels.SelectMany(level => level.Words).Select(placed => placed.Word.ToLowerInvariant()).ToArray();
        Print($"{SampleSize} of {uses.Length} uses of {uses.Distinct().Count()} board words", random.GetItems(uses, SampleSize));

        var usage = new Usage(sources);
        var accepted = levels.SelectMany(level => level.Bonus).Select(word => word.ToLowerInvariant()).Union(uses).ToHashSet();
        // These are sorted letters, not words, so a candidate must go through Sorted before it is
        // looked up. Lower case matters, as the subtitle words are keyed in it.
        var onWheels = levels.SelectMany(level => Vocabulary.Subsets(level.Letters.ToLowerInvariant())).ToHashSet();
        var everyday = usage.Heard
            .Where(word => usage.Count(word) >= EverydayCount && onWheels.Contains(Vocabulary.Sorted(word)))
            .ToList();
        var rejected = everyday.Except(accepted).ToList();
        var blocked = Blocklist.Load(sources);
        Console.WriteLine($"The wheels spell {everyday.Count} frequent subtitle words, names among them.\n");
        Print("Rejected as offensive", [.. rejected.Where(blocked.Contains)]);
        Print("Rejected, though in a spelling list", [.. rejected.Except(blocked).Intersect(usage.Listed)]);
        Print("Rejected, and in no spelling list (mostly names)", [.. rejected.Except(blocked).Except(usage.Listed)]);
    }

    private static void Print(string heading, string[] words) =>
        Console.WriteLine($"{heading} ({words.Length}):\n{string.Join(' ', words.Order(StringComparer.Ordinal))}\n");
}
