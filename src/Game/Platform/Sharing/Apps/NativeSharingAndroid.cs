/*
 * Sends texts, pictures and videos to named Android apps through Phone.Sharing. Each property
 * creates its sharer on first use and keeps it, and the sharers hold no state but their target
 * app. Twitter, Messenger, WhatsApp and Instagram go through Send, which asks for no result;
 * Facebook goes through Post, which turns the sheet's result into callbacks.
 */
using Novaquill.Device;
using Novaquill.Device.Sharing;
using Novaquill.Game.Platform.Apps;

namespace Novaquill.Game.Platform.Sharing.Apps;

/// <summary>Android's sharers, each of which aims the share sheet at its app.</summary>
internal sealed class NativeSharingAndroid : INativeSharing
{
    public IFacebookSharing Facebook => field ??= new FacebookSharer();

    public IMultimediaSharing Twitter => field ??= new MultimediaSharer("com.twitter.android");

    public IWhatsAppSharing WhatsApp => field ??= new WhatsAppSharer();

    public IInstagramSharing Instagram => field ??= new InstagramSharer();

    public IMultimediaSharing Messenger => field ??= new MultimediaSharer(AndroidApps.MessengerBundleId);

    /// <summary>
    /// No OnResult is set, so the callbacks given to ShareMessage are not run, and a caller must
    /// not wait for them. An argument left out reaches the request as null.
    /// </summary>
    private static void Send(string app, string? text = null, string? file = null) =>
        Phone.Sharing.Share(new ShareRequest(text) { Target = app, File = file });

    private sealed class MultimediaSharer(string app) : IMultimediaSharing
    {
        public void ShareMessage(string message, Action? onSuccess, Action? onCancel, Action? onFailure) => Send(app, message);

        public void ShareImage(string imagePath) => ShareImage(imagePath, message: null);

        /// <summary>
        /// An empty message becomes null, so the request carries the picture with no text at all
        /// rather than an empty one.
        /// </summary>
        public void ShareImage(string imagePath, string? message) => Send(app, message is "" ? null : message, imagePath);
    }

    private sealed class WhatsAppSharer : IWhatsAppSharing
    {
        public void ShareMessage(string message, Action? onSuccess, Action? onCancel, Action? onFailure) =>
            Send(AndroidApps.WhatsAppBundleId, message);

        public void ShareImage(string imagePath) => throw new NotImplementedException("This app takes no picture on Android.");
    }

    private sealed class InstagramSharer : IInstagramSharing
    {
        private const string Package = "com.instagram.android";

        /// <summary>
        /// Only the file is sent; the message is left out of the request.
        /// </summary>
        public void ShareImage(string imagePath, string? message) => Send(Package, file: imagePath);

        public void ShareVideo(string videoPath) => Send(Package, file: videoPath);
    }

    private sealed class FacebookSharer : IFacebookSharing
    {
        public void ShareLink(string url, Action<string>? onSuccess, Action? onCancel, Action<string>? onError) =>
            Post(new ShareRequest(url), onSuccess, onCancel);

        /// <summary>
        /// Takes a sprite in memory and so fills Picture, where the video goes by its path in File.
        /// </summary>
        public void ShareImage(Sprite texture, Action<string>? onSuccess, Action? onCancel, Action<string>? onError) =>
            Post(new ShareRequest { Picture = texture }, onSuccess, onCancel);

        public void ShareVideo(string videoPath, Action<string>? onSuccess, Action? onCancel, Action<string>? onError) =>
            Post(new ShareRequest { File = videoPath }, onSuccess, onCancel);

        // The sheet makes no post, so there is no id to report, and it tells the player of its own errors.
        private static void Post(ShareRequest request, Action<string>? onSuccess, Action? onCancel) =>
            Phone.Sharing.Share(request with
            {
                Target = "com.facebook.katana",
                OnResult = isShared =>
                {
                    // A false result, whatever its cause, ends as a cancellation; the "" given on
                    // success is no id to look a post up by.
                    if (isShared) onSuccess?.Invoke("");
                    else onCancel?.Invoke();
                },
            });
    }
}
