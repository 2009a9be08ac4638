/*
 * Keeps one view for each house ad on screen, and rebuilds it whenever the phone's ads service
 * reports a change in that ad.
 */
using Novaquill.Device;
using Novaquill.Device.Advertising;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Advertising.HouseAds;

/// <summary>Draws whatever the phone's ads service has on screen.</summary>
internal sealed class HouseAdPresenter : Component
{
    /// <summary>
    /// Read from the shipped config only when the first ad has to be drawn.
    /// </summary>
    private readonly Lazy<Tip[]> _tips = new(() => ShippedConfig.Load<Tip[]>("tips"));
    private readonly Dictionary<HouseAd, SceneObject> _views = [];

    /// <summary>Creates the presenter, which outlives every scene.</summary>
    public static void Install() => Stage.Persistent.Add(new HouseAdPresenter());

    protected override void OnEnable() => Phone.Ads.Changed += Present;

    protected override void OnDisable() => Phone.Ads.Changed -= Present;

    private void Present(HouseAd ad)
    {
        // The old view goes first in every case, so an ad that has left the screen ends here
        // without one, and a changed ad never has two.
        if (_views.Remove(ad, out var old)) old.Destroy();
        if (ad is not { IsOnScreen: true, Creative: { } creative }) return;

        // Wraps around the list: with 5 tips, creative 7 shows the tip at index 2.
        var tip = _tips.Value[creative % _tips.Value.Length];
        var view = ad is FullWindowAd full ? FullWindowAdLayout.Build(full, tip) : BannerLayout.Build((BannerAd)ad, tip);
        _views[ad] = this.Add(view);
    }
}
