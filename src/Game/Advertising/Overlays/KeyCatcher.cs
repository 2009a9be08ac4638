namespace Novaquill.Game.Advertising.Overlays;

/// <summary>Keeps every key from the game while its object is active.</summary>
internal sealed class KeyCatcher(Action? onBack = null) : Component, IKeyTarget
{
    public void OnKey(Key key)
    {
        if (key == Key.Escape) onBack?.Invoke();
    }

    protected override void OnEnable() => Keyboard.Capture(this);

    protected override void OnDisable() => Keyboard.Release(this);
}
