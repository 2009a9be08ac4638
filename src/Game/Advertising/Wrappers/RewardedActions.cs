using Novaquill.Game.Advertising.Units;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>What to do as a rewarded video plays. The close comes before the reward or the cancellation.</summary>
internal readonly record struct RewardedActions
{
    public Action? OnRewardUser { get; init; }

    public Action? OnAdCancelled { get; init; }

    /// <summary>With whether the video is a fast one, loaded on demand.</summary>
    public Action<bool>? OnAdShown { get; init; }

    /// <inheritdoc cref="OnAdShown"/>
    public Action<bool>? OnAdClosed { get; init; }

    /// <summary>A video did not arrive: a fast one did not load, or a loaded one never opened. Nothing else follows.</summary>
    public Action<FastRewardedFailureCause, string?>? OnFastAdFailed { get; init; }
}
