/*
 * Keeps one static footer height, which is loaded from the settings on first read, saved at each
 * change and announced through an event. The scene's component waits for the footer, then measures
 * again whenever the ads are reinitialized.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Advertising.Gating;

/// <summary>How much room the footer needs: last run's height until a banner has loaded, and 0 without ads.</summary>
internal sealed class BannerHeightProvider : SceneSingleton<BannerHeightProvider>
{
    private const string HeightKey = "Game_LastFooterHeight";
    private const float PhoneHeightInDp = 59;
    private const float TabletHeightInDp = 74;

    /// <summary>
    /// Null until first read or set. As a static it outlives the component, so a new scene starts
    /// from the height already known.
    /// </summary>
    private static int? _footerHeight;

    private Routine? _waiting;

    public static event Action<int>? OnFooterHeightChanged;

    /// <summary>In pixels.</summary>
    public static int FooterHeight
    {
        get => _footerHeight ??= StoredSettings.GetInt(HeightKey, DefaultHeight);
        private set
        {
            // Skips the write and the event when nothing changed. A first value set before any
            // read still passes, as null equals no height.
            if (_footerHeight == value) return;

            _footerHeight = value;
            StoredSettings.SetInt(HeightKey, value);
            OnFooterHeightChanged?.Invoke(value);
        }
    }

    private static int ReportedHeight => (int)MathF.Round(Ads.UnsafeInstance?.FooterHeightInPixels ?? 0);

    private static int DefaultHeight =>
        (int)MathF.Round(Native.ConvertDPToPixels(Native.IsTablet ? TabletHeightInDp : PhoneHeightInDp));

    protected override void OnAwake() => Run(FollowAds());

    protected override void OnDestruction() => Ads.UnsafeInstance?.OnAdsReinitialized -= Measure;

    private IEnumerable<Wait> FollowAds()
    {
        yield return Wait.Until(() => Ads.Footer is not null);

        Ads.Required.OnAdsReinitialized += Measure;
        // The first measure is made by hand, because the subscription reports only later
        // reinitializations.
        Measure(Ads.Required.AreAdsAllowed);
    }

    private void Measure(bool areAdsAllowed)
    {
        // Drops an earlier wait, which could otherwise put a banner's height back after ads were
        // turned off and the height set to 0.
        _waiting?.Stop();
        if (areAdsAllowed) _waiting = RunAfter(Wait.Until(() => ReportedHeight > 0), () => FooterHeight = ReportedHeight);
        else FooterHeight = 0;
    }
}
