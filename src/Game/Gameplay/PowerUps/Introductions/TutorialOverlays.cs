using Novaquill.Game.Core.Localization;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Gameplay.PowerUps.Introductions;

/// <summary>The parts that the tutorials and introductions over the gameplay screen share.</summary>
internal static class TutorialOverlays
{
    /// <summary>A canvas at the tutorials' depth, nested in the gameplay screen's so that it is hidden with it.</summary>
    public static Canvas Canvas(GameplayScreen play, string name) =>
        play.Canvas.Add(new Canvas { OverridesSorting = true, Order = (int)Depth.Tutorial }).Named(name).Stretched();

    /// <summary>Darkens the screen and takes the pointer everywhere but on the wheel. Hidden until a tutorial shows it.</summary>
    public static Shape DarkOverlay(GameplayScreen play) =>
        new Shape(Palette.Night).Named("DarkOverlay").Stretched().Inactive().With(new WheelSparingShield(play.Wheel));

    /// <summary>The button that closes an explanation.</summary>
    public static Button GotIt() => Buttons.Primary("Close", "IntroductionClose".L()).Sized(420, 132);
}
