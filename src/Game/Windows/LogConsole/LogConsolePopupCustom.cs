/*
 * Counts log entries by level and shows the totals on a small button that can be dragged.
 * LogConsoleManagerCustom calls Count for each entry it handles and ShowIfHidden for errors. A
 * click hides the popup and runs the callback that opens the window; from then on ShowIfHidden has
 * no effect, so the owner must call Show when its window has closed.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.LogConsole;

/// <summary>A small tally of the log that can be dragged about. A click opens the log window. It starts hidden.</summary>
internal sealed class LogConsolePopupCustom : Button, IDragTarget
{
    private readonly Label _tally = DebugLook.Text().Stretched(24, 0, 0, 0);
    private (int Messages, int Warnings, int Errors) _counts;
    /// <summary>
    /// Set by a click on the popup and cleared by Show. The close button leaves it false, so the
    /// next error that is not suppressed brings the popup back.
    /// </summary>
    private bool _isWindowOpen;

    public LogConsolePopupCustom(Action openWindow)
    {
        var plate = DebugLook.Plate(DebugLook.Surface);
        (plate.OutlineColor, plate.OutlineWidth) = (DebugLook.Accent, 3);
        var close = Buttons.Glyph("HideConsolePopup", Icons.Close, Color.White, 72).Bind(Hide).At(Anchor.TopRight);
        this.Named("ConsolePopup").Sized(300, 160).Pinned(Anchor.BottomLeft, 910, 1500)
            .With(plate).Holding(_tally, close).Inactive();

        Bind(() =>
        {
            _isWindowOpen = true;
            Hide();
            openWindow();
        });
    }

    /// <summary>Does nothing while the log window is open.</summary>
    public void ShowIfHidden()
    {
        if (!_isWindowOpen) Show();
    }

    public void Show()
    {
        _isWindowOpen = false;
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    public void Count(LogLevel level)
    {
        // Whatever is neither Info nor Warning counts as an error, exceptions included.
        if (level == LogLevel.Info) _counts.Messages++;
        else if (level == LogLevel.Warning) _counts.Warnings++;
        else _counts.Errors++;
        ShowTally();
    }

    public void Reset()
    {
        _counts = default;
        ShowTally();
    }

    void IDragTarget.OnDragStart(PointerEvent pointer) { }

    /// <summary>
    /// The limits are inset by half the size, treating the position as the centre, to keep the
    /// whole popup on screen. An object of 300 by 160 on a screen of 1080 by 1920 is held to x from
    /// 150 to 930 and y from 80 to 1840.
    /// </summary>
    void IDragTarget.OnDrag(PointerEvent pointer) => Object.ScreenPosition =
        Vector2.Clamp(Object.ScreenPosition + pointer.Delta, Object.Size / 2, Screen.Size - Object.Size / 2);

    void IDragTarget.OnDragEnd(PointerEvent pointer) { }

    protected override void OnCreate() => ShowTally();

    private void ShowTally() =>
        _tally.Text = $"Logs {_counts.Messages}\n{$"Warnings {_counts.Warnings}".Yellow()}\n{$"Errors {_counts.Errors}".Red()}";
}
