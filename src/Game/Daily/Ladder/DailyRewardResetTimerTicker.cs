/*
 * Rewrites the countdown label only when the whole minute changes, so most updates end at a
 * comparison.
 */
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>Counts down to midnight, in hours and minutes.</summary>
internal sealed class DailyRewardResetTimerTicker(AppTime appTime, Label timeTillResetText) : Component
{
    /// <summary>
    /// Holds total minutes, so 2h 5m (125) differs from 1h 5m (65). Null forces the first write.
    /// </summary>
    private int? _minutesShown;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var left = appTime.TimeUntilTomorrow;
        if (_minutesShown == (int)left.TotalMinutes) return;

        _minutesShown = (int)left.TotalMinutes;
        timeTillResetText.Text = $"Resets in {left.Hours}h {left.Minutes}m";
    }
}
