/*
 * Watches the number of touches each frame and acts when it rises to two or three. It starts
 * disabled, and ToggleDebug turns it on together with multi-touch.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Controller;

namespace Novaquill.Game.Gameplay.Testing;

/// <summary>Two fingers (the right button) show or hide the solution, and three (the middle one) finish the level.</summary>
internal sealed class DebugGameplayUtils : SceneSingleton<DebugGameplayUtils>
{
    private int _fingers;
    private bool _showingSolution;

    public DebugGameplayUtils() => Enabled = false;

    public void ToggleDebug(bool enable) => Enabled = Pointer.MultiTouch = enable;

    protected override void OnUpdate()
    {
        // Only a rise counts: going from 1 finger to 2 acts, but lifting one of three does not
        // toggle the solution again.
        var hasGrown = Pointer.TouchCount > _fingers;
        _fingers = Pointer.TouchCount;
        if (!hasGrown) return;

        if (_fingers == 2) ToggleSolution();
        else if (_fingers == 3) FinishLevel();
    }

    private void ToggleSolution()
    {
        _showingSolution = !_showingSolution;
        Stage.Current.FindAll<BoardCellController>(includeInactive: true).ForEach(cell => cell.TriggerDebugText());
    }

    private void FinishLevel()
    {
        // Three fingers that land one by one pass through two, which may have just shown the
        // solution, so it is hidden before the level ends.
        if (_showingSolution) ToggleSolution();
        GameController.Instance?.DebugRevealAllPositionsAndEndGame();
    }
}
