using System.CommandLine;
using Novaquill.Driver.Playing;
using Novaquill.Game.Hosting;

namespace Novaquill.Driver.Soaking;

/// <summary>The command line of <c>soak</c>.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play.", Required = true };
        var from = new Option<int>("--from") { Description = "The level to start at.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Makes chance repeat.", DefaultValueFactory = _ => 1 };
        foreach (var count in new[] { levels, from })
        {
            count.Validators.Add(result =>
            {
                if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                    result.AddError($"{count.Name} takes a number from 1 up.");
            });
        }

        var command = new Command("soak", "Plays level after level by pointer, up to the first fault.") { levels, from, seed };
        command.SetAction(given => Run(given.GetValue(levels), given.GetValue(from), given.GetValue(seed)));
        return command;
    }

    private static int Run(int levels, int from, int seed)
    {
        var profile = Directory.CreateTempSubdirectory("novaquill-soak-").FullName;
        if (from > 1) SavedGames.WriteAtLevel(profile, from);
        else SavedGames.AcceptTerms(profile);

        var player = new Player(new HostOptions(profile, Seed: seed));
        try
        {
            new Soak(player, Console.Out).Play(from, levels);
        }
        catch (PlayException fault)
        {
            player.Shot(Path.Combine(profile, "last.png"));
            GameHost.Quit();
            Console.Error.WriteLine($"{fault.Message}\nThe profile and a picture of the screen are in {profile}.");
            return 1;
        }

        GameHost.Quit();
        Directory.Delete(profile, recursive: true);
        return 0;
    }
}
