namespace Novaquill.Game.Gameplay.Levels;

/// <summary>A word of a level, in upper case.</summary>
internal class GameWordModel(string word = "", int basePoints = 0, bool isChallengeWord = false)
{
    public string Word { get; } = word;

    public int BasePoints { get; } = basePoints;

    /// <summary>An extra word: its cells carry coins.</summary>
    public bool IsChallengeWord { get; } = isChallengeWord;
}
