namespace Novaquill.Device.Advertising;

/// <summary>Hears what becomes of one ad. It is never called from inside a call to that ad.</summary>
public interface ITXAdCallback
{
    void OnAdLoaded();

    void OnAdFailedToLoad(string reason);

    /// <summary>A full-window ad has appeared, or a banner has been clicked.</summary>
    void OnAdOpened();

    void OnAdClosed();

    void OnPaidEvent(int precision, long valueInMicros, string currencyCode);
}

/// <summary>Hears of the reward too, which comes before the close.</summary>
public interface ITXRewardAdCallback : ITXAdCallback
{
    void OnUserEarnedReward();
}

/// <summary>Hears that the ads service has started.</summary>
public interface ITXMediationCallback
{
    void OnMediationInitialized();
}
