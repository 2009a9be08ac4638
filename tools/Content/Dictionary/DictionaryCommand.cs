/*
 * Builds the dictionary file by working through a queue that starts with the placed and bonus
 * words of all levels. Glossary defines each word, and the base that a record refers to joins the
 * queue. Nothing is written until the queue is empty, so a word without a definition ends the run
 * with 1 and leaves an earlier output as it was.
 */
using System.CommandLine;
using Novaquill.Content.Levels;
using Novaquill.Content.Words;

namespace Novaquill.Content.Dictionary;

/// <summary>Writes a record for every word of every level, and for every word that those records refer to.</summary>
internal static class DictionaryCommand
{
    public static Command Create()
    {
        var content = ContentFolder.Option();
        var output = new Argument<FileInfo>("output") { Description = "The file to write." };
        var command = new Command("dictionary", "Defines the words of the levels; run by the build.") { content, output };
        command.SetAction(result =>
            Run(new WordSources(result.GetRequiredValue(content).FullName), result.GetRequiredValue(output).FullName));
        return command;
    }

    private static int Run(WordSources sources, string output)
    {
        var glossary = new Glossary(sources);
        var records = new SortedDictionary<string, DictionaryRecord>(StringComparer.Ordinal);
        var wanted = new Queue<string>(
            Level.ReadAll(sources).SelectMany(level => level.Words.Select(placed => placed.Word).Concat(level.Bonus)).Distinct());

        while (wanted.TryDequeue(out var word))
        {
            // A base may be queued by several words or be in a level itself. The check also ends
            // any circle of references.
            if (records.ContainsKey(word)) continue;
            if (glossary.Define(word.ToLowerInvariant()) is not { } record)
            {
                Console.Error.WriteLine($"error: {word} is in a level but has no definition. Run the 'levels' command again.");
                return 1;
            }

            records[word] = record;
            // CATS refers to CAT, so CAT needs a record even if no level has it.
            if (record.Ref.Length > 0) wanted.Enqueue(record.Ref);
        }

        JsonLines.Write(output, records.Values);
        return 0;
    }
}
