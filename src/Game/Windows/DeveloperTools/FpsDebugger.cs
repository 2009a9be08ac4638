/*
 * Draws two frame rates on an overlay of its own. Each update shows or hides the overlay by
 * whether the debug menu is enabled, then adds the frame to two accumulators, which yield the
 * average and start again once they hold a second.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>While it is enabled on a tester's device, shows the frame rate: the last frame's, and the last second's.</summary>
internal sealed class FpsDebugger : Component
{
    private const float AverageInterval = 1;

    private readonly Label _current = Figure(10);
    private readonly Label _average = Figure(80);
    private readonly Canvas _overlay = Canvases.Create(Depth.DebugOverlay);
    private float _timeAccumulator;
    private int _frameAccumulator;

    protected override void OnCreate() => Object.Add(_overlay.Inactive().Holding(_current, _average));

    /// <summary>
    /// Updates stop with the component, so without this the last figures would stay on screen.
    /// </summary>
    protected override void OnDisable() => _overlay.SetActive(false);

    protected override void OnUpdate()
    {
        _overlay.SetActive(DebugMenuSystem.DebugMenuEnabled);
        // Keeps the division below from dividing by zero.
        if (Time.RealDelta <= 0) return;

        _current.Text = $"{1 / Time.RealDelta:#}";
        _timeAccumulator += Time.RealDelta;
        _frameAccumulator++;
        if (_timeAccumulator < AverageInterval) return;

        // Divides by the time gathered, not by the interval: 61 frames in 1.02 seconds show as 60.
        _average.Text = $"{_frameAccumulator / _timeAccumulator:#}";
        (_timeAccumulator, _frameAccumulator) = (0, 0);
    }

    private static Label Figure(float x) =>
        Texts.Strong(size: 30).Tinted(LogColors.Warning).Aligned(Anchor.TopLeft).Sized(66, 40).At(Anchor.TopLeft, x, -4);
}
