namespace Novaquill.Game.Advertising.CoinIcon;

/// <summary>When the coin icon offers its video, and what the video pays. Times are in seconds.</summary>
internal sealed class GameplayRewardedConfiguration
{
    public int LevelToStartShowingRewardedIcon { get; set; } = 5;

    public int TimerOnScreen { get; set; } = 45;

    public int TimerOffScreen { get; set; } = 45;

    public int AwardInCoins { get; set; } = 50;

    public void CopyFrom(GameplayRewardedConfiguration other)
    {
        LevelToStartShowingRewardedIcon = other.LevelToStartShowingRewardedIcon;
        TimerOnScreen = other.TimerOnScreen;
        TimerOffScreen = other.TimerOffScreen;
        AwardInCoins = other.AwardInCoins;
    }
}
