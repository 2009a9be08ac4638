namespace Novaquill.Game.Advertising.Units;

/// <summary>Keeps an ad of one format loaded. Once destroyed, it ignores every call.</summary>
internal interface IAdMediationUnit
{
    string AdUnitId { get; }

    bool IsLoaded { get; }

    void DestroyAdUnit();
}

/// <summary>The size of the first ad that loaded; zero until then.</summary>
internal interface IAdTypeSizeInfo
{
    Vector2 AdSizeInPixels { get; }

    Vector2 AdSizeInDp { get; }
}

internal interface IBannerUnit : IAdMediationUnit, IAdTypeSizeInfo
{
    bool CurrentlyVisible { get; }

    /// <summary>The adapter that served the ad.</summary>
    string? LatestAdResponseInfo { get; }

    void SetPositionToTop();

    void SetPositionToBottom();

    /// <summary>Whether the visibility changed.</summary>
    bool SetVisibility(bool setToVisible);
}

internal interface IMrecUnit : IBannerUnit
{
    /// <summary>In pixels from the screen's upper left corner.</summary>
    /// <param name="shouldTransposePivotOnTopLeft">Whether the point is the ad's centre, and not its upper left corner.</param>
    void SetPosition(int x, int y, bool shouldTransposePivotOnTopLeft);

    /// <summary>As fractions of the room that is left beside the ad, from the left and from the top.</summary>
    void SetPositionBasedOnPercentage(float x, float y);
}

internal interface IInterstitialUnit : IAdMediationUnit
{
    /// <summary>The adapter that served the ad.</summary>
    string? LatestAdResponseInfo { get; }

    /// <summary>False if there is nothing to show, and then the action never runs.</summary>
    bool Show(Action? onCloseInterstitial);
}

internal interface IRewardedUnit : IAdMediationUnit
{
    string? MediationAdapterClassName { get; }

    /// <summary>False if there is nothing to show, and then no callback runs.</summary>
    bool Show(RewardedAdCallbacks callbacks);
}
