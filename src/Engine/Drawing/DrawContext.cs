using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>What a graphic draws with. Drawing happens in the object's units from its pivot, but with y running down.</summary>
public readonly struct DrawContext
{
    /// <summary>
    /// Fainter than this, what is drawn can wait a frame or two for work done on another thread, as things fade in.
    /// </summary>
    internal const float Faint = 0.25f;

    private static readonly SKPaint ImagePaint = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public required SKCanvas Canvas { get; init; }

    /// <summary>From drawing units to window pixels.</summary>
    public required Matrix3x2 Matrix { get; init; }

    /// <summary>The object's rectangle in drawing units.</summary>
    public required SKRect Bounds { get; init; }

    /// <summary>The opacity that the groups pass down.</summary>
    public required float Opacity { get; init; }

    /// <summary>Window pixels per unit, leaving out the scales that are being animated: the scale to bake at.</summary>
    public required Vector2 RestScale { get; init; }

    /// <summary>The object's size is being animated.</summary>
    public bool IsResizing { get; init; }

    /// <summary>The object, or one that holds it, is being turned.</summary>
    public bool IsTurning { get; init; }

    /// <summary>A single picture, not one of a film, in which everything is drawn at once.</summary>
    public bool IsStill { get; init; }

    /// <summary>Neither turned nor mirrored.</summary>
    public bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>A baked picture would be copied as it is, without resampling.</summary>
    internal bool IsAtRest => IsUpright && !IsResizing && Vector2.Distance(new(Matrix.M11, Matrix.M22), RestScale) < 0.0001f;

    /// <summary>Turned or mirrored, but neither being turned nor scaled: a picture baked so can be copied as it is.</summary>
    private bool IsTurnedAtRest => !IsUpright && !IsTurning && !IsResizing
        && Vector2.Distance(new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length()), RestScale)
        < 0.0001f;

    /// <summary>Returns the canvas, set up for drawing units.</summary>
    public SKCanvas Begin()
    {
        Canvas.SetMatrix(new SKMatrix(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0, 0, 1));
        return Canvas;
    }

    /// <summary>Whether any of an area lies inside the screen and the masks.</summary>
    public bool CanSee(SKRect area) => !Begin().QuickReject(area);

    /// <summary>
    /// Draws a sprite from a picture baked at the window's resolution: on whole pixels, unless it is being animated.
    /// </summary>
    public void DrawSprite(Sprite sprite, SKRect area, Color tint, bool isRecoloring = false)
    {
        var size = new Vector2(area.Width, area.Height) * RestScale;
        if (tint.A <= 0 || size.X < 0.5f || size.Y < 0.5f || !CanSee(area)) return;

        if (IsResizing) size = new Vector2(NextStep(size.X), NextStep(size.Y));
        var hue = tint.WithAlpha(1);
        var bakedHue = isRecoloring ? Color.White : hue;
        if (IsResizing || isRecoloring) Renderer.RequestSettle();

        using var filter = isRecoloring ? SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate) : null;
        if (IsTurnedAtRest && TryDrawTurned(new TurnedSprite(sprite, size, TurnOf(Matrix, RestScale)), area, bakedHue, tint.A, filter))
            return;

        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        if (!IsStill && tint.A * Opacity < Faint && Preloader.BakeAhead(sprite, width, height, bakedHue))
        {
            Renderer.RequestSettle();
            return;
        }

        DrawImage(SpriteCache.Get(sprite, width, height, bakedHue), area, tint.A, filter);
    }

    /// <summary>Copies an image onto whole pixels where it fits the area exactly, and resamples it otherwise.</summary>
    public void DrawImage(SKImage image, SKRect area, float alpha = 1, SKColorFilter? filter = null)
    {
        ImagePaint.Color = Color.White.ToSkia(alpha * Opacity);
        ImagePaint.ColorFilter = filter;
        var fits =
            Math.Abs(area.Width * Matrix.M11 - image.Width) < 0.6f && Math.Abs(area.Height * Matrix.M22 - image.Height) < 0.6f;
        if (IsUpright && fits)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), Matrix));
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, ImagePaint);
        }
        else
        {
            Begin().DrawImage(image, area, Smooth, ImagePaint);
        }
    }

    /// <summary>The upright box, in the window's pixels, around an area.</summary>
    internal SKRect InWindow(SKRect area)
    {
        if (area.IsEmpty) return area;

        var center = Vector2.Transform(new Vector2(area.MidX, area.MidY), Matrix);
        var half = (Vector2.Abs(Matrix.X * area.Width) + Vector2.Abs(Matrix.Y * area.Height)) / 2;
        return new SKRect(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y);
    }

    internal bool DrawsLike(in DrawContext other) => Matrix == other.Matrix && Bounds == other.Bounds
        && Opacity == other.Opacity && RestScale == other.RestScale && IsResizing == other.IsResizing
        && IsTurning == other.IsTurning;

    // From the pixels of a sprite baked upright to the window's, rounded so that a picture at rest keeps its one baked copy.
    private static Vector4 TurnOf(Matrix3x2 matrix, Vector2 restScale) => Vector4.Round(
        new Vector4(matrix.M11 / restScale.X, matrix.M12 / restScale.X, matrix.M21 / restScale.Y, matrix.M22 / restScale.Y)
        * 10000) / 10000;

    // A turned picture costs many times an upright one to bake. Where it can, it is baked on another thread, and meanwhile
    // the upright one is resampled, as it was while it turned.
    private bool TryDrawTurned(TurnedSprite sprite, SKRect area, Color hue, float alpha, SKColorFilter? filter)
    {
        var pixels = sprite.NativeSize;
        if (Preloader.BakeAhead(sprite, (int)pixels.X, (int)pixels.Y, hue))
        {
            Renderer.RequestSettle();
            return false;
        }

        var image = SpriteCache.Get(sprite, (int)pixels.X, (int)pixels.Y, hue);
        ImagePaint.Color = Color.White.ToSkia(alpha * Opacity);
        ImagePaint.ColorFilter = filter;
        var center = Vector2.Transform(new Vector2(area.MidX, area.MidY), Matrix);
        var corner = Vector2.Round(center - new Vector2(image.Width, image.Height) / 2);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, ImagePaint);
        return true;
    }

    // Half-octave steps, so that a growing sprite is baked a few times and not in every frame.
    private static float NextStep(float pixels) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(pixels)) / 2);
}
