/*
 * Declares the options of play and runs one script against one game. When the arguments parse, the
 * action sets the content folder and calls Play, which builds the player with its viewport and
 * hands it to a Conversation, whose result is the exit code. SizeOption also serves the soak
 * commands.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Novaquill.Driver.Playing;
using Novaquill.Game.Hosting;

namespace Novaquill.Driver.Scripting;

/// <summary>The command line of <c>play</c>.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var profile = new Option<string>("--profile") { Description = "The profile folder.", Required = true };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat." };
        var now = new Option<DateTime?>("--now")
        {
            Description = "The local time at the start.",
            CustomParser = result => Parse(result, Argument.ParseTime, "--now takes a time such as 2024-03-15T12:00:00."),
        };
        var size = SizeOption("--size", "The size of screenshots; 1080x1920 without it.");
        var content = new Option<string>("--content")
        {
            Description = "The folder of levels, pictures and sounds.",
            DefaultValueFactory = _ => ContentFolder.Root,
        };

        var command = new Command("play", "Plays a script from standard input.") { profile, now, seed, size, content };
        command.SetAction(given =>
        {
            // The root is static, so it is set before Play builds the Player. Without the option
            // this assigns the default back.
            ContentFolder.Root = given.GetRequiredValue(content);
            return Play(
                new HostOptions(given.GetRequiredValue(profile), given.GetValue(now), given.GetValue(seed)),
                given.GetValue(size) ?? new WindowSize(Screen.Width, Screen.Height));
        });
        return command;
    }

    private static int Play(HostOptions options, WindowSize size)
    {
        using var script = new StreamReader(Console.OpenStandardInput());
        // Opened from the process itself, so the redirection of Console.Out below does not touch
        // it. AutoFlush matters because a script's writer may wait for an answer before sending
        // the next line.
        using var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };

        // Standard output is for answers alone.
        Console.SetOut(Console.Error);
        // Conversation turns a command's own exceptions into answers, so only those thrown outside
        // a command, as while the Player is built, can arrive here.
        try
        {
            var player = new Player(options) { Viewport = new Viewport(size.Width, size.Height) };
            return new Conversation(player, script, answers).Run();
        }
        catch (SaveFileException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>An option that takes a window's size, such as 540x960.</summary>
    public static Option<WindowSize?> SizeOption(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = result => Parse(result, WindowSize.Parse, WindowSize.Expectation),
    };

    /// <summary>
    /// A null from the parse function means unreadable text. The error added then keeps the action
    /// from running, so there a null size or time can only mean that the option was left out.
    /// </summary>
    private static T? Parse<T>(ArgumentResult result, Func<string, T?> parse, string expectation) where T : struct
    {
        var value = parse(result.Tokens[0].Value);
        if (value is null) result.AddError(expectation);
        return value;
    }
}
