/*
 * Starts the test assembly as a second process that saves one numbered frame after another, kills
 * it at an arbitrary moment and reads what is left on disk. The victim prints the number of its
 * first frame once that frame is saved, and the test waits for this line before it goes on. Rounds
 * share one profile folder, so each victim continues from the frame its predecessor left.
 */
using System.Diagnostics;
using System.Globalization;

namespace Novaquill.Engine.Tests.Storage;

public sealed class KillTests : IDisposable
{
    public const string VictimCommand = "save-until-killed";

    private const int Kills = 20;
    private const int KeysPerFrame = 40;

    private readonly string _profile = Directory.CreateTempSubdirectory("novaquill-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_one_whole_frame()
    {
        var random = new Random(7);
        for (var kill = 0; kill < Kills; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, VictimCommand, _profile])
            {
                RedirectStandardOutput = true,
            };
            using var victim = Process.Start(start) ?? throw new InvalidOperationException("The victim did not start.");
            // ReadLine gives null if the victim ends without printing, and parsing the empty text
            // then throws, so a broken victim fails the test here.
            var confirmed = int.Parse(victim.StandardOutput.ReadLine() ?? "", CultureInfo.InvariantCulture);
            var refusal = Record.Exception(() => SaveFile.Open(_profile));
            Thread.Sleep(random.Next(60));
            victim.Kill();
            victim.WaitForExit();

            using var file = SaveFile.Open(_profile);
            // The value is boxed as a long, and unboxing needs the exact type before the cast to
            // int.
            var frame = (int)(long)file.Values["frame"];
            // Checked only now, because a failed assertion before the kill would leave the victim
            // running: disposing a Process does not end it.
            Assert.Contains("already running", refusal?.Message);
            Assert.Null(file.Recovery);
            Assert.True(frame >= confirmed, $"Frame {confirmed} was confirmed, but only {frame} is on disk.");
            Assert.Equal(StateOf(frame), file.Values.Where(entry => entry.Key != "frame").ToDictionary());
        }
    }

    internal static void SaveUntilKilled(string profile)
    {
        StoredSettings.Open(profile);
        var first = StoredSettings.GetInt("frame") + 1;
        StoredSettings.WhenSaved(() => Console.WriteLine(first));
        for (var frame = first; ; frame++)
        {
            // Without this, keys of earlier frames would pile up: frame 5 has key5 to key44, and
            // frame 6 drops key5 and adds key45.
            StoredSettings.DeleteAll();
            StoredSettings.SetInt("frame", frame);
            foreach (var (key, value) in StateOf(frame)) StoredSettings.SetString(key, (string)value);

            StoredSettings.Commit();
            Thread.Sleep(1);
        }
    }

    // Keys come and go, and the values fill many pages, so that a torn write would show.
    private static Dictionary<string, object> StateOf(int frame) =>
        Enumerable.Range(frame, KeysPerFrame).ToDictionary(n => $"key{n}", object (_) => $"{frame}".PadRight(2000, '.'));
}
