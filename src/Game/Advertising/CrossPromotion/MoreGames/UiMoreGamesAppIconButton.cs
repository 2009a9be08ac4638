/*
 * Turns a click on a strip icon into one of three actions, chosen per icon by the operation that
 * the initializer sets once the icon has its app. The base class calls OnClick from the button and
 * DispatchImpression from the panel's opening event, and both do nothing while the app entry is
 * empty. The button passes itself to the analytics helper along with the app's ids.
 */
using Novaquill.Game.Advertising.CrossPromotion.MiniStore;
using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.CrossPromotion.MoreGames;

/// <summary>What a click on an icon of the strip does. The value 0 does nothing.</summary>
internal enum ClickOperationType { ExternalStore = 1, RunApp = 2, MiniStore = 3 }

/// <summary>An app on the more-games strip.</summary>
internal sealed class UiMoreGamesAppIconButton(AppIconParts parts, Graphic shadow) : AppIconButton(parts)
{
    public override CrossPromoMediaTypes CrossPromoMedia => CrossPromoMediaTypes.MoreGamesPanelIcons;
    public override string LocationName => "MoreGamesPanelIcons";
    public ClickOperationType ClickOperationType { get; private set; }

    public void SetOpenMethod(ClickOperationType operation) => ClickOperationType = operation;

    public void SetShadow(bool isOn) => shadow.Enabled = isOn;

    public override void OnClick()
    {
        if (AppData.IsEmpty) return;

        switch (ClickOperationType)
        {
            case ClickOperationType.ExternalStore:
                CrossPromoAnalyticsHelper.DispatchResourceClick(this, AppData.Id, AppData.TrackId, openStore: true);
                break;
            // Unlike the two store cases, this one dispatches no resource click.
            case ClickOperationType.RunApp:
                DeviceApps.Run(AppData.Id);
                break;
            case ClickOperationType.MiniStore:
                // With no mini store present the opening is skipped, but the click is still
                // reported.
                UiMiniStoreIconsPanel.Instance?.Open(this, unscaled: true);
                CrossPromoAnalyticsHelper.DispatchResourceClick(this, AppData.Id, AppData.TrackId, openStore: false);
                break;
        }
    }

    public override void DispatchImpression()
    {
        if (!AppData.IsEmpty) CrossPromoAnalyticsHelper.DispatchResourceImpression(this, AppData.Id, AppData.TrackId);
    }
}
