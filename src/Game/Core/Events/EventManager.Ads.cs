/*
 * Adds the advertising events to the hub, together with a running count for nearly all of them.
 * The constructor attaches a counter to each counted event, and the Emit methods raise the events,
 * so one emit first raises the count and then reaches the other listeners. The counts start at
 * zero with each instance and are changed only by those counters, so a new counted event needs its
 * event, property, counter and Emit method.
 */
using Novaquill.Game.Advertising.Bans;

namespace Novaquill.Game.Core.Events;

internal sealed partial class EventManager
{
    public EventManager()
    {
        // Subscribed first, so that every other listener sees a count that includes the event that it hears.
        OnShowFullScreenBanner += () => ShowFullScreenBanner++;
        OnCloseFullScreenBanner += () => CloseFullScreenBanner++;
        OnRewardedVideoReady += () => RewardedVideoReady++;
        OnRewardUser += () => RewardUser++;
        OnRewardCancelled += () => RewardCancelled++;
        // Wishes to show an ad are counted apart from impressions, and enter neither of the sums
        // below.
        OnDesiredImpressionInterstitial += () => DesiredImpressionInterstitial++;
        OnDesiredImpressionRewardedVideo += () => DesiredImpressionRewardedVideo++;
        OnImpressionInterstitial += () => ImpressionInterstitial++;
        OnImpressionRewardedVideo += () => ImpressionRewardedVideo++;
        // Not included in ImpressionRewardedVideo. Emitting both events for one video would count
        // it twice in AllRewardedVideoImpressions.
        OnImpressionFastRewardedVideo += () => ImpressionFastRewardedVideo++;
        OnImpressionBanner += () => ImpressionBanner++;
        OnImpressionMrec += () => ImpressionMrec++;
        OnClickInterstitial += () => ClickInterstitial++;
        OnClickBanner += () => ClickBanner++;
        OnClickMrec += () => ClickMrec++;
    }

    /// <summary>
    /// Handlers run one after another within the emit call. If one throws, those after it are not
    /// reached, but the count has already gone up.
    /// </summary>
    public event Action? OnShowFullScreenBanner;
    public event Action? OnCloseFullScreenBanner;
    public event Action? OnRewardedVideoReady;
    public event Action? OnRewardUser;
    public event Action? OnRewardCancelled;
    public event Action? OnDesiredImpressionInterstitial;
    public event Action? OnDesiredImpressionRewardedVideo;
    public event Action? OnImpressionInterstitial;
    public event Action? OnImpressionRewardedVideo;
    public event Action? OnImpressionFastRewardedVideo;
    public event Action? OnImpressionBanner;
    public event Action? OnImpressionMrec;
    public event Action? OnClickInterstitial;
    public event Action? OnClickBanner;
    public event Action? OnClickMrec;

    /// <summary>With the value in millionths of the currency unit, the currency code and the mediation adapter.</summary>
    public event Action<ZephAdType, long, string, string>? OnAdPaidEvent;

    public int ShowFullScreenBanner { get; private set; }
    public int CloseFullScreenBanner { get; private set; }
    public int RewardedVideoReady { get; private set; }
    public int RewardUser { get; private set; }
    public int RewardCancelled { get; private set; }
    public int DesiredImpressionInterstitial { get; private set; }
    public int DesiredImpressionRewardedVideo { get; private set; }
    public int ImpressionInterstitial { get; private set; }
    public int ImpressionRewardedVideo { get; private set; }
    public int ImpressionFastRewardedVideo { get; private set; }
    public int ImpressionBanner { get; private set; }
    public int ImpressionMrec { get; private set; }
    public int ClickInterstitial { get; private set; }
    public int ClickBanner { get; private set; }
    public int ClickMrec { get; private set; }

    public int AllRewardedVideoImpressions => ImpressionRewardedVideo + ImpressionFastRewardedVideo;

    /// <summary>
    /// With 10 banners, 3 interstitials, 2 MRECs, 4 rewarded videos and 1 fast one this gives 20.
    /// Full-screen openings are left out, so they do not add to the interstitial impressions.
    /// </summary>
    public int SumOfAdsImpressions => ImpressionBanner + ImpressionInterstitial + ImpressionMrec + AllRewardedVideoImpressions;

    /// <summary>
    /// Raises the full-screen banner event and its count; ImpressionInterstitial changes only
    /// through EmitImpressionInterstitial.
    /// </summary>
    public void EmitShowInterstitial() => OnShowFullScreenBanner?.Invoke();
    public void EmitCloseInterstitial() => OnCloseFullScreenBanner?.Invoke();
    public void EmitRewardedVideoReady() => OnRewardedVideoReady?.Invoke();
    /// <summary>
    /// Reward and cancellation are separate signals, and neither one changes an impression count.
    /// </summary>
    public void EmitRewardUser() => OnRewardUser?.Invoke();
    public void EmitRewardCancelled() => OnRewardCancelled?.Invoke();
    public void EmitDesiredImpressionInterstitial() => OnDesiredImpressionInterstitial?.Invoke();
    public void EmitDesiredImpressionRewardedVideo() => OnDesiredImpressionRewardedVideo?.Invoke();
    public void EmitImpressionInterstitial() => OnImpressionInterstitial?.Invoke();
    public void EmitImpressionRewardedVideo() => OnImpressionRewardedVideo?.Invoke();
    public void EmitImpressionFastRewardedVideo() => OnImpressionFastRewardedVideo?.Invoke();
    public void EmitImpressionBanner() => OnImpressionBanner?.Invoke();
    public void EmitImpressionMrec() => OnImpressionMrec?.Invoke();
    public void EmitClickInterstitial() => OnClickInterstitial?.Invoke();
    public void EmitClickBanner() => OnClickBanner?.Invoke();
    public void EmitClickMrec() => OnClickMrec?.Invoke();

    /// <summary>
    /// The one event here without a counter: the values go to the listeners unchanged and no total
    /// is kept. A value of 1,500,000 means 1.5 currency units.
    /// </summary>
    public void EmitAdPaidEvent(ZephAdType adType, long valueMicros, string currencyCode, string adapterName) =>
        OnAdPaidEvent?.Invoke(adType, valueMicros, currencyCode, adapterName);
}
