using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Platform.Sharing;

/// <summary>The apps that can be shared to directly. Facebook stands for its messenger.</summary>
internal enum SharingApp { Facebook, Whatsapp }

/// <summary>A platform's way to hand a text and a picture to other apps.</summary>
internal interface ISharePlatform
{
    /// <param name="onShareCallback">Told whether the share went through.</param>
    void Share(SharingApp sharingApp, string textToShare, Sprite? imageToShare, Action<bool>? onShareCallback);

    void ShowChooser(string title, string message, string? subject, Sprite? imageToShare, IReadOnlyList<string>? priorityArray);
}

/// <summary>Chooses the sharing of the running platform.</summary>
internal static class SharePlatformFactory
{
    public static ISharePlatform Create() =>
        Native.IsRunOnAndroid ? new AndroidSharePlatform()
        : Native.IsRunOnIos ? new IosSharePlatform()
        : new DummySharePlatform();
}
