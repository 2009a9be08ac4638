using Novaquill.Game.Core.States;

namespace Novaquill.Game.Advertising.CoinIcon;

internal enum RewardedStateType { FindBiggerTimerState, RewardedShowingState, RewardedCooldownState, ShowRewardedState }

/// <summary>Decides when the coin icon is on screen. The level's controller restarts it at each launch, and ticks it.</summary>
internal sealed class RewardedStateMachine : StateMachine<RewardedStateType>
{
    public RewardedStateMachine(GameplayRewardedConfiguration configuration) : this(configuration, []) { }

    // The states need their machine, so they join its list once it exists.
    private RewardedStateMachine(GameplayRewardedConfiguration configuration, List<State<RewardedStateType>> states)
        : base(states)
    {
        Hidden = new RewardedHiddenState(this, configuration);
        Showing = new RewardedShowingState(this, configuration);
        states.AddRange(new FindBiggerTimerForHiddenState(this, configuration), Hidden, Showing, new ShowRewardedState());
    }

    public RewardedHiddenState Hidden { get; }

    public RewardedShowingState Showing { get; }
}
