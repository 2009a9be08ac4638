namespace Novaquill.Game.Platform.Sharing.Apps;

/// <summary>An app that takes a text. Android reports no outcome.</summary>
internal interface IMessageSharing
{
    void ShareMessage(string message, Action? onSuccess = null, Action? onCancel = null, Action? onFailure = null);
}

internal interface IImageSharing
{
    void ShareImage(string imagePath);
}

internal interface IImageWithMessageSharing
{
    void ShareImage(string imagePath, string? message);
}

internal interface IVideoSharing
{
    void ShareVideo(string videoPath);
}

/// <summary>An app that reports how each post went: its id, a cancellation or an error text.</summary>
internal interface IFacebookSharing
{
    void ShareLink(string url, Action<string>? onSuccess, Action? onCancel, Action<string>? onError);

    void ShareImage(Sprite texture, Action<string>? onSuccess, Action? onCancel, Action<string>? onError);

    void ShareVideo(string videoPath, Action<string>? onSuccess, Action? onCancel, Action<string>? onError);
}

internal interface IMultimediaSharing : IMessageSharing, IImageSharing, IImageWithMessageSharing;

internal interface IWhatsAppSharing : IMessageSharing, IImageSharing;

internal interface IInstagramSharing : IImageWithMessageSharing, IVideoSharing;
