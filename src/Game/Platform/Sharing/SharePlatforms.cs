/*
 * Carries out ShareManager's requests on each platform, where the bool answer decides whether
 * ShareManager tries its next app. Android passes on the answer of its share sheet, iOS folds an
 * app sharer's three callbacks into it, and the dummy answers true at once. ShowChooser reports no
 * outcome on any of the three.
 */
using Novaquill.Device;
using Novaquill.Device.Sharing;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Platform.Sharing.Apps;

namespace Novaquill.Game.Platform.Sharing;

/// <summary>Shares through Android's share sheet, which orders the apps itself.</summary>
internal sealed class AndroidSharePlatform : ISharePlatform
{
    public void Share(SharingApp sharingApp, string textToShare, Sprite? imageToShare, Action<bool>? onShareCallback)
    {
        // Each "with" below copies this request, so the callback goes along to whichever app is
        // chosen.
        var request = new ShareRequest(textToShare) { OnResult = onShareCallback };
        // Messenger gets the text alone; the picture goes only to WhatsApp.
        Phone.Sharing.Share(sharingApp switch
        {
            SharingApp.Whatsapp => request with { Target = AndroidApps.WhatsAppBundleId, Picture = imageToShare },
            SharingApp.Facebook => request with { Target = AndroidApps.MessengerBundleId },
            _ => request,
        });
    }

    public void ShowChooser(
        string title, string message, string? subject, Sprite? imageToShare, IReadOnlyList<string>? priorityArray) =>
        Phone.Sharing.Share(new ShareRequest(message) { Title = title, Subject = subject, Picture = imageToShare });
}

/// <summary>Shares the text alone through the apps' own sharers. This build has no chooser for iOS.</summary>
internal sealed class IosSharePlatform : ISharePlatform
{
    public void Share(SharingApp sharingApp, string textToShare, Sprite? imageToShare, Action<bool>? onShareCallback)
    {
        IMessageSharing? sharer = sharingApp switch
        {
            SharingApp.Whatsapp => NativeSharing.WhatsApp,
            SharingApp.Facebook => NativeSharing.Messenger,
            _ => null,
        };
        // Without a sharer nothing is sent and no answer comes, so a caller must not count on the
        // callback.
        sharer?.ShareMessage(textToShare, Answer(true), onCancel: Answer(false), onFailure: Answer(false));

        // Success gives true, while cancellation and failure both give false, so either makes
        // ShareManager go on to the next app.
        Action Answer(bool isShared) => () => onShareCallback?.Invoke(isShared);
    }

    public void ShowChooser(
        string title, string message, string? subject, Sprite? imageToShare, IReadOnlyList<string>? priorityArray)
    { }
}

/// <summary>For platforms that cannot share: it pretends to.</summary>
internal sealed class DummySharePlatform : ISharePlatform
{
    /// <summary>
    /// The answer comes before Share returns, and ShareManager then neither tries another app nor
    /// opens the chooser.
    /// </summary>
    public void Share(SharingApp sharingApp, string textToShare, Sprite? imageToShare, Action<bool>? onShareCallback) =>
        onShareCallback?.Invoke(true);

    public void ShowChooser(
        string title, string message, string? subject, Sprite? imageToShare, IReadOnlyList<string>? priorityArray) =>
        Log.Info("Show chooser");
}
