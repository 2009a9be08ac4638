namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>Adds the time during which the game has the focus to the lifetime counter, a few seconds at a time.</summary>
internal sealed class PlaytimeTracker(CustomEventLib library) : Component
{
    private const int PlaytimeSendIntervalInSeconds = 5;

    // A frame that took longer was a stall, not play.
    private const float LimitDeltaTime = 1;

    private float _playtimeInSeconds;

    protected override void OnUpdate()
    {
        if (App.IsFocused) _playtimeInSeconds += Math.Min(Time.RealDelta, LimitDeltaTime);
        if (_playtimeInSeconds < PlaytimeSendIntervalInSeconds) return;

        _playtimeInSeconds -= PlaytimeSendIntervalInSeconds;
        library.IncreasePlaytime(PlaytimeSendIntervalInSeconds);
    }
}
