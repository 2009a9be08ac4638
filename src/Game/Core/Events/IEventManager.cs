namespace Novaquill.Game.Core.Events;

/// <summary>The game's moments, as the library's modules are given them.</summary>
internal interface IEventManager
{
    event Action? GameRoundFinished;

    event Action? GameRoundStarted;

    event Action? GameEnded;

    /// <summary>A calm moment, at which the player may be asked something.</summary>
    event Action? OnCanDistractUser;

    void EmitGameRoundFinished();
}
