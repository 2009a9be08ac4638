namespace Novaquill.Game.Screens.Helpers;

/// <summary>Lets the back key stand for a click on a way out, but only while the pointer could reach that button too.</summary>
internal sealed class BackKeyShortcut(Button button) : Component
{
    // The middle first; then the middles of the edges, for a way out that something lies over, as the board lies over the
    // overlay of pick-a-tile.
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.03f, 0.5f), new(0.97f, 0.5f), new(0.5f, 0.03f), new(0.5f, 0.97f)];

    private bool _wasReachable;

    protected override void OnUpdate()
    {
        // Judged by the frame before: this very press may have just closed the window that lay on top.
        if (_wasReachable && Keyboard.WasPressed(Key.Escape)) button.Click();
    }

    protected override void OnLateUpdate() => _wasReachable = button.TakesClicks && button.Object.IsShown && IsReachable();

    private bool IsReachable()
    {
        var rect = button.Object.ScreenRect;
        foreach (var probe in Probes)
            if (HitTest.TargetAt<Button>(rect.Min + rect.Size * probe) == button) return true;

        return false;
    }

    protected override void OnDisable() => _wasReachable = false;
}
