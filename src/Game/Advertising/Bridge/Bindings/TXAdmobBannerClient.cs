using Novaquill.Device;
using Novaquill.Device.Advertising;

namespace Novaquill.Game.Advertising.Bridge.Bindings;

/// <summary>The binding of an ad that shares the screen with the game.</summary>
internal abstract class TXAdmobBannerClient(AdFormat format)
    : AdBinding<BannerAd>("Banner", nameof(TXAdmobBannerClient)), ITXFooterClient
{
    public override void Show() => Ad?.Show();

    public void Hide() => Ad?.Hide();

    public void PutOnTop() => Ad?.SetPositionTop();

    public void PutOnBottom() => Ad?.SetPositionBottom();

    public void SetPosition(int x, int y) => Ad?.SetPosition(x, y);

    public float GetWidthInPixels() => Ad?.Size.X ?? 0;

    public float GetHeightInPixels() => Ad?.Size.Y ?? 0;

    protected override BannerAd CreateAd(string adUnitId) => new(Phone.Ads, format, adUnitId, this);
}

/// <summary>The binding of the footer.</summary>
internal sealed class TXAdmobFooterClient() : TXAdmobBannerClient(AdFormat.Footer);

/// <summary>The binding of the medium rectangle.</summary>
internal sealed class TXAdmobMrecClient() : TXAdmobBannerClient(AdFormat.Rectangle), ITXMrecClient
{
    public void Show(int x, int y)
    {
        SetPosition(x, y);
        Show();
    }
}
