namespace Novaquill.Game.Screens.Helpers;

/// <summary>Lets the back key stand for a click on a way out, but only while the pointer could reach that button too.</summary>
internal sealed class BackKeyShortcut(Button button) : Component
{
    private bool _wasReachable;

    protected override void OnUpdate()
    {
        // Judged by the frame before: this very press may have just closed the window that lay on top.
        if (_wasReachable && Keyboard.WasPressed(Key.Escape)) button.Click();
    }

    protected override void OnLateUpdate() => _wasReachable =
        button.TakesClicks && button.Object.IsShown && HitTest.TargetAt<Button>(button.Object.ScreenRect.Center) == button;

    protected override void OnDisable() => _wasReachable = false;
}
