/*
 * Times dictionary look-ups for a fixed list of words and returns the report as text, which
 * RunTestButton puts into the label it was given.
 */
using System.Diagnostics;
using System.Text;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>Times word look-ups.</summary>
internal static class CodeBenchmarker
{
    private static readonly string[] Words = ["HEAVY", "OVERPOPULATION", "REALIGNMENTS", "COMPUTER", "DALMATIAN"];
    private static readonly Dictionary<string, int> DictionaryTest = [];

    /// <summary>
    /// The search is passed as a delegate, so another container can be timed by one more SearchTest
    /// call with its own method.
    /// </summary>
    public static string SearchBenchmarkTest() =>
        $"======= SEARCHING TEST STARTED ======\n{SearchTest("Dictionary", DictionaryTest.ContainsKey)}\n" +
        "======= SEARCHING TEST ENDED ======\n";

    /// <summary>A line for each word, with the running total.</summary>
    private static string SearchTest(string name, Func<string, bool> search)
    {
        var (report, stopwatch) = (new StringBuilder(), new Stopwatch());
        foreach (var word in Words)
        {
            // Start resumes the watch without resetting it, and only the search runs before Stop,
            // so writing the report is not counted. Look-ups of 0.1 ms each would read about 0.1,
            // 0.2, 0.3 and so on.
            stopwatch.Start();
            search(word);
            stopwatch.Stop();
            report.Append($"{name} Search Time RunTime (ms) : {stopwatch.Elapsed.TotalMilliseconds}\n");
        }

        return report.ToString();
    }
}

/// <summary>Runs the benchmark into a label.</summary>
internal sealed class RunTestButton(Label resultsDisplay) : Component
{
    public void RunTest() => resultsDisplay.Text = CodeBenchmarker.SearchBenchmarkTest();
}
