using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Screens.Fitting;

namespace Novaquill.Game.Screens.Popups;

/// <summary>
/// Places a popup's card, on a layer that fills its canvas's safe area. Without insets the card stays centred on the screen.
/// Where a notch brings the top bar down, the card comes down with it and keeps its distance from the bar; where that would
/// take it nearer the footer ad than <see cref="Sizes.Margin"/>, it rises again, and where even the room between the bar and
/// the ad is too small, it is drawn smaller.
/// </summary>
internal sealed class PopupPlacement(SceneObject card) : Component
{
    // The lowered top bar's lower edge lies that far below the safe area's top.
    private const float TopBarBottom = Sizes.TopBar - GameplayLayoutResolver.TopOffset;

    /// <summary>Lays out the layer that holds the content, inside a safe area for its canvas's resizer to fit.</summary>
    public static SceneObject Around(SceneObject content, SceneObject card) =>
        Stacks.Layer("SafeArea", Stacks.Layer("Placement", content).With(new PopupPlacement(card)));

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        if (Object.Parent is not { } safeArea || safeArea.Size.Y <= 0 || Object.Scale.Y <= 0) return;

        // Screen pixels, y down.
        var area = safeArea.ScreenRect;
        var (top, bottom) = (Screen.Height - area.Max.Y, area.Min.Y);
        var pixels = area.Height / safeArea.Size.Y;
        var height = card.ScreenRect.Height / Object.Scale.Y;
        var (scale, cardTop) = (1f, (Screen.Height - height) / 2);
        if (top > 0 || bottom > 0)
        {
            var highest = top + (TopBarBottom + Sizes.Margin) * pixels;
            var lowest = Screen.Height - bottom - BannerHeightProvider.FooterHeight - Sizes.Margin * pixels;
            cardTop = Math.Max(highest, Math.Min(cardTop + top, lowest - height));
            if (cardTop + height > lowest) (scale, cardTop) = (Math.Max(0.1f, (lowest - highest) / height), highest);
        }

        // The layer's middle is the safe area's.
        var shift = cardTop + height * scale / 2 - (top + area.Height / 2);
        Object.Scale = new Vector2(scale);
        Object.AnchoredPosition = new Vector2(0, -shift / pixels);
    }
}
