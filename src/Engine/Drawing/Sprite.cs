using SkiaSharp;
using Svg.Skia;

namespace Novaquill.Engine.Drawing;

/// <summary>A picture that can be painted at any size. Sprites that are equal share their baked copies.</summary>
public abstract record Sprite
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    public abstract Vector2 NativeSize { get; }

    /// <summary>It covers its whole rectangle, so drawing it is a plain copy.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>It can be baked on another thread: it is painted with brushes of its own, not the main thread's.</summary>
    internal virtual bool PaintsOnAnyThread => false;

    /// <summary>A shipped SVG, PNG or JPEG file, such as "art/coin.svg". It is read when it is first needed.</summary>
    public static Sprite Load(string file)
    {
        if (Loaded.TryGetValue(file, out var sprite)) return sprite;

        return Loaded[file] = file.EndsWith(".svg", StringComparison.Ordinal)
            ? new VectorSprite(file)
            : new BitmapSprite(() => ContentFolder.Read(file, SKImage.FromEncodedData));
    }

    /// <summary>A sprite from the bytes of a PNG or JPEG file, or none if they are not one.</summary>
    public static Sprite? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image ? FromImage(image) : null;

    public static Sprite FromImage(SKImage image) => new BitmapSprite(() => image);

    /// <summary>Frees the baked copies; the sprite can still be drawn.</summary>
    public void Unload() => SpriteCache.Forget(this);

    /// <summary>Paints the sprite over the area from (0, 0) to the size, in pixels, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);
}

/// <summary>Keeps only the encoded bytes: the pixels live in the baked copies.</summary>
internal sealed record BitmapSprite(Func<SKImage> Open) : Sprite
{
    private readonly Lazy<SKImage> _image = new(Open);

    public override Vector2 NativeSize => new(Image.Width, Image.Height);

    public override bool IsOpaque => Image.AlphaType == SKAlphaType.Opaque;

    internal override bool PaintsOnAnyThread => true;

    private SKImage Image => _image.Value;

    public bool Equals(BitmapSprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Open.GetHashCode();

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var pixels = Decode(size);
        pixels.SetImmutable();
        using var decoded = SKImage.FromBitmap(pixels);
        if (size == new SKSize(decoded.Width, decoded.Height))
        {
            canvas.DrawImage(decoded, 0, 0, SKSamplingOptions.Default);
            return;
        }

        var mipmaps = size.Width * 2 < decoded.Width ? SKMipmapMode.Linear : SKMipmapMode.None;
        canvas.DrawImage(decoded, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }

    // A JPEG can be decoded straight to any number of eighths of its size, which is quicker than decoding it whole and shrinking
    // it: a sky for a 540x960 window is baked in about half the time.
    private SKBitmap Decode(SKSize size)
    {
        var scale = Math.Max(size.Width / Image.Width, size.Height / Image.Height);
        using var encoded = scale < 1 ? Image.EncodedData : null;
        using var codec = encoded is null ? null : SKCodec.Create(encoded);
        if (codec?.GetScaledDimensions(scale) is { } smaller && smaller.Width < Image.Width)
        {
            var part = new SKBitmap(smaller.Width, smaller.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            if (codec.GetPixels(part.Info, part.GetPixels()) == SKCodecResult.Success) return part;

            part.Dispose();
        }

        var whole = new SKBitmap(Image.Width, Image.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Image.ReadPixels(whole.Info, whole.GetPixels(), whole.RowBytes, 0, 0, SKImageCachingHint.Disallow);
        return whole;
    }
}

internal sealed record VectorSprite(string File) : Sprite
{
    // The parser is not known to be safe on two threads at once.
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture> _picture = new(() => ContentFolder.Read(File, Parse));

    public override Vector2 NativeSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal override bool PaintsOnAnyThread => true;

    private SKPicture Picture => _picture.Value;

    public bool Equals(VectorSprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => File.GetHashCode();

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / NativeSize.X, size.Height / NativeSize.Y);
        canvas.DrawPicture(Picture);
    }

    private static SKPicture? Parse(string path)
    {
        // Icons come in "the current colour". White lets a tint make them any colour.
        var text = System.IO.File.ReadAllText(path).Replace("currentColor", "#fff", StringComparison.Ordinal);
        using var turn = Parsing.EnterScope();
        using var svg = SKSvg.CreateFromSvg(text);
        if (svg.Picture is not { } picture) return null;

        // A recording of our own outlives the document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
