using Novaquill.Game.Screens.Fitting;

namespace Novaquill.Game.Look;

/// <summary>The game's name and its planets, placed for the top half of a screen.</summary>
internal static class Emblem
{
    /// <summary>How far below the top of the screen, or of its safe area, the title's row ends.</summary>
    public const float TitleRowBottom = 400;

    public static Label Title()
    {
        var title = Texts.Title("Novaquill").Pinned(Anchor.Top, 0, -320);
        title.FontSize = 156;
        return title.Holding(Art.Picture("sparkle", 72).Tinted(Palette.Gold).Pinned(Anchor.Center, 356, 84));
    }

    /// <summary>For a layer that covers the safe area, between the title's row and what lies <paramref name="floor"/> above
    /// the area's bottom edge; a shorter safe area shrinks them to keep them there.</summary>
    /// <param name="lift">How far the title and the planets are drawn above their usual place.</param>
    public static SceneObject Planets(Func<float> floor, float lift = 0) => Stacks.Layer(
        "Planets",
        new Image(Sprite.Load("art/home-planet.png")).Sized(810, 630).Pinned(Anchor.Top, 0, -780),
        Art.Picture(Art.Planet("lagoona"), 128).Pinned(Anchor.Top, 366, -530),
        Art.Picture(Art.Planet("amethys"), 84).Pinned(Anchor.Top, -390, -1010))
        .With(new FitIntoRoom(TitleRowBottom - lift, floor) { Lift = lift });
}
