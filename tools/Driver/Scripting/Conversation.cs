/*
 * Reads one line, runs it and writes its answer before reading the next, so a script's writer can
 * wait for each result. A command that throws gives an answer with ok false, and the loop goes on.
 * Once App.QuitRequested is set, Close shuts the game down and writes the last answer.
 */
using Newtonsoft.Json.Linq;
using Novaquill.Driver.Playing;
using Novaquill.Game.Hosting;

namespace Novaquill.Driver.Scripting;

/// <summary>Answers each line of a script with one line of JSON, until the game is closed.</summary>
internal sealed class Conversation(Player player, TextReader script, TextWriter answers)
{
    /// <summary>Gives the exit code.</summary>
    public int Run()
    {
        while (true)
        {
            // The end of the input counts as "quit", so the game is closed then too.
            var line = script.ReadLine()?.Trim() ?? "quit";
            if (line.Length == 0) continue;

            var answer = Answer(line);
            if (App.QuitRequested) return Close(answer);

            StoredSettings.WaitForDisk();
            answers.WriteLine(GraphJson.Serialize(answer));
        }
    }

    private static JObject Failure(string error) => new() { ["ok"] = false, ["error"] = error };

    private JObject Answer(string line)
    {
        try
        {
            var answer = new JObject { ["ok"] = true };
            if (Commands.Run(player, line) is { } findings) answer.Merge(JObject.FromObject(findings));
            return answer;
        }
        catch (Exception error)
        {
            // Expected failures give their message alone; others keep type and stack trace.
            var isExpected = error is PlayException or IOException or UnauthorizedAccessException;
            return Failure(isExpected ? error.Message : error.ToString());
        }
    }

    private int Close(JObject answer)
    {
        var isSaved = GameHost.Quit();
        // This replaces the last command's answer, findings included.
        if (!isSaved) answer = Failure("The last changes could not be saved.");
        answer["closed"] = true;
        answer.Merge(JObject.FromObject(Commands.Errors(player)));
        answers.WriteLine(GraphJson.Serialize(answer));
        return isSaved ? 0 : 1;
    }
}
