namespace Novaquill.Engine.Controls;

/// <summary>Calls its listeners on a click: the bound ones first, each kind in the order in which they were added.</summary>
public class Button : Control, IClickTarget
{
    private Action? _bound;

    /// <summary>Raised for every button, before its own listeners.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    /// <summary>Adds a listener that is part of the button's make-up, and so survives <see cref="ClearListeners"/>.</summary>
    public Button Bind(Action action)
    {
        _bound += action;
        return this;
    }

    public void ClearListeners() => Clicked = null;

    /// <summary>Makes this the only listener, apart from the bound ones.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    /// <summary>Calls the listeners as a click does, whether or not the player could click it now.</summary>
    public void Click()
    {
        // A listener that replaces the listeners affects the next click, not this one.
        var (bound, listeners) = (_bound, Clicked);
        Guard.RunEach(AnyClicked, this);
        Guard.RunEach(bound);
        Guard.RunEach(listeners);
    }

    void IClickTarget.OnClick(PointerEvent pointer) => Click();

    internal static void Reset() => AnyClicked = null;
}
