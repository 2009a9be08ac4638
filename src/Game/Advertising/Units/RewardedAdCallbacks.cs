namespace Novaquill.Game.Advertising.Units;

internal enum FastRewardedFailureCause { None, NoInternet, Timeout, Other }

/// <summary>What is told of one request: a failure, or shown, closed and then the reward or the cancellation.</summary>
internal readonly record struct RewardedAdCallbacks
{
    /// <summary>With whether the video is a fast one, loaded on demand.</summary>
    public Action<bool>? OnAdShown { get; init; }

    public Action? OnRewardUser { get; init; }

    public Action? OnAdCanceled { get; init; }

    /// <inheritdoc cref="OnAdShown"/>
    public Action<bool>? OnAdClosed { get; init; }

    /// <summary>A fast video did not load, or a video did not open in time.</summary>
    public Action<FastRewardedFailureCause, string?>? OnFastAdFailed { get; init; }

    public Action? OnFastAdRequested { get; init; }
}
