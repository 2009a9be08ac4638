namespace Novaquill.Game.Gameplay.Channels;

/// <summary>Every channel of the game scene, each made once.</summary>
internal sealed class GameChannels
{
    /// <summary>True while gameplay is the current screen.</summary>
    public BoolVariable InGame { get; } = new();

    public VoidEventChannelSO GoToGame { get; } = new();

    public VoidEventChannelSO GoToMenu { get; } = new();

    public VoidEventChannelSO LeaveLevel { get; } = new();

    public VoidEventChannelSO GameEnded { get; } = new();

    public VoidEventChannelSO BeforeSave { get; } = new();

    public VoidEventChannelSO DayChanged { get; } = new();

    /// <summary>Carries the number of steps of the daily ladder that are left to claim.</summary>
    public IntEventChannelSO FreeRewardsRemaining { get; } = new();

    public VoidEventChannelSO DailyRewardPopupClosed { get; } = new();

    /// <summary>Carries the number of letters now chosen on the wheel.</summary>
    public IntEventChannelSO SelectionChanged { get; } = new();

    public VoidEventChannelSO UserInteractedWithGameplay { get; } = new();

    /// <summary>Asks whether a word is a bonus word; the answer runs only for one that is found for the first time.</summary>
    public StringActionEventChannelSO BonusWordCheck { get; } = new();

    /// <summary>True for a new bonus word, false for a repeat.</summary>
    public BoolEventChannelSO BonusWordResult { get; } = new();

    public IntEventChannelSO BonusWordScored { get; } = new();

    /// <summary>True lifts the extra word's cells above the tutorial's overlay, and false puts them back.</summary>
    public BoolEventChannelSO ExtraWordToggle { get; } = new();

    /// <summary>Carries the amount that the coin counter should now show.</summary>
    public IntEventChannelSO CoinsChanged { get; } = new();

    /// <summary>A flying coin reached the counter.</summary>
    public VoidEventChannelSO CoinLanded { get; } = new();

    /// <summary>Carries the number of cats gathered on the daily board being played.</summary>
    public IntEventChannelSO CatsFound { get; } = new();

    public VoidEventChannelSO DictionaryOpened { get; } = new();

    /// <summary>The player wants a power-up that they cannot afford.</summary>
    public VoidEventChannelSO OpenStore { get; } = new();

    /// <summary>From a power-up's button to the inventory.</summary>
    public PowerUpActivationRequestEventChannelSO PowerUpRequested { get; } = new();

    /// <summary>From the inventory to the level, once the power-up can be paid for.</summary>
    public PowerUpActivationRequestEventChannelSO PowerUpApproved { get; } = new();

    /// <summary>Carries the analytics name of a power-up that is bought with coins.</summary>
    public StringEventChannelSO PowerUpPurchased { get; } = new();

    public VoidEventChannelSO PowerUpDisplayUpdated { get; } = new();

    public VoidEventChannelSO PickTileStarted { get; } = new();

    public Vector2IntEventChannelSO PickTileChosen { get; } = new();

    public VoidEventChannelSO PickTileCancelled { get; } = new();
}
