namespace Novaquill.Game.Screens.Helpers;

/// <summary>Lets the back key stand for a click on a way out, but only while the pointer could reach that button too.</summary>
/// <param name="probe">Where in the button's part on screen a click must reach it, as a fraction of that part's size: its
/// middle, unless something lies over that, as the board does over the overlay of pick-a-tile.</param>
internal sealed class BackKeyShortcut(Button button, Vector2? probe = null) : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private bool _wasReachable;

    protected override void OnUpdate()
    {
        // Judged by the frame before: this very press may have just closed the window that lay on top.
        if (_wasReachable && Keyboard.WasPressed(Key.Escape)) button.Click();
    }

    protected override void OnLateUpdate()
    {
        var rect = button.Object.ScreenRect;
        var min = Vector2.Max(rect.Min, Screen.Bounds.Min);
        var onScreen = Rect.Between(min, Vector2.Max(min, Vector2.Min(rect.Max, Screen.Bounds.Max)));
        _wasReachable = button.TakesClicks && button.Object.IsShown &&
            HitTest.TargetAt<Button>(onScreen.Min + onScreen.Size * (probe ?? Middle)) == button;
    }

    protected override void OnDisable() => _wasReachable = false;
}
