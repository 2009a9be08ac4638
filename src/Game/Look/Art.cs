namespace Novaquill.Game.Look;

/// <summary>Our own drawings, by the names in docs/art.md.</summary>
internal static class Art
{
    public static Sprite AppIcon => Sprite.Load("art/app-icon.png");

    public static Sprite Coin => Drawing("coin");

    public static Sprite Drawing(string name) => Sprite.Load($"art/{name}.svg");

    /// <summary>The small picture of the planet in a sky.</summary>
    public static Sprite Planet(string sky) => Sprite.Load($"art/planets/{sky}.png");

    /// <summary>A sky that fills its parent and stops the pointer.</summary>
    public static Image Sky(string name) =>
        new Image(Sprite.Load($"subgroups/{name}.jpg")) { Fit = ImageFit.Stretch, TakesHits = true }.Named("Sky").Stretched();

    /// <summary>A drawing, fitted into a square.</summary>
    public static Image Picture(string name, float size) => Picture(Drawing(name), size).Named(name);

    public static Image Picture(Sprite sprite, float size) => new Image(sprite).Sized(size);
}
