/*
 * Builds the button's nodes and attaches two components to it: first the one that sets the fill
 * and swaps the icons, then the display that drives it. The display receives the same picture,
 * notice and word nodes that are placed in the tree, so what it animates is what the player sees.
 */
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Gameplay.Rocket;

/// <summary>Lays out the rocket button, and above it the notice that names a bonus word found twice.</summary>
internal static class RocketButtonLayout
{
    private static readonly Gradient Empty = new(Palette.Ink, Palette.Night);
    private static readonly Gradient Full = new(Palette.Primary.Lighter(0.2f), Palette.Primary);

    public static RocketActivationButtonDisplay Build(GameAssets assets)
    {
        // White is only the starting colour, since PolygonButton replaces the gradient whenever
        // the fill changes.
        var fill = new Shape(Color.White, Shape.Round) { FillDirection = FillDirection.Up }.Named("Fill").Stretched(3);
        var (outline, lit) = (Art.Picture(Icons.Rocket, Sizes.RoundButton / 2), Art.Picture("rocket", 96));
        // Both icons share this layer, so a punch scales whichever of them is active.
        var picture = Stacks.Layer("Picture", outline, lit);

        var word = Texts.Strong(size: Sizes.Caption).Tinted(Palette.Ink);
        var notice = Tags.Pill(new Shape(Palette.Gold, Shape.Round), padding: 20, word)
            .Named("Notice").At(Anchor.TopLeft, -12, 68);

        var face = new ISceneNode[] { Cards.Glass(Shape.Round).Stretched(), fill, picture };
        var button = Buttons.Faced(new Button().Named("Rocket").Sized(Sizes.RoundButton), face).Holding(notice);
        var polygon = button.Attach(new PolygonButton(button, fill, Empty, Full) { IconNormal = outline, IconFullFill = lit });
        return button.Attach(new RocketActivationButtonDisplay(polygon, assets.BonusWords, assets.Channels.BonusWordResult)
        {
            RocketPicture = picture,
            TextHolder = notice,
            AlreadyFoundWord = word,
        });
    }
}
