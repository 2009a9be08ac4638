using Novaquill.Device;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Hosting;

/// <summary>What differs between one run of the game and another.</summary>
/// <param name="Now">The local time at the start, which then moves only with the frames. Without it, the system's clock.</param>
/// <param name="OpenLink">Hands a link to the system. Without it, nothing is opened.</param>
public sealed record HostOptions(string Profile, DateTime? Now = null, int? Seed = null, Func<string, bool>? OpenLink = null);

/// <summary>The game's life from start to quit, the same in the window and under the driver.</summary>
public static class GameHost
{
    // By then the start has read all that it reads, remote configuration and the library's modules included.
    private const double StartSeconds = 10;

    private static string? _startTypes;
    private static SaveUnreadableException? _unreadable;

    /// <summary>Why this run only tells the player that their saved game cannot be read, and then closes; null if it plays.</summary>
    public static string? Refusal => _unreadable?.Message;

    /// <summary>Takes the profile, before anything is shown or written.</summary>
    /// <exception cref="SaveFileException">Another copy has the profile, or its damaged save cannot be set aside.</exception>
    public static void Open(HostOptions options)
    {
        if (options.Now is { } now) Clock.Set(now);
        if (options.Seed is { } seed) Chance.Seed(seed);
        try
        {
            StoredSettings.Open(options.Profile);
        }
        catch (SaveUnreadableException error)
        {
            // Nothing may go into that folder, not even the log, the journals or the cache, should it become readable meanwhile.
            (_unreadable, _startTypes) = (error, null);
            return;
        }

        _unreadable = null;
        Phone.Open(options.Profile, options.OpenLink);
    }

    /// <summary>
    /// For a host that starts in real time: pays the first use of the start's libraries on other threads, and what the last
    /// start in this profile read as JSON.
    /// </summary>
    public static void WarmUp(string profile)
    {
        var startTypes = Path.Combine(profile, "cache", "start-types.txt");
        JsonStartTypes.Notice();
        WarmUp(JsonWarmUp.Run);
        WarmUp(StoredSettings.WarmUp);
        WarmUp(() => JsonStartTypes.Prepare(startTypes));
        _startTypes = startTypes;
    }

    /// <summary>For a host that will draw every frame: starts reading the drawings on another thread.</summary>
    public static void PrepareToDraw() => Preloader.ReadDrawings("icons", "art");

    /// <summary>Loads the first scene. The calling thread becomes the main thread.</summary>
    public static void Start()
    {
        if (_unreadable is { } error) Boot.StartUnreadable(error);
        else Boot.Start();
    }

    public static void RunFrame(double seconds = 1.0 / Time.FramesPerSecond)
    {
        Stage.RunFrame(seconds);
        StoredSettings.Commit();
        if (_startTypes is { } startTypes && Time.RealElapsed >= StartSeconds)
        {
            _startTypes = null;
            Task.Run(() => JsonStartTypes.Save(startTypes));
        }
    }

    /// <summary>Lets the game take its leave and waits for the last commit; false if that could not be written.</summary>
    public static bool Quit()
    {
        App.Quit();
        var isSaved = StoredSettings.Close();
        Phone.Close();
        return isSaved;
    }

    private static void WarmUp(Action firstUse) => Task.Run(() =>
    {
        try
        {
            firstUse();
        }
        catch (Exception)
        {
            // Whatever failed here fails again where the game itself uses the library, which reports it.
        }
    });
}
