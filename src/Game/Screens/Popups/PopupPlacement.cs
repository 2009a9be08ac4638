using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Screens.Fitting;

namespace Novaquill.Game.Screens.Popups;

/// <summary>
/// On the full-screen layer that holds a popup's card, centred on it: where a notch brings the top bar down, the card comes
/// down with it and keeps its distance from the bar. Where that would take it nearer the footer ad or the gesture bar than
/// <see cref="Sizes.Margin"/>, it rises again, and where even the room between the two is too small, it is drawn smaller.
/// </summary>
internal sealed class PopupPlacement(SceneObject card) : Component
{
    // The lowered top bar's lower edge lies that far below the safe area's top.
    private const float TopBarBottom = Sizes.TopBar - GameplayLayoutResolver.TopOffset;

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var (top, bottom) = (Screen.Height - Screen.SafeArea.Max.Y, Screen.SafeArea.Min.Y);
        if (Object.Parent is not { } parent || parent.Size.Y <= 0 || Object.Scale.Y <= 0) return;

        // A screen without insets keeps every popup where it is.
        var (scale, shift) = (1f, 0f);
        var pixels = parent.ScreenRect.Height / parent.Size.Y;
        var height = card.ScreenRect.Height / Object.Scale.Y;
        if (top > 0 || bottom > 0)
        {
            var highest = top + (TopBarBottom + Sizes.Margin) * pixels;
            var lowest = Screen.Height - bottom - BannerHeightProvider.FooterHeight - Sizes.Margin * pixels;
            var cardTop = (Screen.Height - height) / 2 + top;
            cardTop = Math.Max(highest, Math.Min(cardTop, lowest - height));
            if (cardTop + height > lowest) (scale, cardTop) = (Math.Max(0.1f, (lowest - highest) / height), highest);
            shift = cardTop + height * scale / 2 - Screen.Height / 2;
        }

        Object.Scale = new Vector2(scale);
        Object.AnchoredPosition = new Vector2(0, -shift / pixels);
    }
}
