using Novaquill.Game.Advertising.Videos;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.States;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Advertising.CoinIcon;

/// <summary>A state of the coin icon.</summary>
internal abstract class RewardedState(RewardedStateType type) : State<RewardedStateType>(type);

/// <summary>Passes on to the hidden state, for the usual time or until the cap on videos ends, whichever is longer.</summary>
internal sealed class FindBiggerTimerForHiddenState(RewardedStateMachine machine, GameplayRewardedConfiguration configuration)
    : RewardedState(RewardedStateType.FindBiggerTimerState)
{
    public override void OnEnterState()
    {
        var gateway = TessarasRewardedVideoIntermediate.Required;
        var capSeconds = gateway.RewardedTimesShownExceedsLimit() ? gateway.GetTimeSpanTillNextVideo().TotalSeconds : 0;
        machine.Hidden.SetupState(Math.Max((float)capSeconds, configuration.TimerOffScreen));
        machine.GoToState(RewardedStateType.RewardedCooldownState);
    }
}

/// <summary>The icon is away until a time of day, and after that for as long as the player is too new or offline.</summary>
internal sealed class RewardedHiddenState(RewardedStateMachine machine, GameplayRewardedConfiguration configuration)
    : RewardedState(RewardedStateType.RewardedCooldownState)
{
    private const float RecheckSeconds = 10;

    private DateTime? _leaveAt;

    private bool CanOffer =>
        LevelsDatabaseController.Required.MaxLevelReachedIndex >= configuration.LevelToStartShowingRewardedIcon - 1
        && Native.IsNetworkAvailable;

    public void SetupState(float secondsToWaitOnNextEnter) => _leaveAt = Clock.Now.AddSeconds(secondsToWaitOnNextEnter);

    public override void Tick()
    {
        if (_leaveAt is not { } leaveAt || Clock.Now <= leaveAt) return;

        if (CanOffer)
        {
            _leaveAt = null;
            machine.GoToState(RewardedStateType.RewardedShowingState);
        }
        else
        {
            SetupState(RecheckSeconds);
        }
    }
}

/// <summary>The icon is on screen and counts down, in the game's own time.</summary>
internal sealed class RewardedShowingState(RewardedStateMachine machine, GameplayRewardedConfiguration configuration)
    : RewardedState(RewardedStateType.RewardedShowingState)
{
    private float _secondsRemaining;

    /// <summary>With the seconds left, which are below 0 at the last tick.</summary>
    public event Action<float>? OnTickTime;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _secondsRemaining = configuration.TimerOnScreen;
    }

    public override void Tick()
    {
        _secondsRemaining -= Time.Delta;
        if (_secondsRemaining < 0) machine.GoToState(RewardedStateType.FindBiggerTimerState);
        OnTickTime?.Invoke(_secondsRemaining);
    }
}

/// <summary>The video has been watched and its coins are in flight.</summary>
internal sealed class ShowRewardedState() : RewardedState(RewardedStateType.ShowRewardedState);
