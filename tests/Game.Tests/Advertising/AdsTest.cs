/*
 * Drives the ads module from start to close on a simulated phone, so that derived tests can speak
 * in terms of ads on screen and service calls. StartAds opens the phone, listens to its ads, feeds
 * the remote configuration and then initializes the module with fakes. After that a test changes
 * NoAds or Vip, lets time run, ends a full-window ad with Watch, and checks OnScreen or the
 * journal through Count.
 */
using Novaquill.Device;
using Novaquill.Device.Advertising;
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Tracking;
using Novaquill.Game.Reporting.CustomEvents;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Advertising;

/// <summary>The base of tests that run the whole ads module against the device's service, without drawing anything.</summary>
public abstract class AdsTest : ReportingTest
{
    /// <summary>
    /// Changed may report the same ad many times, so a set keeps one of each. Ads stay in it after
    /// they leave the screen, which is why readers filter by IsOnScreen.
    /// </summary>
    private readonly HashSet<HouseAd> _seen = [];

    private protected NoAdsSource NoAds { get; } = new();

    private protected NoAdsSource Vip { get; } = new();

    protected AdFormat[] OnScreen => [.. _seen.Where(ad => ad.IsOnScreen).Select(ad => ad.Format)];

    /// <summary>Starts the module, and lets its first ads load.</summary>
    /// <param name="units">The members of the device's switches for ad units.</param>
    protected void StartAds(string adsConfig = "{}", string units = "", string network = "wifi", string revenueParams = "null")
    {
        // The phone has to be open before its ads can be listened to, and listening has to begin
        // before the module starts, or the first ads would be missed.
        OpenPhone($$"""{"country":"US","network":"{{network}}","ads":{"units":{ {{units}} } } }""");
        Phone.Ads.Changed += ad => _seen.Add(ad);
        Remote.Initialize($$"""{"AdsConfig":{{adsConfig}},"ad_revenue_params":{{revenueParams}} }""");

        var app = AppDeclinationManager.Load();
        AttManager.CreateInstance().Initialize(Remote, EventManager.Instance, app.Android);
        // The template's object is named "Loading", and the rewarded tests look for the waiting
        // window by that name.
        Ads.Required.Initialize(new AdsDependencies
        {
            App = app,
            RemoteConfig = Remote,
            CustomEvents = new PlayedSoFar(),
            AttManager = AttManager.Required,
            Library = new TavrixConfig { Templates = new(() => new SceneObject("Loading"), AdOverlaysLayout.InteractionBlocker) },
            NoAdsItem = NoAds,
            Vip = Vip,
        });
        RunSeconds(1);
    }

    /// <summary>Closes the full-window ad after so many seconds.</summary>
    protected void Watch(double seconds)
    {
        RunSeconds(seconds);
        // Single throws when no full-window ad is up or more than one is, so a call also checks
        // that exactly one is showing.
        _seen.OfType<FullWindowAd>().Single(ad => ad.IsOnScreen).Close();
        // Gives the game two frames to react to the close before the test looks at the outcome.
        RunFrames(2);
    }

    /// <summary>How often the service's journal shows a call for a unit.</summary>
    protected int Count(string call, string unit) =>
        ReadJournal("ads").Count(line => (string?)line["call"] == call && (string?)line["unit"] == unit);

    private protected sealed class NoAdsSource : INoAdsSource
    {
        public event Action? Changed;

        public bool IsReady { get; set; } = true;

        /// <summary>
        /// Every assignment raises Changed, even one that repeats the value, and tests use that to
        /// force a rebuild. IsReady raises nothing.
        /// </summary>
        public bool GivesNoAds
        {
            get;
            set
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>
    /// The 2 days, 3 sessions and 4 started games are the figures that the pacing limits in the
    /// interstitial tests are set against.
    /// </summary>
    private sealed class PlayedSoFar : ICustomEventLib
    {
        public int NumDaysSinceInstallation => 2;
        public long NumSessionsPlayedSinceInstallation => 3;
        public long TotalStartGame => 4;
        public long TotalDailySessions => 0;
        public long TotalMinutesPlayed => 0;
        public long TotalEndGame => 0;
        public float InterstitialRatio => 0;
        public float AllAdsRatio => 0;
        public long CumulativeLtv => 0;
    }
}
