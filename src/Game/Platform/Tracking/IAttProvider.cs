namespace Novaquill.Game.Platform.Tracking;

/// <summary>A platform's prompt for the permission to track the player across apps.</summary>
internal interface IAttProvider
{
    /// <summary>Raised exactly once after <see cref="ShowAttPopup"/>, with whether the player allowed it.</summary>
    event Action<bool>? OnAttPopupClosed;

    bool DoesHandleAtt { get; }

    bool IsAttAccepted { get; }

    string Version { get; }

    void Initialize(bool isNewUser, bool shouldShowForOldUsers) { }

    void SetAdsAreDisabled() { }

    void ShowAttPopup() { }

    void NotifyRoundComplete() { }

    void NotifyGameEnd() { }
}

/// <summary>Android has no such prompt.</summary>
internal sealed class AndroidAttProvider : IAttProvider
{
    public event Action<bool>? OnAttPopupClosed { add { } remove { } }

    public bool DoesHandleAtt => false;

    public bool IsAttAccepted => false;

    public string Version => nameof(AndroidAttProvider);
}

/// <summary>Makes this build's provider, or the test one once a test has asked for it.</summary>
internal static class AttProviderFactory
{
    /// <summary>Whether the providers made from now on are <see cref="TestAttProvider"/>. Only tests set it.</summary>
    public static bool UseTestProvider { get; set; }

    public static IAttProvider CreateIAttProvider() => UseTestProvider ? new TestAttProvider() : new AndroidAttProvider();
}
