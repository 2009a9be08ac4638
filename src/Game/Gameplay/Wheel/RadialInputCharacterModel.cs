/*
 * Keeps one letter and whether it is chosen, and tells its listeners when that changes. Its place
 * in the chain is not stored: it is compared by reference with the two static markers of
 * RadialInputModel.
 */
namespace Novaquill.Game.Gameplay.Wheel;

internal enum RadialInputCharacterState { ReadyToSelect, Selected }

/// <summary>One letter of the wheel. Two equal letters are two models.</summary>
internal sealed class RadialInputCharacterModel(char character)
{
    public event Action<RadialInputCharacterState>? OnCharacterStateChangedEvent;

    public char AssociatedCharacter => character;

    public RadialInputCharacterState State
    {
        get;
        private set
        {
            // RadialInputModel.Reset goes over the whole wheel, so letters that were not chosen
            // must stay silent here.
            if (field == value) return;

            field = value;
            OnCharacterStateChangedEvent?.Invoke(value);
        }
    }

    public bool IsLastNode => this == RadialInputModel.LastNode;

    public bool IsLastChained => this == RadialInputModel.LastChainedCharacter;

    public void Select() => State = RadialInputCharacterState.Selected;

    public void Reset() => State = RadialInputCharacterState.ReadyToSelect;
}
