/*
 * Describes two formats for the ads page, the footer banner and the medium rectangle: each class
 * names its unit, adapter, buttons and events, and the base class arranges them. The buttons reach
 * the ads through null checks, so a press does nothing while the ad is missing. The medium
 * rectangle also keeps a trial position, which some buttons change and another uses.
 */
using System.Text;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>The footer's section.</summary>
internal sealed class FooterAdDebugPageData() : AdFormatDebugPageData(ZephAdType.Banner)
{
    public override string Name => "Footer";

    /// <summary>
    /// The row of unit ids reads this even when mediation is missing, so it must give null then and
    /// not throw.
    /// </summary>
    protected override IAdMediationUnit? Unit => Mediation?.FooterBanner;

    protected override string? Adapter => Mediation?.FooterBanner?.LatestAdResponseInfo;

    protected override void AddControls(DebugMenuPage page)
    {
        page.AddButton("Show Footer", () => Ads.Footer?.Show(), shouldBeGrouped: true);
        page.AddButton("Hide footer", () => Ads.Footer?.Hide(), shouldBeGrouped: true);
        page.AddButton("Show Footer Top Centered", () => Ads.Footer?.ShowOnTop(), shouldBeGrouped: true);
        page.AddButton("Show Footer Bottom Centered", () => Ads.Footer?.ShowOnBottom(), shouldBeGrouped: true);
        // Uses the same ad type as the constructor, so the result can be read in this section's Ad
        // Bans row.
        page.AddButton("Remove all Footer visibility bans", () => AdVisibilityBanManager.RemoveAllBans(ZephAdType.Banner));
    }

    /// <summary>
    /// Called from Info, and so only once Obstacle is null; the visibility line goes ahead of the
    /// adapters that the base version adds.
    /// </summary>
    protected override StringBuilder AppendMoreInfo(StringBuilder lines) =>
        AppendAdapters(lines.AppendValue("Footer Visible", Ads.Required.IsFooterVisible));

    protected override StringBuilder AppendEvents(StringBuilder lines, EventManager hub) => lines
        .Append('\n')
        .AppendValue("impressionBanner", hub.ImpressionBanner)
        .AppendValue("clickBanner", hub.ClickBanner)
        .Append('\n')
        .AppendValue("showFullScreenBanner", hub.ShowFullScreenBanner)
        .AppendValue("closeFullScreenBanner", hub.CloseFullScreenBanner);
}

/// <summary>The medium rectangle's section, with a position to try it at.</summary>
internal sealed class MrecAdDebugPageDebugData() : AdFormatDebugPageData(ZephAdType.MediumRect)
{
    private const int Step = 10;

    /// <summary>
    /// The trial position starts at 0, 0 and has no limits, so it can go negative or past the
    /// screen's edge.
    /// </summary>
    private int _x;
    private int _y;

    public override string Name => "Mrec";

    protected override IAdMediationUnit? Unit => Mediation?.MediumRect;

    protected override string? Adapter => Mediation?.MediumRect?.LatestAdResponseInfo;

    protected override string StatusName => "MRec";

    /// <summary>
    /// Labels the statistics and the unit id, as in "MediumRect Impressions", while the section's
    /// button uses Name and reads "Show Mrec Data".
    /// </summary>
    protected override string StatsName => "MediumRect";

    protected override void AddControls(DebugMenuPage page)
    {
        // The position is read at the press, so moves made after the page was built count.
        page.AddButton("Show mrec at custom x,y", () => ShowAt(_x, _y), shouldBeGrouped: true);
        page.AddButton("Hide mrec", () => Ads.Mrec?.Hide(), shouldBeGrouped: true);
        page.AddButton("Show MRec Top Centered", () => Ads.Mrec?.ShowOnTop(), shouldBeGrouped: true);
        page.AddButton("Show MRec Bottom Centered", () => Ads.Mrec?.ShowOnBottom(), shouldBeGrouped: true);
        page.AddButton("Remove all Mrec visibility bans", () => AdVisibilityBanManager.RemoveAllBans(ZephAdType.MediumRect));
        page.AddText("Mrec Tests", () => $"x: {_x} y: {_y}");
        // Passes the centre directly and leaves the trial position alone; on a 1080 by 1920 screen
        // that is 540, 960.
        page.AddButton("Show mrec on middle of screen with pixels", () => ShowAt(Screen.Width / 2, Screen.Height / 2));
        // The four move buttons change only the numbers; the ad itself follows at the next press
        // of the custom x,y button. Three presses to the right and one to the left give x: 20.
        page.AddButton("Move mrec up", () => _y += Step, shouldBeGrouped: true);
        page.AddButton("Move mrec down", () => _y -= Step, shouldBeGrouped: true);
        page.AddButton("Move mrec left", () => _x -= Step, shouldBeGrouped: true);
        page.AddButton("Move mrec right", () => _x += Step, shouldBeGrouped: true);
    }

    protected override StringBuilder AppendMoreInfo(StringBuilder lines) =>
        AppendAdapters(lines.AppendValue("MRec Visible", Ads.Required.IsMrecVisible));

    protected override StringBuilder AppendEvents(StringBuilder lines, EventManager hub) =>
        lines.AppendValue("impressionMrec", hub.ImpressionMrec).AppendValue("clickMrec", hub.ClickMrec);

    /// <summary>
    /// Both buttons that show at a position go through here, so they share the same pivot setting.
    /// </summary>
    private static void ShowAt(int x, int y) => Ads.Mrec?.Show(x, y, shouldTransposePivotToTopLeft: true);
}
