namespace Novaquill.Game.Core.States;

/// <summary>Switches between states by key, and passes a tick on to the current one.</summary>
internal class StateMachine<T>(params IReadOnlyList<State<T>> allStates) where T : struct, Enum
{
    private readonly Dictionary<T, State<T>> _statesByType = [];
    private State<T>? _currentState;

    public event Action<State<T>>? OnStateMachineChange;

    public T CurrStateMachineType => CurrentState.TypeOfState;

    private State<T> CurrentState => _currentState ?? throw new InvalidOperationException("No state has been entered yet.");

    /// <summary>Registers the states. The owner calls it once, before the first switch.</summary>
    public void Initialize()
    {
        foreach (var state in allStates) _statesByType.Add(state.TypeOfState, state);
    }

    /// <summary>Going to the current state leaves it and enters it again.</summary>
    public void GoToState(T type)
    {
        var next = _statesByType[type];
        _currentState?.OnExitState();
        _currentState = next;
        next.OnEnterState();
        OnStateMachineChange?.Invoke(next);
    }

    public void Tick() => CurrentState.Tick();
}
