/*
 * Assembles the chest scene and hands its parts to a ChestAnimationView, which drives them from
 * then on. The rays, coin text and power-up start at scale 0 and the shine starts inactive, so
 * only the closed chest shows until the view animates them.
 */
using Novaquill.Game.Daily.Rewards;

namespace Novaquill.Game.Daily.Chest;

/// <summary>The reward chest with its rays and what rises out of it. It needs about 400 units of room above.</summary>
internal static class ChestLayout
{
    public const float Size = 600;

    public static ChestAnimationView Build(ChestAnimationView.AnimationType type, DailyRewardSpritesData sprites)
    {
        var rays = Stacks.Layer(
            "Rays",
            Celebrations.Rays(1040, Palette.Gold.Lighter(0.4f).WithAlpha(0.6f)),
            Celebrations.Glow(760, Palette.Gold.WithAlpha(0.4f)));
        var (armature, topParts) = ChestRig.Build(Size);
        var shine = Celebrations.Shine().Sized(320, 30).Inactive();
        var stars = Celebrations.Sparkles(reach: 420, count: 24).Pinned(Anchor.Center, 0, 60);

        var coinsText = Texts.Title();
        coinsText.FontSize = 128;

        var powerupImage = new Image().Sized(230).Pinned(Anchor.Center, -70);
        var powerupAmount = Texts.Title().Pinned(Anchor.Center, 130);
        // Icon and amount share one group, so the view can move, scale and fade them together.
        var powerup = new CanvasGroup().Named("PowerUp").Holding(powerupImage, powerupAmount);

        var view = new ChestAnimationView(type, sprites)
        {
            Armature = armature,
            TopPartOfChestDisplays = topParts,
            GlowRectTransform = rays,
            ShineParticles = shine.Object,
            Stars = stars,
            CoinsText = coinsText.Scaled(0),
            PowerupIcon = powerup.Scaled(0),
            PowerupImage = powerupImage,
            PowerupAmountText = powerupAmount,
        };

        // The order of the children is the drawing order: the rays lie behind the rig, while the
        // coins and power-ups rise in front of it.
        return view.Named("Chest").Sized(Size).Holding(rays.Scaled(0), armature, shine, stars, coinsText, powerup);
    }
}
