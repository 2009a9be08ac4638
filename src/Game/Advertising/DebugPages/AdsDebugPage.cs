/*
 * Shows one section of the ads page at a time and switches by rebuilding the whole page. Build
 * clears it, adds a button per section and a loaded line per ad format, then lets the chosen
 * section add its rows; a section button calls Build again. The section objects last as long as
 * the page, so the medium rectangle's trial position outlives a switch.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>Inspects and drives the ads module, one section at a time.</summary>
internal sealed class AdsDebugPage : DebugMenuPage
{
    private readonly GeneralAdsDebugPageData _general = new();
    private readonly MrecAdDebugPageDebugData _mrec = new();
    private readonly InterstitialAdDebugPageData _interstitial = new();
    private readonly RewardedAdDebugPageData _rewarded = new();
    private readonly FooterAdDebugPageData _footer = new();

    public override string GetPageTitle() => "Ads";

    protected override void OnStart() => Build(_general);

    private void Build(AAdsDebugPageData section)
    {
        ClearPage();
        foreach (var choice in (AAdsDebugPageData[])[_general, _mrec, _interstitial, _rewarded, _footer])
        {
            var isGeneral = choice == _general;
            var button = AddButton($"Show {choice.Name}{(isGeneral ? " Ads" : "")} Data", () => Build(choice), !isGeneral).Button;
            // The open section's button is disabled and tinted, which marks where the tester is.
            button.Interactable = choice != section;
            if (choice == section) button.Object.Get<Shape>()?.Color = DebugColor.GreenDark;
        }

        foreach (var format in (AdFormatDebugPageData[])[_mrec, _interstitial, _footer, _rewarded])
            AddLongText("", () => format.CommonInfoQaAskedToBeInTheFrontPage);

        AddLongText($"Showing Data For: {section.Name}".Blue());
        section.PopulatePage(this);
    }
}
