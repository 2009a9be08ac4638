namespace Novaquill.Engine.Controls;

/// <summary>A control that holds a value, and tells its listeners only when that really changes.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T _value = initial;
    private Action<T>? _views;

    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (Store(value)) Guard.RunEach(Changed, _value);
        }
    }

    /// <summary>Sets and shows the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(T value) => Store(value);

    public void ClearListeners() => Changed = null;

    /// <summary>Keeps a picture in step with the value: calls the action now and after every change, silent or not.</summary>
    public void ShowWith(Action<T> view)
    {
        _views += view;
        view(_value);
    }

    /// <summary>The nearest value that the control can hold.</summary>
    private protected virtual T Constrain(T value) => value;

    private protected virtual void Show() { }

    private bool Store(T value)
    {
        value = Constrain(value);
        if (EqualityComparer<T>.Default.Equals(_value, value)) return false;

        _value = value;
        Show();
        Guard.RunEach(_views, value);
        return true;
    }
}
