/*
 * Assembles the coin icon's button from a background tab with rays and the award, a footer with
 * the countdown, and a play picture. It then attaches the view and hands it these parts, which the
 * view slides, fades and fills with text. Positions here and the offsets in the view belong
 * together, so a change to one must be checked against the other.
 */
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Advertising.CoinIcon;

/// <summary>Builds the coin icon, flush with the screen's right edge so that a short slide hides it.</summary>
internal static class CoinIconLayout
{
    /// <summary>
    /// The view slides the background and footer to an offset of 200, which is 8 more than this
    /// width.
    /// </summary>
    private const float Width = 192;
    private const float Radius = 32;
    private const float TopRow = 22;

    public static GameplayRewardedIconView Build(SceneObject slot, GameAssets assets)
    {
        var rays = Celebrations.Rays(120, Palette.Gold.WithAlpha(0.8f)).Pinned(Anchor.Center, -52, TopRow - 4);
        var award = Texts.Strong(size: Sizes.Caption).Shrinking().Sized(100, 48).Pinned(Anchor.Center, 32, TopRow - 4);
        var tab = new Shape(Palette.Primary.Lighter(0.1f), Radius) { Gradient = Palette.Shading, Shadow = Palette.Lift };
        // The tab reaches 32 units beyond its box, as far as its corners are round, so the
        // rounding on that side falls outside the box.
        var background = Stacks.Layer("Background", tab.Stretched(0, 0, -Radius, 0), rays, award);

        var countdown = Texts.Strong(size: Sizes.Smallest).Stretched();
        var footer = new Shape(Palette.Glass, Shape.Round).Sized(140, 38).At(Anchor.Bottom, 0, 8).Holding(countdown);
        // The 0 is only where it is built: the view moves it to 176 on creation and slides it in
        // to -52, over the rays.
        var play = new Shape(Palette.GoDeep, Shape.Round) { OutlineColor = Color.White, OutlineWidth = 3 }
            .Sized(56).Pinned(Anchor.Center, 0, TopRow - 4).Holding(Art.Picture(Icons.Play, 28));

        var button = slot.Add(new Button().Named("CoinVideo").Sized(Width, Sizes.RoundButton).At(Anchor.Right, Sizes.Margin));
        return Buttons.Faced(button, background, footer, play).Attach(
            new GameplayRewardedIconView(assets.RewardedStateMachine, assets.GameplayRewarded)
            {
                WholeButton = button.Attach(new CanvasGroup()),
                RewardedButton = button,
                Background = background,
                Footer = footer.Object,
                PlayIcon = play.Object,
                Award = award,
                Countdown = countdown,
                Rays = rays.Attach(new RotateImageForEver(rays, -30)),
            });
    }
}
