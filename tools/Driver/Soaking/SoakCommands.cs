/*
 * Builds the soak, soak-daily and monkey commands from one template and runs them all through
 * Play. Create adds the shared options and packs their values into a Run; each command supplies
 * only its count option and the action that plays. Play prepares a temporary profile, starts a
 * player on it and runs the action. A PlayException ends the run with exit code 1 and keeps the
 * profile for study, while a clean run deletes it and gives 0.
 */
using System.CommandLine;
using Novaquill.Driver.Playing;
using Novaquill.Driver.Scripting;
using Novaquill.Game.Hosting;

namespace Novaquill.Driver.Soaking;

/// <summary>The command lines of the long runs, each of which plays on a fresh profile up to the first fault.</summary>
internal static class SoakCommands
{
    // Fixed, so that a run with the same seed repeats on any day.
    private static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0);

    public static Command Soak() => Create("soak", "Plays level after level by pointer.",
        Count("--levels", "How many levels to play."),
        (player, run) => new Soak(player, Console.Out).Play(run.From, run.Count));

    /// <summary>
    /// The count is in days here, so --from only chooses the level that the saved profile stands
    /// at, 40 unless given.
    /// </summary>
    public static Command DailySoak() => Create("soak-daily", "Plays each day's puzzle from the calendar, day after day.",
        Count("--days", "How many days to play."),
        (player, run) => new DailySoak(player, Console.Out).Play(run.Count), firstLevel: 40);

    public static Command Monkey() => Create("monkey", "Taps, drags and disturbs the game at random, then finishes a level.",
        Count("--actions", "How many things to do."),
        (player, run) => new Monkey(player, run.Seed, Console.Out).Play(run.Count));

    private static Command Create(
        string name, string description, Option<int> count, Action<Player, Run> play, int firstLevel = 1)
    {
        var from = Count("--from", "The level to start at.", firstLevel);
        var seed = new Option<int>("--seed") { Description = "Makes chance repeat.", DefaultValueFactory = _ => 1 };
        var draw = PlayCommand.SizeOption("--draw", "Draws every frame in which something changed, as a window of that size does.");
        var command = new Command(name, description) { count, from, seed, draw };
        command.SetAction(given =>
            Play(new Run(given.GetValue(count), given.GetValue(from), given.GetValue(seed), given.GetValue(draw)), play));
        return command;
    }

    /// <summary>
    /// Without a default the option is required, as the counts are; --from passes one and may be
    /// left out.
    /// </summary>
    private static Option<int> Count(string name, string description, int? byDefault = null)
    {
        var option = new Option<int>(name) { Description = description, Required = byDefault is null };
        if (byDefault is { } given) option.DefaultValueFactory = _ => given;
        option.Validators.Add(result =>
        {
            // Refuses 0 and below. Text that is no number passes this check, as the option's own
            // conversion reports it.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} takes a number from 1 up.");
        });
        return option;
    }

    private static int Play(Run run, Action<Player, Run> play)
    {
        var profile = Directory.CreateTempSubdirectory("novaquill-soak-").FullName;
        Clock.Set(Start);
        // The save has to be in place before the Player opens the profile. Level 1 needs no saved
        // progress, only the accepted terms.
        if (run.From > 1) SavedGames.WriteAtLevel(profile, run.From);
        else SavedGames.AcceptTerms(profile);

        using var window = run.Draw is { } size ? new DrawnWindow(size) : null;
        var player = new Player(new HostOptions(profile, Start, run.Seed));
        // Without --draw there is no window, and the player keeps its own way of running frames.
        if (window is not null) player.FrameRunner = window.RunFrame;
        try
        {
            play(player, run);
        }
        catch (PlayException fault)
        {
            // The picture is taken before Quit, while the game still has the faulty screen up, and
            // goes into the profile folder that the message names.
            player.Shot(Path.Combine(profile, "last.png"));
            GameHost.Quit();
            Console.Error.WriteLine($"{fault.Message}\nThe profile and a picture of the screen are in {profile}.");
            return 1;
        }

        // The game is closed before its folder is deleted, since it works on that profile until
        // then.
        GameHost.Quit();
        Directory.Delete(profile, recursive: true);
        return 0;
    }

    private sealed record Run(int Count, int From, int Seed, WindowSize? Draw);
}
