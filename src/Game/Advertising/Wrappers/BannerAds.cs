using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Units;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>The strip along the screen's edge.</summary>
internal sealed class FooterAd() : ABannerAd<IBannerUnit>(ZephAdType.Banner, "footer", new EmptyBanner());

/// <summary>The medium rectangle. Asked to appear at a place before it has loaded, it refuses and remembers nothing.</summary>
internal sealed class MrecAd() : ABannerAd<IMrecUnit>(ZephAdType.MediumRect, "mrec", new EmptyBanner())
{
    /// <summary>Shows it centred on the placeholder.</summary>
    public bool Show(SceneObject placeholder) =>
        Show((int)placeholder.ScreenPosition.X, (int)placeholder.ScreenPosition.Y, shouldTransposePivotToTopLeft: true);

    /// <inheritdoc cref="Show(int, int, bool)"/>
    public bool Show(Vector2 offset, bool pivotOnTopLeft) =>
        Show((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y), pivotOnTopLeft);

    /// <summary>Shows it at a screen point, with y up: its centre if the flag is set, else its upper left corner.</summary>
    public bool Show(int x, int y, bool shouldTransposePivotToTopLeft)
    {
        if (!IsAvailable) return false;

        Unit.SetPosition(x, Screen.Height - y, shouldTransposePivotToTopLeft);
        return Show();
    }
}
