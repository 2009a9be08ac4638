using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

/// <summary>
/// A tester at level 49 who has done a little of everything that the game stores, and comes back the next day: who has
/// changed the settings and a debug switch, allowed reminders, finished a level, found a bonus word, read a definition,
/// watched a video, bought a pack and VIP, left a board half solved and played the day's puzzle.
/// </summary>
public sealed class PlayedProfile : IDisposable
{
    public const string NextDay = "2024-03-16T12:00:00";

    // What earlier sessions left: the introduction of level 12, a question about reminders that is due, and what only the
    // debug menu stores.
    private readonly Profile _profile = Profile.AtLevel(49).AsTester()
        .With("Tutorial_ExtraWord", 1)
        .With("notifications_endround_events", 6)
        .With("LocalizationCurrentLanguage", "en")
        .With("AdsTestMode", "AdsTestMode")
        .With("CustomInterstitialShowEvents", "eyJFdmVudENvdW50ZXJzIjp7IkxldmVsRW5kIjoxfX0=");

    public PlayedProfile()
    {
        var named = new HashSet<string>();
        using (var game = _profile.Launch())
        {
            game.OpenSettings().Tap("Sound").Tap("Sound").Tap("Vibration").Tap("Vibration");
            game.Tap("More games").Wait(2).Back().Wait(1).Tap("#Footnote").Until("TX Version");
            game.Tap("Pages").Tap("Remote Config").Tap("Caching");
            game.Back().Reach("#Play");

            game.StartLevel().Solve().Reach("Allow").Tap("Allow").NextLevel();
            game.Swipe(game.Level.Bonus[0]).Wait(1);
            game.WatchCoinVideo();
            game.OpenShop().Tap("#bundle_comet").Tap("Buy").Wait(3).Tap("#Close");
            game.OpenDebugPage("VIP").Tap("Buy com.novaquill.vip_monthly").Tap("Buy").Until("Available");
            game.Tap("Collect Daily Bonus").Wait(1).Back();
            game.SwipeAnyBoardWord();
            game.Reach("#Dictionary").Tap("#Dictionary").Wait(1).Back().ReachWheel();

            game.Tap("#Gear").Tap("Home").OpenCalendar().PlayDay().FinishDay();
            named.UnionWith(game.NamedKeys);
        }

        using (var game = _profile.Launch(NextDay)) named.UnionWith(game.Reach("#Play").NamedKeys);
        NamedKeys = named;
        Keys = _profile.Keys;
        Earned = Belongings.Of(_profile);
    }

    public IReadOnlyList<string> Keys { get; }

    /// <summary>Every key that the game read, wrote or deleted while this was played.</summary>
    public IReadOnlySet<string> NamedKeys { get; }

    /// <summary>What the player owns, by key.</summary>
    public Dictionary<string, int> Earned { get; }

    public string SaveFile => _profile.PathOf("save.db");

    public object? Setting(string key) => _profile.Setting(key);

    public void Dispose() => _profile.Dispose();
}
