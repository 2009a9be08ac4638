/*
 * Builds the general ads debug page out of buttons, toggles and texts. The texts are lambdas that
 * look up the current ads module when they run, and fall back to an empty value while there is
 * none. The revenue buttons emit an ordinary paid event through the shared event manager, so every
 * listener of that event takes part, as with a real ad. The timer overlay is made on first use and
 * kept in a field.
 */
using System.Text;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Configuration;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>The module as a whole: made-up revenue, the overlays, the statistics, the pacing and the test mode.</summary>
internal sealed class GeneralAdsDebugPageData : AAdsDebugPageData
{
    /// <summary>
    /// The order here is the order of the lines under "Configs". An occasion left out of the array
    /// is not listed there.
    /// </summary>
    private static readonly InterstitialShowEvent[] Occasions =
    [
        InterstitialShowEvent.NewGame,
        InterstitialShowEvent.EndGameBeforeResults,
        InterstitialShowEvent.EndGameAfterResults,
        InterstitialShowEvent.BackFromBackground,
        InterstitialShowEvent.CloseMenu,
        InterstitialShowEvent.EndRoundBeforeResults,
        InterstitialShowEvent.EndRoundAfterResults,
        InterstitialShowEvent.BackToMainMenu,
    ];

    private SceneObject? _timerDebugger;

    public override string Name => "General";

    private static Ads? Module => Ads.UnsafeInstance;

    public override void PopulatePage(DebugMenuPage page)
    {
        // Amounts are in millionths of a dollar: 1_000_000 is $1, 100_000 is $0.1 and 10_000 is
        // $0.01.
        page.AddButton("Add $1 to LTV", () => AddRevenue(1_000_000));
        page.AddButton("Add $0.1 to LTV", () => AddRevenue(100_000), shouldBeGrouped: true);
        page.AddButton("Add $0.01 to LTV", () => AddRevenue(10_000), shouldBeGrouped: true);
        // The handler ignores the toggle's new value and tells the blocker to flip. The starting
        // state is read once, as the page is populated, and is off if any link of the chain is
        // null.
        page.AddToggle("Fullscreen blocker visible", Module?.Ui?.Blocker?.IsVisible == true,
            _ => Module?.Ui?.Blocker?.ToggleVisibility());
        page.AddToggle("Show Banner Timers", _timerDebugger?.Active == true, ShowTimers);
        // An obstacle, when there is one, takes the place of the whole mediation text.
        page.AddLongText("", () => Obstacle ?? AppendAdapters(MediationLines()).ToGrayText());
        page.AddLongText("Stats", () => Module is { } ads ? Stats(ads.Stats) : "");
        page.AddLongText("Configs", () => Module is { } ads ? Probabilities(ads.Config.Remote) : "");
        page.AddText("Test device enabled:", () => $"{Module?.Mediation?.IsTestModeEnabled}");
        page.AddButton("Switch test device status", SwitchTestMode);
    }

    private static void AddRevenue(long micros) =>
        EventManager.Instance.EmitAdPaidEvent(ZephAdType.RewardedVideo, micros, "USD", "dummy");

    private static string Stats(AdsStats stats) => new StringBuilder()
        .AppendValue("ImpressionsOfAllAds", stats.GetImpressionsOfAllAds())
        .AppendValue("DesiredImpressionOfAllAds", stats.GetDesiredImpressionOfAllAds())
        .AppendValue("SuccessShowRatioOfAllAds", stats.GetSuccessShowRatioOfAllAds())
        .Append('\n')
        .AppendValue("Cumulative LTV", stats.CumulativeLtv)
        .ToGrayText();

    private static string Probabilities(AdsConfigRemote remote) => "Interstitial Probabilities:\n"
        + string.Join('\n', Occasions.Select(occasion => $"{occasion}: {remote.GetInterstitialProbability(occasion)}"));

    private static void SwitchTestMode()
    {
        if (Module?.Mediation is not { } mediation) return;

        // The property only stores the choice. The call after it reads the stored value and passes
        // it on, so the order matters.
        mediation.IsTestModeEnabled = !mediation.IsTestModeEnabled;
        mediation.UpdateTestDeviceStatus();
    }

    /// <summary>
    /// Creates the overlay at the first change of the toggle, even one to off, and afterwards only
    /// switches the same object.
    /// </summary>
    private void ShowTimers(bool visible) => (_timerDebugger ??= TimerDebugger.Create()).Active = visible;
}
