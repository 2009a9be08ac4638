using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Units;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>An ad that bans can keep off the screen.</summary>
internal interface IAdCanBeBanned
{
    ZephAdType AdType { get; }
}

/// <summary>An ad beside the game. A ban hides it but keeps the wish to show it, and it returns after the last ban.</summary>
internal abstract class ABannerAd<TUnit>(ZephAdType adType, string kind, TUnit emptyUnit) : AdWrapper(kind), IAdCanBeBanned
    where TUnit : IBannerUnit
{
    public ZephAdType AdType => adType;

    public override string AdUnitId => Unit.AdUnitId;

    /// <summary>Whether an ad is loaded.</summary>
    public bool IsAvailable => Unit.IsLoaded;

    public Vector2 SizeInPixels => Unit.AdSizeInPixels;

    public Vector2 SizeInDp => Unit.AdSizeInDp;

    public bool UnitWantsToBeShown { get; private set; }

    public bool IsAdUnitAllowedToBeShown => AdVisibilityBanManager.CanBeShown(AdType);

    protected TUnit Unit { get; private set; } = emptyUnit;

    public void Initialize(TUnit unit)
    {
        Unit = unit;
        AdVisibilityBanManager.OnVisibilityBanAdded += OnBanAdded;
        AdVisibilityBanManager.OnVisibilityBanRemoved += OnBanRemoved;
    }

    /// <summary>Stops following the bans.</summary>
    public void Cleanup()
    {
        AdVisibilityBanManager.OnVisibilityBanAdded -= OnBanAdded;
        AdVisibilityBanManager.OnVisibilityBanRemoved -= OnBanRemoved;
    }

    /// <summary>Whether this call made it visible. The wish is remembered either way.</summary>
    public bool Show()
    {
        UnitWantsToBeShown = true;
        if (!IsAdUnitAllowedToBeShown || !Unit.SetVisibility(true)) return false;

        RaiseShown();
        return true;
    }

    public bool ShowOnTop()
    {
        Unit.SetPositionToTop();
        return Show();
    }

    public bool ShowOnBottom()
    {
        Unit.SetPositionToBottom();
        return Show();
    }

    public void ShowAdUnitIfItWantsToBeShown()
    {
        if (UnitWantsToBeShown) Show();
    }

    public void Hide()
    {
        UnitWantsToBeShown = false;
        SoftHide();
    }

    /// <summary>Hides it and keeps the wish.</summary>
    public void SoftHide()
    {
        if (Unit.SetVisibility(false)) RaiseHidden();
    }

    private void OnBanAdded(ZephAdType type, AdVisibilityBan ban)
    {
        if (type == AdType) SoftHide();
    }

    private void OnBanRemoved(ZephAdType type, AdVisibilityBan ban)
    {
        if (type == AdType) ShowAdUnitIfItWantsToBeShown();
    }
}
