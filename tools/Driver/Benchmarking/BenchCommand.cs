/*
 * Runs the benchmark on a throwaway profile and prints its scenes as a table or as JSON. Run fixes
 * the clock, writes a save for the game to open, and joins a player to a frame meter so that the
 * frames the player steps are measured. The report is written only after the last scene, so a
 * PlayException prints its message alone and gives exit code 1.
 */
using System.CommandLine;
using System.Text.Json;
using Novaquill.Driver.Playing;
using Novaquill.Game.Hosting;

namespace Novaquill.Driver.Benchmarking;

/// <summary>The command line of <c>bench</c>, and its report.</summary>
internal static class BenchCommand
{
    private const int Coins = 1000;

    private static readonly DateTime Start = new(2026, 1, 20, 12, 0, 0);

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Reports in one line of JSON." };
        var command = new Command("bench", "Measures what the frames of the busiest scenes cost.") { json };
        command.SetAction(given => Run(given.GetValue(json) ? WriteJson : WriteTable));
        return command;
    }

    private static int Run(Action<double, SceneReport[]> report)
    {
        var profile = Directory.CreateTempSubdirectory("novaquill-bench-").FullName;
        Clock.Set(Start);
        SavedGames.WriteSeasoned(profile, Bench.Level, Coins);

        // Comes before the meter, which creates its drawing surface as soon as it is constructed.
        GameHost.PrepareToDraw();
        using var meter = new FrameMeter();
        var player = new Player(new HostOptions(profile, Start, Seed: 1)) { FrameRunner = meter.RunFrame };
        try
        {
            // The spread is what plays the scenes, since Play does nothing until it is enumerated.
            SceneReport[] scenes = [.. new Bench(player, meter).Play()];
            player.ThrowIfTheGameThrew();

            // The copy is timed last because it uses a snapshot of the meter's window, which by
            // now holds a drawn frame.
            report(meter.MeasureCopy(), scenes);
            return 0;
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
        finally
        {
            // The game quits before its profile folder is deleted.
            GameHost.Quit();
            Directory.Delete(profile, recursive: true);
        }
    }

    private static void WriteJson(double copyMs, SceneReport[] scenes) =>
        Console.WriteLine(JsonSerializer.Serialize(new { copyMs, scenes }, JsonSerializerOptions.Web));

    private static void WriteTable(double copyMs, SceneReport[] scenes)
    {
        Console.WriteLine($"One full-screen copy: {copyMs:F2} ms");
        Console.WriteLine("scene                  frames  median ms  copies   p99 ms  copies  worst ms   bytes");
        foreach (var (name, frames, median, p99, worst, bytes) in scenes)
        {
            // Dividing by the copy time makes machines comparable: a median of 6 ms against a copy
            // of 1.5 ms shows as 4.0. The widths match the header above.
            var costs = $"{median,11:F2}{median / copyMs,8:F1}{p99,9:F2}{p99 / copyMs,8:F1}{worst,10:F1}";
            Console.WriteLine($"{name,-22}{frames,7}{costs}{bytes,8}");
        }
    }
}
