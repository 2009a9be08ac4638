namespace Novaquill.Game.Platform.Tracking;

/// <summary>A provider for tests: it asks at once and answers as it is told.</summary>
internal sealed class TestAttProvider : IAttProvider
{
    private bool _attAccepted;

    public event Action<bool>? OnAttPopupClosed;

    /// <summary>Whether the provider handles the permission, as a platform with the prompt does.</summary>
    public static bool IsProviderEnabled { get; set; } = true;

    /// <summary>The answer that the prompt gives as soon as it is shown.</summary>
    public static bool AcceptAttOnShow { get; set; }

    public bool DoesHandleAtt => IsProviderEnabled;

    public bool IsAttAccepted => _attAccepted;

    public string Version => nameof(TestAttProvider);

    // A player without ads has nothing to be tracked for, so the prompt counts as answered.
    public void SetAdsAreDisabled() => _attAccepted = true;

    public void ShowAttPopup()
    {
        if (AcceptAttOnShow) _attAccepted = true;
        OnAttPopupClosed?.Invoke(AcceptAttOnShow);
    }
}
