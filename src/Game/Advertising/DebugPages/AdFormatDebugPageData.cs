/*
 * Lays out the section of one ad format: subclasses supply the ad unit, its adapter, the buttons
 * and the events, and this class sets them among the common rows. Those rows are passed as
 * callbacks, so they look at the ads module when they are evaluated and not when the page is
 * built. Where Obstacle has a message, it takes the place of the info.
 */
using System.Text;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Mediation;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>The section of one ad format: its buttons, and then the rows that all formats have.</summary>
internal abstract class AdFormatDebugPageData(ZephAdType type) : AAdsDebugPageData
{
    /// <summary>
    /// The ads page shows this for each format whichever section is open, so it has to give a text
    /// even before the ads module exists.
    /// </summary>
    public string CommonInfoQaAskedToBeInTheFrontPage => Obstacle ?? $"{InfoName} Loaded: {$"{Unit?.IsLoaded}".Blue()}";

    protected static IAdsMediation? Mediation => Ads.UnsafeInstance?.Mediation;

    protected abstract IAdMediationUnit? Unit { get; }

    protected abstract string? Adapter { get; }

    /// <summary>
    /// The labels fall back in a chain, InfoName on StatusName and StatusName on Name, so
    /// overriding StatusName changes both.
    /// </summary>
    protected virtual string StatusName => Name;

    protected virtual string InfoName => StatusName;

    protected virtual string StatsName => Name;

    /// <summary>
    /// The base check goes first because the unit is also null when mediation is missing, and the
    /// message should name the wider cause.
    /// </summary>
    protected override string? Obstacle =>
        base.Obstacle ?? (Unit is null ? $"STATUS: {StatusName} Ad not initialized".Gray() : null);

    public override void PopulatePage(DebugMenuPage page)
    {
        AddControls(page);
        // Info runs only without an obstacle, since its lines need the ads module and its
        // mediation.
        page.AddLongText("", () => Obstacle ?? Info());

        // The footer's impressions are not part of the statistics.
        if (type != ZephAdType.Banner) page.AddLongText("Stats", () => Ads.UnsafeInstance is { } ads ? Stats(ads.Stats) : "");
        page.AddLongText("Events", () => AppendEvents(new StringBuilder(), EventManager.Instance).ToGrayText());
        page.AddLongText("Current Ad Unit Ids", () => Ads.UnsafeInstance is { } ads ? UnitIds(ads) : "Ads Instance is null");
        page.AddLongText("Ad Bans", Bans);
    }

    protected abstract void AddControls(DebugMenuPage page);

    protected abstract StringBuilder AppendEvents(StringBuilder lines, EventManager hub);

    protected virtual StringBuilder AppendMoreInfo(StringBuilder lines) => AppendAdapters(lines);

    /// <summary>
    /// With no unit the label stands with nothing after it.
    /// </summary>
    protected virtual string UnitIds(Ads ads) => $"<b>ID of {StatsName}</b> {Unit?.AdUnitId}";

    private string Info()
    {
        var lines = MediationLines().AppendValue($"{InfoName} Loaded", Unit?.IsLoaded);
        var adapter = Adapter is { } name ? PaidEventsAggregator.EnsureClassNameOnly(name) : "N/A";
        // The adapter is shown only while an ad is loaded; without a name it reads N/A.
        if (Unit is { IsLoaded: true }) lines.AppendValue($"{InfoName} info", $"Adapter: {adapter}");
        return AppendMoreInfo(lines).ToGrayText();
    }

    private string Stats(AdsStats stats) => new StringBuilder()
        .AppendValue($"{StatsName} Impressions", stats.GetTotalImpressionsOfAdType(type))
        .AppendValue($"{StatsName} Desired Impressions", stats.GetTotalDesiredImpressionsOfAdType(type))
        .AppendValue($"{StatsName} Show Ratio", stats.GetSuccessShowRatioOfAdType(type))
        .ToGrayText();

    private string Bans()
    {
        var bans = AdVisibilityBanManager.BansOf(type);
        return $"{$"{type} bans:".Bold()}\n{(bans.Count == 0 ? "No bans added" : string.Join('\n', bans))}";
    }
}
