/*
 * Runs one routine that adds a second to the level's counter for each second waited, and holds it
 * while anything has paused the count. A new level restarts it, and the level's end or the way to
 * the menu stops it.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Timekeeping;

/// <summary>Counts the seconds that the player spends on a puzzle while no popup or window covers it.</summary>
internal sealed class TimeController(CurrentLevelData counters, VoidEventChannelSO goToMenu) : SceneSingleton<TimeController>
{
    /// <summary>
    /// Counts open pauses, so with two popups open both must unpause before time runs.
    /// </summary>
    private int _activeCount;
    private Routine? _timeCounter;

    public bool CanCountTime => _activeCount <= 0;

    public void Pause() => _activeCount++;

    /// <summary>
    /// The floor of 0 keeps a surplus Unpause from cancelling a later Pause.
    /// </summary>
    public void Unpause() => _activeCount = Math.Max(_activeCount - 1, 0);

    public void StartCounting()
    {
        // Without this stop, a second routine would run beside the first and count each second
        // twice.
        StopCounting();
        _activeCount = 0;
        _timeCounter = Run(Count());
    }

    public void StopCounting() => _timeCounter?.Stop();

    protected override void OnStart()
    {
        GameController.OnNewLevelLoaded += OnNewLevel;
        GameController.OnLevelEnded += StopCounting;
        goToMenu.OnEventRaised += StopCounting;
    }

    protected override void OnDisable()
    {
        GameController.OnNewLevelLoaded -= OnNewLevel;
        GameController.OnLevelEnded -= StopCounting;
        goToMenu.OnEventRaised -= StopCounting;
        StopCounting();
    }

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress) => StartCounting();

    private IEnumerable<Wait> Count()
    {
        var untilUnpaused = Wait.Until(() => CanCountTime);
        while (true)
        {
            yield return untilUnpaused;
            // The pause is checked only before this wait, so a second already begun is still
            // counted.
            yield return Wait.Seconds(1);
            counters.ActiveSecondsSpentInPuzzle++;
        }
    }
}
