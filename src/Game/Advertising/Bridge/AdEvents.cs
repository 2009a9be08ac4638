using Novaquill.Game.Core.Threading;

namespace Novaquill.Game.Advertising.Bridge;

/// <summary>The events of one ad, for a layer of the bridge to raise.</summary>
internal abstract class AdEvents : IAdEvents
{
    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdOpening;

    public event Action? OnAdClosed;

    public event Action<long, string>? OnPaidEvent;

    protected void RaiseLoaded() => OnAdLoaded?.Invoke();

    protected void RaiseFailedToLoad(string reason) => OnAdFailedToLoad?.Invoke(reason);

    protected void RaiseOpening() => OnAdOpening?.Invoke();

    protected void RaiseClosed() => OnAdClosed?.Invoke();

    protected void RaisePaid(long valueInMicros, string currencyCode) => OnPaidEvent?.Invoke(valueInMicros, currencyCode);

    /// <summary>Raises the source's events again on the main thread, for those who were listening when each arrived.</summary>
    protected void Relay(IAdEvents source)
    {
        source.OnAdLoaded += () => OnAdLoaded.InvokeOnMainThread();
        source.OnAdFailedToLoad += reason => OnAdFailedToLoad.InvokeOnMainThread(reason);
        source.OnAdOpening += () => OnAdOpening.InvokeOnMainThread();
        source.OnAdClosed += () => OnAdClosed.InvokeOnMainThread();
        source.OnPaidEvent += (value, currency) => OnPaidEvent.InvokeOnMainThread(value, currency);
    }

    protected virtual void DropSubscribers()
    {
        OnAdLoaded = OnAdOpening = OnAdClosed = null;
        OnAdFailedToLoad = null;
        OnPaidEvent = null;
    }
}
