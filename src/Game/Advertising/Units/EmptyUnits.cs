namespace Novaquill.Game.Advertising.Units;

/// <summary>Stands in for a format that is switched off: it has nothing loaded and shows nothing.</summary>
internal abstract class EmptyUnit : IAdMediationUnit
{
    public string AdUnitId => GetType().Name;

    public string LatestAdResponseInfo => AdUnitId;

    public bool IsLoaded => false;

    public void DestroyAdUnit() { }
}

/// <summary>No footer, or no medium rectangle.</summary>
internal sealed class EmptyBanner : EmptyUnit, IMrecUnit
{
    public bool CurrentlyVisible => false;

    public Vector2 AdSizeInPixels => Vector2.Zero;

    public Vector2 AdSizeInDp => Vector2.Zero;

    public bool SetVisibility(bool setToVisible) => false;

    public void SetPositionToTop() { }

    public void SetPositionToBottom() { }

    public void SetPosition(int x, int y, bool shouldTransposePivotOnTopLeft) { }

    public void SetPositionBasedOnPercentage(float x, float y) { }
}

/// <summary>No interstitials.</summary>
internal sealed class EmptyInterstitial : EmptyUnit, IInterstitialUnit
{
    public bool Show(Action? onCloseInterstitial) => false;
}

/// <summary>No rewarded videos.</summary>
internal sealed class EmptyRewarded : EmptyUnit, IRewardedUnit
{
    public string MediationAdapterClassName => AdUnitId;

    public bool Show(RewardedAdCallbacks callbacks) => false;
}
