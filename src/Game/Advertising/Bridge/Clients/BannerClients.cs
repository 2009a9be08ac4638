/*
 * Gives the units a footer and a medium rectangle that differ in their binding and in how they are
 * shown. The shared base sends hiding, placing and measuring to the binding, while loading, plain
 * showing and events come from AdClient. The footer logs before it shows or hides, and the
 * rectangle can also be shown at a given place.
 */
using Novaquill.Game.Advertising.Bridge.Bindings;
using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Advertising.Bridge.Clients;

/// <summary>The client of an ad that shares the screen with the game.</summary>
internal abstract class BannerClient<TBinding>(TBinding binding, string adUnitId)
    : AdClient<TBinding>(binding, adUnitId), IAdmobFooterClient where TBinding : ITXFooterClient
{
    public virtual void Hide() => Binding.Hide();

    public void PutOnTop() => Binding.PutOnTop();

    public void PutOnBottom() => Binding.PutOnBottom();

    public void SetPosition(int x, int y) => Binding.SetPosition(x, y);

    /// <summary>
    /// 0 when the binding has no ad, as after an empty unit id.
    /// </summary>
    public float GetWidthInPixels() => Binding.GetWidthInPixels();

    public float GetHeightInPixels() => Binding.GetHeightInPixels();
}

/// <summary>The client of the footer.</summary>
internal sealed class TXAdmobFooter(string adUnitId) : BannerClient<ITXFooterClient>(new TXAdmobFooterClient(), adUnitId)
{
    public override void Show()
    {
        Logger.Log("[NATIVE_ADMOB] : CALL THE ADMOB SHOW FUNC FOR BANNER");
        base.Show();
    }

    public override void Hide()
    {
        Logger.Log("[NATIVE_ADMOB] : CALL THE ADMOB HIDE FUNC FOR BANNER");
        base.Hide();
    }
}

/// <summary>The client of the medium rectangle.</summary>
internal sealed class TXAdmobMrec(string adUnitId)
    : BannerClient<ITXMrecClient>(new TXAdmobMrecClient(), adUnitId), IAdmobMrecClient
{
    /// <summary>
    /// The binding moves the ad first and then shows it, so it does not appear at its old place.
    /// </summary>
    public void Show(int x, int y) => Binding.Show(x, y);
}
