using Novaquill.Device.Advertising;
using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Advertising.Bridge.Bindings;

/// <summary>Holds one of the device's ads and logs its callbacks. Without a unit id it has none, and does nothing.</summary>
/// <param name="kind">What the warning about a missing id calls it.</param>
/// <param name="logName">What its log lines begin with.</param>
internal abstract class AdBinding<TAd>(string kind, string logName) : AdEvents, ITXAdClient, ITXAdCallback where TAd : HouseAd
{
    protected TAd? Ad { get; private set; }

    public void Create(string? adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId)) Logger.LogWarning($"Could not create {kind}: null adUnitId");
        else Ad = CreateAd(adUnitId);
    }

    public void Load() => Ad?.Load();

    public abstract void Show();

    public void Destroy()
    {
        DropSubscribers();
        Ad?.Destroy();
    }

    public string GetMediationAdapterClassName() => Ad?.AdapterClassName ?? "";

    void ITXAdCallback.OnAdLoaded()
    {
        LogCallback("onLoaded Callback");
        RaiseLoaded();
    }

    void ITXAdCallback.OnAdFailedToLoad(string reason)
    {
        LogCallback($"onFailed Callback: {reason}");
        RaiseFailedToLoad(reason);
    }

    void ITXAdCallback.OnAdOpened()
    {
        LogCallback("onAdOpened Callback");
        RaiseOpening();
    }

    void ITXAdCallback.OnAdClosed()
    {
        LogCallback("onAdClosed Callback");
        RaiseClosed();
    }

    void ITXAdCallback.OnPaidEvent(int precision, long valueInMicros, string currencyCode)
    {
        LogCallback($"onPaid Callback. Precision: {precision}, valueInMicro: {valueInMicros}, currencyCode: {currencyCode}");
        RaisePaid(valueInMicros, currencyCode);
    }

    protected abstract TAd CreateAd(string adUnitId);

    protected void LogCallback(string text) => Logger.Log($"{logName}: {text}");
}
