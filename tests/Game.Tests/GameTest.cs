using Newtonsoft.Json.Linq;
using Novaquill.Device;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Trackers;

// The game keeps singletons and static events, so one process holds one game at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Novaquill.Game.Tests;

/// <summary>
/// The base of in-process tests: an empty stage, empty stored settings, a temporary profile and a clock that moves only with the
/// frames. An exception that the frame loop catches fails the test, unless the test takes it out of <see cref="Caught"/>.
/// Field initialisers run before the stage is emptied, so create components in the constructor or in the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected static readonly DateTime StartTime = new(2024, 3, 15, 12, 0, 0, DateTimeKind.Utc);

    protected GameTest()
    {
        StoredSettings.Reset();
        Relaunch();
        Chance.Seed(1);
        Guard.Caught += Caught.Add;
        Log.Received += Logged.Add;
    }

    protected string ProfilePath { get; } = Directory.CreateTempSubdirectory("novaquill-test-").FullName;

    protected List<Exception> Caught { get; } = [];

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>The links that reached the system's opener.</summary>
    protected List<string> Opened { get; } = [];

    public virtual void Dispose()
    {
        Stage.Reset();
        Phone.Close();
        StoredSettings.Reset();
        Guard.Caught -= Caught.Add;
        Log.Received -= Logged.Add;
        Directory.Delete(ProfilePath, recursive: true);
        SynchronizationContext.SetSynchronizationContext(null);
        GC.SuppressFinalize(this);
        Assert.Empty(Caught);
    }

    /// <summary>Puts an object or a component into the scene, which runs its create and enable hooks.</summary>
    protected static T Add<T>(T node) where T : ISceneNode => Stage.Current.Add(node);

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.RunFrame();
            StoredSettings.Commit();
        }
    }

    protected static void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Presses and releases the pointer at a point of the screen, and runs the two frames that the click takes.</summary>
    protected static void Click(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        RunFrames(2);
    }

    /// <summary>Presses the first button of the dialog on top, if any, as the billing dialog's Buy, and lets its answer arrive.</summary>
    protected static void Confirm()
    {
        if (Phone.Dialogs.Top is { } dialog) Phone.Dialogs.Press(dialog, dialog.Buttons[0]);
        RunFrames(5);
    }

    /// <summary>Empties the stage and sets the clock back, as a new launch would. Stored settings and files stay.</summary>
    protected void Relaunch()
    {
        Stage.Reset();
        Analytics.Dispose();
        Data.Set(null);
        foreach (var adType in Enum.GetValues<ZephAdType>()) AdVisibilityBanManager.RemoveAllBans(adType);
        Clock.Set(StartTime, TimeZoneInfo.Utc);
        OpenPhone();
    }

    /// <summary>Opens the phone anew, with this text as its device.json.</summary>
    protected void OpenPhone(string deviceJson = """{"country":"US","language":"en"}""")
    {
        File.WriteAllText(Path.Combine(ProfilePath, "device.json"), deviceJson);
        Phone.Open(ProfilePath, link =>
        {
            Opened.Add(link);
            return true;
        });
    }

    /// <summary>The lines of one of the device's journals.</summary>
    protected List<JToken> ReadJournal(string name)
    {
        var path = Path.Combine(ProfilePath, "journal", $"{name}.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(GraphJson.Parse)] : [];
    }
}
