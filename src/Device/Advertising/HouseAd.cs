using Novaquill.Device.Profiles;

namespace Novaquill.Device.Advertising;

public enum AdFormat { Footer, Rectangle, Interstitial, Rewarded }

/// <summary>One ad unit of the service, from its making until it is destroyed. After that it is silent.</summary>
public abstract class HouseAd(AdService service, AdFormat format, string unitId, ITXAdCallback callback)
{
    private const int PreciseValue = 3;

    private bool _isDestroyed;

    public AdFormat Format => format;

    /// <summary>A number that picks the tip to show; none until a load has succeeded.</summary>
    public int? Creative { get; private set; }

    public abstract bool IsOnScreen { get; }

    public string? AdapterClassName => Creative is null ? null : AdService.AdapterClassName;

    private protected ITXAdCallback Callback => callback;

    private protected AdUnitSwitches Switches { get; } = service.Config.Ads.Units?.GetValueOrDefault(unitId) ?? new();

    private long Price => Switches.Price ?? format switch
    {
        AdFormat.Footer => 500,
        AdFormat.Rectangle => 2_000,
        AdFormat.Interstitial => 8_000,
        _ => 15_000,
    };

    public void Load()
    {
        Record("load");
        if (!Switches.Silent) After(Switches.Delay, FinishLoading);
    }

    public void Destroy()
    {
        if (_isDestroyed) return;

        Record("destroy");
        _isDestroyed = true;
        LeaveScreen();
    }

    private protected abstract void OnLoaded();

    private protected abstract void LeaveScreen();

    private protected void ChangeCreative() => Creative = service.NextCreative();

    private protected void Announce() => service.Announce(this);

    private protected void Record(string call) => service.Journal.Write(("call", call), ("unit", unitId));

    private protected void Pay()
    {
        service.Journal.Write(("call", "paid"), ("unit", unitId), ("micros", Price));
        callback.OnPaidEvent(PreciseValue, Price, "USD");
    }

    /// <summary>Runs the action from the frame loop, however short the wait, unless the ad is destroyed first.</summary>
    private protected async void After(double seconds, Action action)
    {
        await Clock.Delay(TimeSpan.FromSeconds(seconds));
        if (!_isDestroyed) Guard.Run(action);
    }

    private void FinishLoading()
    {
        if (service.Config.Network == NetworkKind.None || Switches.NoFill)
        {
            Record("failed");
            callback.OnAdFailedToLoad(Switches.NoFill ? "No fill." : "There is no network.");
            return;
        }

        ChangeCreative();
        OnLoaded();
        callback.OnAdLoaded();
    }
}
