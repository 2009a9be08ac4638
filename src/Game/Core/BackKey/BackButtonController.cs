using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.BackKey;

internal interface IBackButtonListener
{
    void OnBackButtonPressed();
}

/// <summary>Gives each press of the back key to the listener that registered last, and to no other.</summary>
internal sealed class BackButtonController : PersistentSingleton<BackButtonController>
{
    private readonly List<IBackButtonListener> _listeners = [];

    /// <summary>Raised on every press, before the listener hears of it.</summary>
    public static event Action? OnBackButtonPressedEvent;

    public void Register(IBackButtonListener target)
    {
        Unregister(target);
        _listeners.Add(target);
    }

    public void Unregister(IBackButtonListener target) => _listeners.Remove(target);

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape)) return;

        Guard.RunEach(OnBackButtonPressedEvent);
        _listeners.RemoveAll(listener => listener is ISceneNode { IsAlive: false });
        _listeners.LastOrDefault()?.OnBackButtonPressed();
    }
}
