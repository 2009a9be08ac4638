using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Advertising.Gating;

/// <summary>How much room the footer needs: last run's height until a banner has loaded, and 0 for a player without ads.</summary>
internal sealed class BannerHeightProvider : SceneSingleton<BannerHeightProvider>
{
    private const string HeightKey = "Game_LastFooterHeight";
    private const float PhoneHeightInDp = 59;
    private const float TabletHeightInDp = 74;

    private static int? _footerHeight;

    public static event Action<int>? OnFooterHeightChanged;

    /// <summary>In pixels.</summary>
    public static int FooterHeight
    {
        get => _footerHeight ??= StoredSettings.GetInt(HeightKey, DefaultHeight);
        private set
        {
            if (_footerHeight == value) return;

            _footerHeight = value;
            StoredSettings.SetInt(HeightKey, value);
            OnFooterHeightChanged?.Invoke(value);
        }
    }

    private static int DefaultHeight =>
        (int)MathF.Round(Native.ConvertDPToPixels(Native.IsTablet ? TabletHeightInDp : PhoneHeightInDp));

    // TODO(ads): follow the module's footer.
}
