/*
 * Handles one app icon of the mini store, from its impression to its click. The initializer first
 * sets whether a click runs the app or leads to the store, and then supplies the entry and a
 * callback. A click informs the callback before it acts on the app.
 */
using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>An app in the mini store. A click runs it, or opens its store page.</summary>
internal sealed class UiMiniStoreAppIconButton(AppIconParts parts) : AppIconButton(parts)
{
    /// <summary>
    /// Starts as ExternalStore, the enum's first member, until SetOpenMethod is called.
    /// </summary>
    private ClickOperationType _clickOperationType;
    private Action<UiMiniStoreAppIconButton>? _onButtonClicked;

    internal enum ClickOperationType { ExternalStore, RunApp }

    public override CrossPromoMediaTypes CrossPromoMedia => CrossPromoMediaTypes.MiniStorePanelIcons;
    public override string LocationName => "MiniStorePanelIcons";

    private string ReportedId => Native.IsRunOnIos ? AppData.TrackId : AppData.Id;

    public void Initialize(GameEntry entry, Action<UiMiniStoreAppIconButton> onButtonClicked)
    {
        _onButtonClicked = onButtonClicked;
        Initialize(entry);
    }

    public void SetOpenMethod(ClickOperationType operation) => _clickOperationType = operation;

    public override void OnClick()
    {
        // The callback comes first, so the panel has noted the click before another app may be
        // started. It is also invoked for an empty entry, for which DispatchClick does nothing.
        _onButtonClicked?.Invoke(this);
        DispatchClick();
    }

    public override void DispatchImpression()
    {
        if (!AppData.IsEmpty) Analytics.CrossPromotionStoreImpression(ReportedId, LocationName);
    }

    /// <summary>Shares the height of a cell between the icon and the name.</summary>
    public void ChangeTextSize(float height)
    {
        // The two shares add up to the cell: a height of 100 gives the icon 75 and the name 25.
        // The scale of 1.1 enlarges the icon without changing its share.
        Parts.Icon.Scaled(1.1f).Object.GetOrAttach<LayoutElement>().PreferredHeight = 0.75f * height;
        Parts.AppName.Object.GetOrAttach<LayoutElement>().PreferredHeight = 0.25f * height;
    }

    private void DispatchClick()
    {
        if (AppData.IsEmpty) return;

        if (_clickOperationType == ClickOperationType.RunApp) DeviceApps.Run(AppData.Id);
        else Analytics.CrossPromotionStoreClick(ReportedId, LocationName);
    }
}
