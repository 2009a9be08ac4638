/*
 * Builds the full-window ad for both interstitials and rewarded videos: a background, a picture, a
 * card with the tip and a closing button. A video also gets a countdown layer, whose component
 * controls when the closing button can be used. Every way out calls the ad's own Close, and
 * nothing here destroys the canvas.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Advertising.HouseAds;

/// <summary>A tip that fills the window, and keeps every click and key from the game.</summary>
internal static class FullWindowAdLayout
{
    private const float OpeningSeconds = 0.35f;

    public static SceneObject Build(FullWindowAd ad, Tip tip)
    {
        var isVideo = ad.Format == AdFormat.Rewarded;
        var picture = Art.Picture(tip.Picture, 440).Pinned(Anchor.Center, 0, 360);
        // The same button serves both formats. For a video it is labelled as collecting and handed
        // to the countdown, which hides it until the reward is earned.
        var done = Buttons.Primary("Close", (isVideo ? "AdCollect" : "AdClose").L()).Bind(ad.Close)
            .Pinned(Anchor.Bottom, 0, 260);
        var card = Cards.Glass().Tinted(Palette.Night.WithAlpha(0.9f)).Sized(Sizes.CardWidth, 460)
            .Pinned(Anchor.Center, 0, -170).Holding(
            Texts.Caption("AdTip".L()).Tinted(Palette.Gold).Across(Anchor.Top, 50, -48),
            Texts.Strong(tip.Title, 76).Shrinking().Across(Anchor.Top, 110, -104, Sizes.CardPadding),
            Texts.Body(tip.Text).Tinted(Palette.Starlight).Shrinking().Stretched(72, 220, 72, 44));

        var canvas = Canvases.Create(Depth.FullWindowAd).With(new KeyCatcher(onBack: ad.Close)).Holding(
            new Image(Sprite.Load("subgroups/home.jpg")) { TakesHits = true }.Stretched(),
            BannerLayout.Mark().Scaled(1.4f).Pinned(Anchor.TopLeft, 90, TopRow),
            Art.Picture("glow", 820).Tinted(Palette.Primary.WithAlpha(0.7f)).Pinned(Anchor.Center, 0, 360),
            picture,
            card,
            done);
        if (isVideo) canvas.Add(Countdown(ad, done));

        // Until it has opened, a click that was meant for the game must not close it.
        var shield = canvas.Add(new HitArea().Stretched());
        // The shield was added last, so it lies over the buttons until the picture has grown from
        // 0.6 to full size. The animation runs on unscaled time, so a paused game cannot keep the
        // shield in place.
        picture.Scaled(0.6f).ScaleTo(1, OpeningSeconds, Ease.OutBack).Unscaled().OnComplete(shield.Object.Destroy);
        return canvas.Object;
    }

    /// <summary>
    /// An offset down from the top edge: the height lost to the unsafe area, then half a top bar.
    /// With a screen 2400 high and a safe area ending at 2300, it is -100 less that half.
    /// </summary>
    private static float TopRow => Screen.SafeArea.Max.Y - Screen.Height - Sizes.TopBar / 2;

    /// <summary>
    /// The bar and the early way out share one layer, and the component on it drives both as well
    /// as the collecting button outside it.
    /// </summary>
    private static SceneObject Countdown(FullWindowAd ad, Button done)
    {
        var bar = new ProgressBar(Palette.Primary, Sizes.CardWidth, 72).Pinned(Anchor.Bottom, 0, 460);
        var leave = Buttons.Round("Close", Icons.Close, 104).Bind(ad.Close).Pinned(Anchor.TopRight, -88, TopRow);
        return Stacks.Layer("Countdown", bar, leave).With(new RewardCountdown(ad, bar, leave, done));
    }
}
