namespace Novaquill.Game.Gameplay.Board;

/// <summary>The pictures of one cell.</summary>
internal sealed record CellParts(
    SceneObject Tile, Shape Square, Shape Fill, Shape Border, Label Letter, Label DebugText, Image Coin, Image Cat)
{
    /// <summary>Sizes everything for a cell of that edge. The tile is smaller, which leaves the gaps of the grid.</summary>
    public void FitTo(float cellEdge)
    {
        var edge = MathF.Round(cellEdge * 0.93f);
        Tile.Sized(edge);
        Square.Radius = Fill.Radius = Border.Radius = edge * Sizes.TileRadius;
        Square.Shadow = Palette.Lift with { Blur = edge * 0.06f, Drop = edge * 0.04f };
        Border.OutlineWidth = edge * 0.08f;
        Letter.FontSize = DebugText.FontSize = MathF.Round(edge * 0.68f);
        Coin.Sized(MathF.Round(edge * 0.58f));
        Cat.Sized(MathF.Round(edge * 0.88f));
    }
}
