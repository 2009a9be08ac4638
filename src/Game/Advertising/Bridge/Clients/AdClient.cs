/*
 * Owns one binding for its whole life: the constructor creates the ad and relays its events, later
 * calls go straight to the binding, and Destroy ends both the subscriptions and the ad.
 */
using Novaquill.Game.Advertising.Bridge.Bindings;

namespace Novaquill.Game.Advertising.Bridge.Clients;

/// <summary>Forwards calls to its binding, and brings the binding's events to the main thread.</summary>
internal abstract class AdClient<TBinding> : AdEvents, IAdmobClient where TBinding : ITXAdClient
{
    protected AdClient(TBinding binding, string adUnitId)
    {
        (Binding, AdUnitId) = (binding, adUnitId);
        binding.Create(adUnitId);
        Relay(binding);
    }

    public string AdUnitId { get; }

    protected TBinding Binding { get; }

    public void LoadAd() => Binding.Load();

    public virtual void Show() => Binding.Show();

    public void Destroy()
    {
        // Events that arrive from the binding after this find no listener.
        DropSubscribers();
        Binding.Destroy();
    }

    public string GetMediationAdapterClassName() => Binding.GetMediationAdapterClassName();
}
