namespace Novaquill.Game.Platform.Apps;

/// <summary>For development: pretends that two sister games are installed, and logs what it would do.</summary>
internal sealed class EditorDeviceApps : IDeviceApps
{
    private static readonly string[] InstalledApps = ["com.example.blocks", "com.example.cards"];

    public bool IsInstalled(string? appId) => InstalledApps.Contains(appId);

    public void OpenInNativeStore(string? appId) => Log.Info($"*Pretends opening {appId} in the store.");

    public bool Run(string? appId)
    {
        Log.Info(IsInstalled(appId) ? $"*Pretends that {appId} is now running." : $"{appId} is not installed");
        return IsInstalled(appId);
    }

    public bool IsFacebookMessengerInstalled() => false;

    public bool IsWhatsappInstalled() => false;
}
