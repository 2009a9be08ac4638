namespace Novaquill.Game.Advertising.Bridge;

/// <summary>What an ad reports, through both layers of the bridge.</summary>
internal interface IAdEvents
{
    event Action? OnAdLoaded;

    /// <summary>With the reason.</summary>
    event Action<string>? OnAdFailedToLoad;

    /// <summary>A full-screen ad has appeared, or a banner has been clicked.</summary>
    event Action? OnAdOpening;

    event Action? OnAdClosed;

    /// <summary>With the value in micros and its currency.</summary>
    event Action<long, string>? OnPaidEvent;
}

/// <summary>The place and size of an ad that shares the screen with the game, through both layers of the bridge.</summary>
internal interface IBannerView
{
    void Hide();

    void PutOnTop();

    void PutOnBottom();

    /// <summary>Places its upper left corner, from the screen's.</summary>
    void SetPosition(int x, int y);

    float GetWidthInPixels();

    float GetHeightInPixels();
}
