namespace Novaquill.Engine.Scenes;

/// <summary>The application's life as the game hears of it. The window, or a script, reports it here.</summary>
public static class App
{
    private static bool _isInBackground;

    /// <summary>Raised once, after the components' quit hooks and before anything is destroyed.</summary>
    public static event Action? Quitting;

    /// <summary>Raised after the components' focus hooks.</summary>
    public static event Action<bool>? FocusChanged;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool IsCovered { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Set by the game to ask its host to close.</summary>
    public static bool QuitRequested { get; set; }

    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;

        IsFocused = focused;
        Broadcast(component => component.OnFocus(focused));
        Guard.RunEach(FocusChanged, focused);

        // The real release will go to another window. This comes last, so that a drag is cancelled and not finished.
        if (!focused) Pointer.Cancel();
    }

    /// <summary>Minimising loses focus and then pauses; restoring resumes and then gains focus.</summary>
    public static void SetPaused(bool paused)
    {
        _isInBackground = paused;
        UpdatePause();
    }

    /// <summary>Something else fills the window. The game is paused as if minimised, and its scaled time stands still.</summary>
    public static void SetCovered(bool covered)
    {
        IsCovered = covered;
        UpdatePause();
    }

    /// <summary>Focus lost, pause, quit, and then disable and destroy. The host makes the last commit afterwards.</summary>
    public static void Quit()
    {
        if (IsQuitting) return;

        SetPaused(true);
        IsQuitting = true;
        Broadcast(component => component.OnQuit());
        Guard.RunEach(Quitting);
        Stage.DestroyAll();
    }

    internal static void Reset()
    {
        IsFocused = true;
        IsPaused = IsCovered = IsQuitting = QuitRequested = _isInBackground = false;
        Quitting = null;
        FocusChanged = null;
    }

    private static void UpdatePause()
    {
        var paused = _isInBackground || IsCovered;
        if (IsPaused == paused) return;

        if (paused) SetFocus(false);
        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
        if (!paused) SetFocus(true);
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Stage.Root.FindAll<Component>())
            if (component.IsRunning) Guard.Run(hook, component);
    }
}
