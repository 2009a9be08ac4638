/*
 * Fits a sprite into its object's rectangle and has it drawn from a baked picture. Draw clips to
 * the filled share, then hands the fitted area to the context, which finds or bakes the picture.
 * Preload works out the same fit beforehand, so that the picture can be baked before it is shown.
 * Sliced images go through a wrapping sprite that stretches all but the corners.
 */
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

public enum ImageFit { Contain, Stretch, Cover, Sliced }

/// <summary>The way in which a partly filled graphic grows.</summary>
public enum FillDirection { Right, Left, Up, Down, Clockwise }

/// <summary>Draws a sprite, tinted by its colour. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IMeasured, IFillable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // The preferred size comes from the sprite, so the layout has to follow it.
            if (Change(ref field, value)) InvalidateLayout();
        }
    } = sprite;

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>
    /// For <see cref="ImageFit.Sliced"/>: the width of the border that is not stretched, in the sprite's units.
    /// </summary>
    public float Border { get; set => Change(ref field, value); }

    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    public float PreferredWidth => Sprite?.NativeSize.X ?? 0;

    /// <summary>
    /// DrawList leaves out whatever lies beneath an opaque graphic that covers the screen, so this
    /// may be true only if the whole rectangle is painted. Contain can leave bars at the sides.
    /// </summary>
    internal override bool IsOpaque =>
        Fit is ImageFit.Stretch or ImageFit.Cover && Alpha >= 1 && Fill >= 1 && Sprite is { IsOpaque: true };

    public float PreferredHeight(float width) => Sprite?.NativeSize.Y ?? 0;

    public void SetNativeSize() => Object.Size = Sprite?.NativeSize ?? default;

    /// <summary>Bakes the picture at the size at which it rests inside a branch, whose own scale may still be animated.</summary>
    internal void Preload(SceneObject branch)
    {
        if (Sprite is null || Fit == ImageFit.Sliced) return;

        var scale = Vector2.One;
        // The branch's own scale is left out. Mirrored objects have negative scales, which must
        // not make the size negative.
        for (var node = Object; node is not null && node != branch; node = node.Parent) scale *= Vector2.Abs(node.Scale);

        var area = Fitted(SKRect.Create(Object.Size.X, Object.Size.Y), Sprite);
        Preloader.Bake(Sprite, new Vector2(area.Width, area.Height) * scale, Color);
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not { } shown || Fill <= 0 || Alpha <= 0 || !context.CanSee(context.Bounds)) return;

        // A covering sprite can overflow the rectangle even at full fill, so it is clipped
        // regardless.
        using var clip = new FillClip(context, Fill, FillDirection, always: Fit == ImageFit.Cover);
        var area = Fitted(context.Bounds, shown);
        context.DrawSprite(
            Fit == ImageFit.Sliced ? new SlicedSprite(shown, Border, Object.Size) : shown, area, Color, IsRecoloring);
    }

    /// <summary>
    /// A 100 by 50 sprite in a 200 by 200 rectangle has ratios 2 and 4: Contain gives 200 by 100,
    /// Cover 400 by 200, both centred.
    /// </summary>
    private SKRect Fitted(SKRect bounds, Sprite shown)
    {
        if (Fit is ImageFit.Stretch or ImageFit.Sliced) return bounds;

        var native = shown.NativeSize;
        var ratio = new Vector2(bounds.Width, bounds.Height) / native;
        var size = native * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// Being a record, one made anew for each drawing equals the last while its source, border and
    /// size stay the same.
    /// </summary>
    private sealed record SlicedSprite(Sprite Source, float Border, Vector2 Size) : Sprite
    {
        public override Vector2 NativeSize => Size;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The border grows with the resolution, not with the object: painted 400 pixels wide
            // for a size of 200, the scale is 2 and a border of 10 takes 20 pixels.
            var scale = size.Width / Size.X;
            var pixels = Source.NativeSize * scale;
            var source = SpriteCache.Get(Source, (int)pixels.X, (int)pixels.Y, Color.White);
            var border = (int)(Border * scale);
            var center = new SKRectI(border, border, source.Width - border, source.Height - border);
            canvas.DrawImageNinePatch(source, center, SKRect.Create(size), SKFilterMode.Linear);
        }
    }
}
