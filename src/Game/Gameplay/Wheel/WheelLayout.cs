/*
 * Assembles the wheel and its letters, and hands each component the shapes it will later change.
 * Build makes the wheel with an empty letter layer, which RadialInputView fills by calling Letter
 * for each model it registers.
 */
using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>Builds the wheel and its letters.</summary>
internal static class WheelLayout
{
    public const float Diameter = 610;

    /// <summary>
    /// Size of both the letter and its spot at full scale; SetCharacterScale derives the spot from
    /// it, so 0.9 gives 135.
    /// </summary>
    private const float LetterDiameter = 150;

    public static RadialInputView Build(Button shuffle, GameChannels channels)
    {
        var disc = new Shape(Palette.Tile.WithAlpha(0.95f), Shape.Round) { Gradient = Palette.SoftShading }
            .Named("Disc").Stretched();
        var line = new Polyline { Thickness = 26 }.Named("Line");
        var letters = Stacks.Layer("Letters");

        return new RadialInputView(letters, line.Attach(new LinePointsController(line)), shuffle, channels)
            .Named("Wheel").Sized(Diameter).Holding(disc, line, letters);
    }

    public static RadialInputCharacterView Letter(RadialInputCharacterModel model)
    {
        var spot = new Shape(Palette.Primary, Shape.Round).Named("Spot").Sized(LetterDiameter);
        var text = Texts.Strong(size: 112);
        // Only a visual aid: a letter is entered by distance, so picking works while this is
        // hidden.
        var overlay = new Shape(new Color(1, 0, 0, 0.2f), Shape.Round) { Enabled = false }.Named("HitArea").Stretched();
        var hitArea = overlay.Attach(new RadialInputCharacterClickableAreaHandler(overlay));

        return new RadialInputCharacterView(model, spot, text, hitArea)
            .Named($"Letter {model.AssociatedCharacter}").Sized(LetterDiameter).Holding(spot, text, overlay);
    }
}
