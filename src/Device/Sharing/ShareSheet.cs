/*
 * Answers a share request with a dialog whose buttons act on the device itself: copying the text,
 * writing the picture as a PNG into the profile's data folder, or cancelling. Share offers just
 * the buttons that the request has content for, and each of them ends in its local Finish, which
 * journals the outcome before handing it to the request's callback. Copy and Save do the work,
 * open a second dialog about it and return the outcome.
 */
using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;
using SkiaSharp;

namespace Novaquill.Device.Sharing;

/// <summary>The share sheet. No other app can be reached from here, so it copies the text or saves the picture.</summary>
public sealed class ShareSheet(ProfileFolder? profile, DialogStack dialogs, Journal journal)
{
    private const string PictureName = "Image.png";
    private const float PreviewSize = 300;

    public void Share(ShareRequest request)
    {
        // An absent text or file leaves a bare line break that Trim removes; with neither, the
        // text is empty and gets no copy button.
        var (picture, text) = (request.Picture, $"{request.Text}\n{request.File}".Trim());
        journal.Write(("target", request.Target), ("title", request.Title), ("subject", request.Subject), ("text", request.Text),
            ("file", picture is null ? request.File : PictureName));

        List<DialogButton> buttons = [];
        if (text.Length > 0) buttons.Add(new("Copy text", () => Finish(Copy(text))));
        if (picture is not null) buttons.Add(new("Save picture", () => Finish(Save(picture))));
        var cancel = new DialogButton("Cancel", () => Finish(isShared: false));
        buttons.Add(cancel);

        dialogs.Show(new Dialog(request.Target is { } app ? $"Share to {app}" : request.Title ?? "Share", text, buttons)
        {
            Content = picture is null ? null : () => Preview(picture),
            Cancel = cancel,
        });

        void Finish(bool isShared)
        {
            journal.Write(("shared", isShared));
            request.OnResult?.Invoke(isShared);
        }
    }

    /// <summary>
    /// The height is fixed and the width follows the picture's proportions: 600 by 400 is shown as
    /// 450 by 300.
    /// </summary>
    private static Image Preview(Sprite picture) =>
        new Image(picture).Sized(PreviewSize * picture.NativeSize.X / picture.NativeSize.Y, PreviewSize);

    private bool Copy(string text)
    {
        Clipboard.Copy(text);
        dialogs.Show("Copied", "Paste the text wherever you would like to share it.");
        return true;
    }

    private bool Save(Sprite picture)
    {
        try
        {
            // Thrown inside the try, so that a missing profile ends in the same dialog as a failed
            // write.
            var folder = profile?.Data ?? throw new IOException("There is no profile folder.");
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, PictureName);
            // The name is fixed, so each save replaces the picture saved before it.
            File.WriteAllBytes(path, EncodePng(picture));
            var (copy, close) = (new DialogButton("Copy path", () => Clipboard.Copy(path)), new DialogButton("Close"));
            dialogs.Show(new Dialog("Picture saved", path, copy, close) { Cancel = close });
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            dialogs.Show("Cannot save the picture", exception.Message);
            return false;
        }
    }

    private static byte[] EncodePng(Sprite picture)
    {
        using var pixels = new SKBitmap((int)picture.NativeSize.X, (int)picture.NativeSize.Y);
        using var canvas = new SKCanvas(pixels);
        // Starts from transparent pixels, which remain wherever the sprite paints nothing.
        canvas.Clear();
        picture.Paint(canvas, pixels.Info.Size);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
