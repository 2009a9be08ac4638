/*
 * Creates the pictures and particle emitters of a board cell, and leaves it to BoardCellView when
 * they show. Parts runs once for each new cell, unsized: CellParts.FitTo sets the sizes when the
 * cell is resized. The flare and the emitters are made anew for each effect, so they take the
 * cell's edge at that moment.
 */
namespace Novaquill.Game.Gameplay.Board;

/// <summary>Builds a cell's pictures, and the effects that it makes when it needs them.</summary>
internal static class CellLayout
{
    /// <summary>Eyes open, half shut and shut.</summary>
    public static readonly IReadOnlyList<Sprite> OwlSprites = [Art.Drawing("cat-0"), Art.Drawing("cat-1"), Art.Drawing("cat-2")];

    private static readonly ParticleEffect Sparks = new()
    {
        Limit = 40,
        Lifetime = (0.4f, 0.7f),
        Sprite = Art.Drawing("sparkle"),
        Colors = [Palette.Gold, Color.White],
        SizeOverLife = new Curve((0, 1), (1, 0.3f)),
    };

    public static CellParts Parts()
    {
        var square = new Shape(BoardCellView.BackgroundNormalColor) { Gradient = Palette.SoftShading }
            .Named("Square").Stretched();
        // ShowRevealedSquare copies this gradient to the square, so the tile looks the same when
        // the flood is switched off.
        var fill = new Shape(Palette.Primary) { Gradient = Palette.Shading }.Named("Fill").Stretched().Inactive();
        var border = new Shape(Color.Clear).Named("Border").Stretched().Inactive();
        var letter = Texts.Strong().Named("Letter");
        var debugText = Texts.Strong().Tinted(Palette.FaintInk).Named("Answer");
        letter.Enabled = debugText.Enabled = false;

        // Later children draw over earlier ones: the fill floods the square and the debug answer,
        // but leaves the letter in sight.
        var tile = new SceneObject("Tile").Holding(square, debugText, fill, border, letter);
        var coin = new Image(Art.Coin).Named("Coin");
        var cat = new Image(OwlSprites[0]).Named("Cat").Inactive();
        return new CellParts(tile, square, fill, border, letter, debugText, coin, cat);
    }

    public static Image Flare(float cellEdge) => Art.Picture("meteor-flare", MathF.Round(cellEdge * 1.9f));

    /// <summary>
    /// Scales with the cell: an edge of 100 gives speeds of 300 to 550 and sizes of 22 to 45.
    /// </summary>
    public static ParticleEmitter RevealSparks(float cellEdge) => Emitter(Sparks with
    {
        Burst = 16,
        Speed = (cellEdge * 3, cellEdge * 5.5f),
        Drag = 3.5f,
        Size = (cellEdge * 0.22f, cellEdge * 0.45f),
    });

    /// <summary>
    /// Emits continuously, unlike the burst, until ReleaseCat stops it when the cat arrives.
    /// </summary>
    public static ParticleEmitter CatTrail(float cellEdge) => Emitter(Sparks with
    {
        Rate = 50,
        Speed = (30, 120),
        Size = (cellEdge * 0.2f, cellEdge * 0.4f),
        StaysBehind = true,
    });

    private static ParticleEmitter Emitter(ParticleEffect effect) => new(effect) { PlaysOnEnable = true };
}
