namespace Novaquill.Game.Gameplay.Levels;

/// <summary>One cell of the grid, x growing to the right and y downward, and whether its letter is known.</summary>
internal class PositionIndex(int x, int y, bool isRevealed)
{
    public Vector2Int Position { get; } = new(x, y);

    public bool IsRevealed { get; private set; } = isRevealed;

    public void Reveal() => IsRevealed = true;

    public void Clear() => IsRevealed = false;
}
