/*
 * Shows the market record as JSON and offers a button that removes it; the text is a function over
 * the live record, so after clearing it yields a zero total.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Reporting.Revenue;

/// <summary>Shows and clears the record of what the player has spent.</summary>
internal sealed class StatisticsDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Statistics";

    protected override void OnStart()
    {
        var market = Statistics.Instance.MarketStatistics;
        AddLongText("", () => $"{"Market Data:".Bold()}\n{market.DumpData()}".Gray());
        AddButton("Clear AdsStatistics data", () => (market as MarketEventHandler)?.DataHandler.RemoveData());
    }
}
