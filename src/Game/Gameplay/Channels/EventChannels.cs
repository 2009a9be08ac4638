using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Channels;

/// <summary>An event that components share instead of knowing each other: any may listen, and any may raise it.</summary>
internal sealed class VoidEventChannelSO
{
    public event Action? OnEventRaised;

    public void RaiseEvent() => OnEventRaised?.Invoke();
}

/// <summary>A shared event that carries a value.</summary>
internal class EventChannel<T>
{
    public event Action<T>? OnEventRaised;

    public void RaiseEvent(T value) => OnEventRaised?.Invoke(value);
}

internal sealed class IntEventChannelSO : EventChannel<int>;

internal sealed class BoolEventChannelSO : EventChannel<bool>;

internal sealed class StringEventChannelSO : EventChannel<string>;

internal sealed class Vector2IntEventChannelSO : EventChannel<Vector2Int>;

/// <summary>Carries the class of a kind of power-up.</summary>
internal sealed class PowerUpActivationRequestEventChannelSO : EventChannel<Type>;

internal sealed class DayOfWeekGameEventChannelSO : EventChannel<DayOfWeek>;

internal sealed class GameLevelControllerChannelSO : EventChannel<GameLevelModelSO>;

/// <summary>A shared event that carries a text, and an action with which a listener can answer.</summary>
internal sealed class StringActionEventChannelSO
{
    public event Action<string, Action>? OnEventRaised;

    public void RaiseEvent(string text, Action answer) => OnEventRaised?.Invoke(text, answer);
}
