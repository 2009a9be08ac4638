namespace Novaquill.Game.Core.States;

/// <summary>One state of a <see cref="StateMachine{T}"/>, known by its key.</summary>
internal class State<T>(T typeOfState) where T : struct, Enum
{
    public event Action? OnEnterStateEvent;

    public event Action? OnExitStateEvent;

    public T TypeOfState => typeOfState;

    public virtual void OnEnterState() => OnEnterStateEvent?.Invoke();

    public virtual void OnExitState() => OnExitStateEvent?.Invoke();

    public virtual void Tick() { }
}
