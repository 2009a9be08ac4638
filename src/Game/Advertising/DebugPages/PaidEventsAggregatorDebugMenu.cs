/*
 * Shows the revenue aggregator's state and a short history of paid events, with buttons to clear,
 * send or provoke them. The history is filled by a subscription that lasts from OnStart to
 * OnDestroy, so events paid before the page starts are not in it. The aggregator is looked up anew
 * at each use, and the page stays usable without one.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Advertising.Wrappers;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>Shows the pending ad revenue and the latest paid events.</summary>
internal sealed class PaidEventsAggregatorDebugMenu : DebugMenuPage
{
    private const int MaxPaidEventsLength = 25;

    private readonly List<string> _paidEventData = [];
    private Button? _forceSendButton;

    private static PaidEventsAggregator? Aggregator => Ads.UnsafeInstance?.Aggregator;

    public override string GetPageTitle() => "Paid Events Aggregator";

    protected override void OnStart()
    {
        EventManager.Instance.OnAdPaidEvent += Remember;

        // The "#" format prints nothing for 0, so a threshold of 0 shows only its dollar part.
        AddText("Threshold", () => Aggregator?.Threshold is { } micros
            ? $"{micros:#} (${micros / PaidEventsAggregator.DollarsToMicrodollars:0.00})"
            : "");
        AddLongText("Data", () => Aggregator is { } aggregator ? DataCache.Serialize(aggregator.Data, prettyJson: true) : "");
        AddButton("Clear Data", () => Aggregator?.ClearData());
        _forceSendButton = AddButton("Force Send Event", () => Aggregator?.EvaluateAndSendEvent(force: true)).Button;
        AddButton("Show Interstitial", () => Ads.Interstitial?.Show(probability: 1, onClose: null));
        AddButton("Show Rewarded", () => Ads.Rewarded?.Show(new RewardedActions()));
        AddLongText($"Latest {MaxPaidEventsLength} Paid Events",
            () => _paidEventData.Count == 0 ? "No events have been registered" : string.Join('\n', _paidEventData));
        AddButton("Clear List", _paidEventData.Clear);
    }

    /// <summary>
    /// Checked at every update, since the total changes while the page is open. Without an
    /// aggregator the comparison with null is false, which disables the button.
    /// </summary>
    protected override void OnUpdate() => _forceSendButton?.Interactable = Aggregator?.Data.TotalMicros > 0;

    protected override void OnDestroy() => EventManager.Instance.OnAdPaidEvent -= Remember;

    private void Remember(ZephAdType type, long micros, string currency, string adapter)
    {
        // Entries run from newest to oldest, so the last one goes first. With 25 entries, index 24
        // is removed and the new one enters at 0, which makes 25 again.
        if (_paidEventData.Count == MaxPaidEventsLength) _paidEventData.RemoveAt(MaxPaidEventsLength - 1);
        _paidEventData.Insert(0, $"{type}\t{PaidEventsAggregator.EnsureClassNameOnly(adapter)}\t{micros}");
    }
}
