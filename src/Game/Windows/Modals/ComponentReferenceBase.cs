namespace Novaquill.Game.Windows.Modals;

/// <summary>A component that works on another component of the same object.</summary>
internal abstract class ComponentReferenceBase<T> : Component where T : Component
{
    private T? _referenceComponent;

    public T ReferenceComponent => _referenceComponent is { IsAlive: true } known
        ? known
        : _referenceComponent = Object.Get<T>() ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}.");
}
