/*
 * Shows whether the pipeline and its providers are ready, and runs a test on request. The button
 * starts TestRoutine, which sets up analytics through InitializeOnce, waits until each provider
 * has finished, and calls SendTestEvents only if none of them failed. _status and _initialized
 * carry the progress to the "Testing Status" text.
 */
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Reporting.Social;
using Novaquill.Game.Reporting.Trackers;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Reporting.Events;

/// <summary>The state of the analytics pipeline, and a button that sends every common event.</summary>
internal sealed class AnalyticsDebugMenu : DebugMenuPage
{
    /// <summary>
    /// Moved on only by TestRoutine. After a failure it keeps the step that failed until the test
    /// is run again.
    /// </summary>
    private Status _status;
    /// <summary>
    /// Means that this page has done its setup, not that Analytics is ready. It stays false if the
    /// setup throws, so the next run tries it again.
    /// </summary>
    private bool _initialized;

    private enum Status { None, Initializing, InitializingError, TestingEvents, EventError, Done }

    public override string GetPageTitle() => "Analytics";

    protected override void OnStart()
    {
        AddText("Status", () => Analytics.IsReady ? "Ready".Green() : "Not Ready".Yellow());
        AddText("Testing Status", () => $"{_status} {(_initialized ? "Inited".Green() : "Not Inited".Yellow())}");
        AddButton("Test Common Events", () => Run(TestRoutine()));
        AddButton("Clear Data", ClearData);
        AddLongText("Providers", DescribeProviders);
    }

    /// <summary>
    /// Replaces all of Data with a new instance. The first test run does this as well, through
    /// InitializeOnce.
    /// </summary>
    private static void ClearData() => Data.Set(new Data());

    private static string DescribeProviders() => string.Join('\n', Analytics.GetProviders().Select(provider =>
        $"{provider.GetType().Name.White().Bold()} {provider.Status.ToStringColored()} " +
        $"Sent Events {$"{provider.EventsSentCount}".White().Bold()}")).Gray();

    /// <summary>
    /// Makes the same calls as the game does, so OnGame and OnShowScreen handlers run too, and
    /// CurrentGameMode and CurrentAppScreen are left at the last values sent.
    /// </summary>
    private static void SendTestEvents()
    {
        long[] scores = [0, 10, 20, 30, 40, 50, 60, 70, 80, 90];

        Each<GameItem>(Analytics.ItemUsed);
        // Covers each combination of the four enums, so a new member in one of them multiplies the
        // number of events.
        Each<AdvertisementType>(type => Each<AdvertisementEvent>(adEvent => Each<AppScreen>(screen =>
            Each<GameMode>(mode => Analytics.Advertisement(type, adEvent, screen, mode)))));
        Each<ThemeItem>(item => Array.ForEach([0, 1, 2], number => Analytics.UseTheme(item, number)));
        // Ten scores for each game event, and two sends for each call to Game.
        Each<GameEvent>(gameEvent => Array.ForEach(scores, score => Analytics.Game(gameEvent, score)));
        Each<GameMode>(mode => Each<GameEvent>(gameEvent =>
            Array.ForEach(scores, score => Analytics.GameMode(mode, gameEvent, score))));
        Each<GameItem>(item => Each<InAppPurchaseEvent>(purchaseEvent => Analytics.InAppPurchase(item, purchaseEvent)));
        Each<AppScreen>(Analytics.ShowScreen);
    }

    /// <summary>
    /// Goes through the declared members in order of value, so a new enum member joins the test
    /// without a change here.
    /// </summary>
    private static void Each<T>(Action<T> send) where T : struct, Enum => Array.ForEach(Enum.GetValues<T>(), send);

    // Each step is marked as failed until it has returned, so that an exception leaves the right status behind.
    private IEnumerable<Wait> TestRoutine()
    {
        yield return Wait.NextFrame;

        _status = Status.InitializingError;
        InitializeOnce();
        _status = Status.Initializing;
        // IsReady also becomes true when providers have failed, which is why the failures are
        // checked separately once the wait is over.
        yield return Wait.Until(() => Analytics.IsReady);

        _status = Analytics.NotInitializedProviders.Count > 0 ? Status.InitializingError : Status.TestingEvents;
        if (_status == Status.InitializingError) yield break;
        yield return Wait.NextFrame;

        _status = Status.EventError;
        SendTestEvents();
        _status = Status.Done;
    }

    private void InitializeOnce()
    {
        // A later run skips the setup and goes on to the wait and the events.
        if (_initialized) return;

        ClearData();
        // The remote configuration and the social manager are started first because the pipeline
        // and its trackers are built on them. If a pipeline already exists, Analytics.Initialize
        // changes nothing and the test uses that one.
        var remoteConfig = RemoteConfigSystem.CreateInstance();
        remoteConfig.Initialize();
        var social = SocialSdkManager.CreateInstance();
        social.Initialize();
        Analytics.Initialize(remoteConfig, social);
        // Set last, so it is true only once every step above has returned.
        _initialized = true;
    }
}
