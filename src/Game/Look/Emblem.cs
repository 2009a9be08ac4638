namespace Novaquill.Game.Look;

/// <summary>The game's name and its planets, placed for the top half of a screen.</summary>
internal static class Emblem
{
    public static Label Title()
    {
        var title = Texts.Title("Novaquill").Pinned(Anchor.Top, 0, -320);
        title.FontSize = 156;
        return title.Holding(Art.Picture("sparkle", 72).Tinted(Palette.Gold).Pinned(Anchor.Center, 356, 84));
    }

    public static SceneObject Planets() => Stacks.Layer(
        "Planets",
        new Image(Sprite.Load("art/home-planet.png")).Sized(810, 630).Pinned(Anchor.Top, 0, -780),
        Art.Picture(Art.Planet("lagoona"), 128).Pinned(Anchor.Top, 366, -530),
        Art.Picture(Art.Planet("amethys"), 84).Pinned(Anchor.Top, -390, -1010));
}
