namespace Novaquill.Device.Advertising;

/// <summary>An interstitial or a rewarded video. Each load is shown once, and pauses the game while it is open.</summary>
public sealed class FullWindowAd(AdService service, AdFormat format, string unitId, ITXAdCallback callback)
    : HouseAd(service, format, unitId, callback)
{
    public const float VideoSeconds = 5;

    private bool _isOpen;
    private double _openedAt;

    public bool IsLoaded { get; private set; }

    public override bool IsOnScreen => _isOpen;

    public bool IsRewardEarned { get; private set; }

    public float SecondsOpen => (float)(Time.RealElapsed - _openedAt);

    /// <summary>False if there is nothing to show.</summary>
    public bool Show()
    {
        if (!IsLoaded) return false;

        Record("show");
        IsLoaded = false;
        if (!Switches.Hang) After(0, Open);
        return true;
    }

    /// <summary>The player's way out.</summary>
    public void Close()
    {
        if (!_isOpen) return;

        Record("close");
        LeaveScreen();
        Callback.OnAdClosed();
    }

    private protected override void OnLoaded() => IsLoaded = true;

    private protected override void LeaveScreen()
    {
        IsLoaded = false;
        if (!_isOpen) return;

        _isOpen = false;
        Announce();
        App.SetCovered(false);
    }

    private void Open()
    {
        (_isOpen, _openedAt, IsRewardEarned) = (true, Time.RealElapsed, false);
        Announce();
        Guard.Run(Callback.OnAdOpened);
        App.SetCovered(true);
        if (Format == AdFormat.Rewarded) After(VideoSeconds, EarnReward);
        Pay();
    }

    private void EarnReward()
    {
        if (!_isOpen) return;

        Record("reward");
        IsRewardEarned = true;
        (Callback as ITXRewardAdCallback)?.OnUserEarnedReward();
    }
}
