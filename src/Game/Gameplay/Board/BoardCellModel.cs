using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Board;

/// <summary>A square of the board that holds a letter.</summary>
internal sealed class BoardCellModel(char character, int x, int y, bool isChallengeSquare) : PositionIndex(x, y, false)
{
    public char CharacterToDisplay => character;

    /// <summary>It belongs to an extra word, and so carries a coin.</summary>
    public bool IsChallengeSquare => isChallengeSquare;

    public bool IsCatPosition { get; set; }

    public bool IsDisplayActive => character != default;
}
