using Novaquill.Game.Advertising.Gating;

namespace Novaquill.Game.Screens.Fitting;

/// <summary>Ends a full-screen list where the footer ad begins, so that the ad, which lies above it, hides none of it.</summary>
internal sealed class FooterClearance : Component
{
    protected override void OnCreate()
    {
        Fit(BannerHeightProvider.FooterHeight);
        BannerHeightProvider.OnFooterHeightChanged += Fit;
    }

    protected override void OnDestroy() => BannerHeightProvider.OnFooterHeightChanged -= Fit;

    private void Fit(int height) => Object.SetOffsets(Object.OffsetMin with { Y = height }, Object.OffsetMax);
}
