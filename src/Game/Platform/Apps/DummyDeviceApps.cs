namespace Novaquill.Game.Platform.Apps;

/// <summary>For platforms with no package manager here, iOS among them: nothing is installed and nothing opens.</summary>
internal sealed class DummyDeviceApps : IDeviceApps
{
    public bool IsInstalled(string? appId) => false;

    public void OpenInNativeStore(string? appId) { }

    public bool Run(string? appId) => false;

    public bool IsFacebookMessengerInstalled() => false;

    public bool IsWhatsappInstalled() => false;
}
