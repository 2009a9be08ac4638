using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Screens.Fitting;

/// <summary>
/// Within the gameplay's safe area, which its canvas's resizer fits, stacks the wheel and the word on the footer ad and gives the
/// board what is left below the top bar; it also says where the top bar rests, below the notch.
/// </summary>
internal sealed class GameplayLayoutResolver(Canvas canvas, NotchInfoProvider notches) : UILayoutResolver(canvas)
{
    public const float TopOffset = 25;

    private const float SmallDeviceHeightInDP = 700;

    public required SceneObject BoardArea { get; init; }

    public required SceneObject WordArea { get; init; }

    public required SceneObject WheelArea { get; init; }

    public required SceneObject FeedbackParent { get; init; }

    /// <summary>The y at which the top bar rests.</summary>
    public float AnchoredPositionOfTopHud { get; private set; } = -TopOffset;

    private static float Margin => Native.ScreenHeightInDP < SmallDeviceHeightInDP ? 7 : 22;

    public override void Resolve()
    {
        var scale = ParentCanvas.ScaleFactor;
        var (topNotch, bottomNotch) = (notches.GetTopNotchHeight() / scale, notches.GetBottomNotchHeight() / scale);
        AnchoredPositionOfTopHud = -topNotch - TopOffset;

        var wheelY = Margin + BannerHeightProvider.FooterHeight / scale;
        var wordY = wheelY + WheelArea.Size.Y;
        var boardY = wordY + WordArea.Size.Y;
        WheelArea.At(Anchor.Bottom, 0, wheelY).Sized(ParentCanvasWidth, WheelArea.Size.Y);
        WordArea.At(Anchor.Bottom, 0, wordY);
        BoardArea.Across(Anchor.Top, ParentCanvasHeight - topNotch - bottomNotch - Sizes.TopBar - boardY, -Sizes.TopBar);
        FeedbackParent.At(Anchor.Bottom, 0, wordY - WordArea.Size.Y / 2);
        AfterResolve();
    }

    protected override void OnCreate()
    {
        // The first launch builds its board in the first frame, so the areas cannot wait for that to end.
        Resolve();
        BannerHeightProvider.OnFooterHeightChanged += OnFooterHeightChanged;
    }

    protected override void OnDestroy() => BannerHeightProvider.OnFooterHeightChanged -= OnFooterHeightChanged;

    private void OnFooterHeightChanged(int height) => Resolve();
}
