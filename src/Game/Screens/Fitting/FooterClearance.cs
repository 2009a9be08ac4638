using Novaquill.Game.Advertising.Gating;

namespace Novaquill.Game.Screens.Fitting;

/// <summary>
/// Lets a full-screen list scroll its end clear of the footer ad, which lies above it, by padding its foot with the ad's
/// height.
/// </summary>
internal sealed class FooterClearance(LayoutGroup list) : Component
{
    private readonly Padding _padding = list.Padding;

    protected override void OnCreate()
    {
        Fit(BannerHeightProvider.FooterHeight);
        BannerHeightProvider.OnFooterHeightChanged += Fit;
    }

    protected override void OnDestroy() => BannerHeightProvider.OnFooterHeightChanged -= Fit;

    private void Fit(int height) => list.Padding = _padding with { Bottom = _padding.Bottom + height };
}
