namespace Novaquill.Driver.Playing;

/// <summary>A step could not be taken; the game is unharmed and the next step may be tried.</summary>
internal sealed class PlayException(string message) : Exception(message);
