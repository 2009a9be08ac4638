namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>The line through the chosen letters, whose loose end follows the pointer.</summary>
internal sealed class LinePointsController(Polyline line) : Component
{
    private bool _hasLooseEnd;

    public Color Color
    {
        get => line.Color;
        set => line.Color = value;
    }

    /// <summary>Takes the letters from the last chosen to the first. Without a loose end the line stops at the last.</summary>
    public void SetPositions(Vector2? looseEnd, ReadOnlySpan<Vector2> letters)
    {
        _hasLooseEnd = looseEnd is not null;
        line.Clear();
        if (looseEnd is { } end) line.AddPoint(end);
        foreach (var letter in letters) line.AddPoint(letter);
    }

    public void MoveLooseEnd(Vector2 position)
    {
        if (_hasLooseEnd) line.SetPoint(0, position);
    }
}
