using SkiaSharp;

namespace Novaquill.Engine.Drawing;

public sealed partial class Blur
{
    /// <summary>
    /// What a see-through blur covered when its copy was taken, and the two mixed at the blur's opacity: the same pixels as
    /// drawing the covered picture and the copy over it, for as long as nothing beneath changes.
    /// </summary>
    private sealed class Mix
    {
        private SKBitmap? _covered;
        private SKBitmap? _mixed;
        private SKImage? _image;
        private float _alpha = -1;

        /// <summary>What lay beneath was kept with the copy.</summary>
        public bool HasCovered { get; private set; }

        /// <summary>Set in each picture: the mix is drawn in place of all beneath.</summary>
        public bool IsInUse { get; set; }

        /// <summary>Keeps the pixels that a copy is taken of; none for a blur that is not see-through.</summary>
        public void Keep(SKPixmap? window, SKRectI area)
        {
            Forget();
            if (window is null) return;

            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            if (_covered?.Info != format) (_covered, _mixed) = (Replace(_covered, format), Replace(_mixed, format));
            using var part = window.ExtractSubset(area);
            HasCovered = part is not null && part.ReadPixels(_covered!.Info, _covered.GetPixels(), _covered.RowBytes);
        }

        /// <summary>The covered picture with the copy drawn over it at an opacity.</summary>
        public SKImage Of(SKImage copy, float alpha)
        {
            if (_image is not null && _alpha == alpha) return _image;

            _image?.Dispose();
            using (var canvas = new SKCanvas(_mixed!))
            using (var covered = SKImage.FromBitmap(_covered!))
            {
                canvas.DrawImage(covered, 0, 0, SKSamplingOptions.Default);
                CopyPaint.Color = Color.White.ToSkia(alpha);
                canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default, CopyPaint);
            }

            (_image, _alpha) = (SKImage.FromPixels(_mixed!.PeekPixels()), alpha);
            return _image;
        }

        public void Forget()
        {
            _image?.Dispose();
            (_image, _alpha, HasCovered, IsInUse) = (null, -1, false, false);
        }

        public void Free()
        {
            Forget();
            _covered?.Dispose();
            _mixed?.Dispose();
            (_covered, _mixed) = (null, null);
        }

        private static SKBitmap Replace(SKBitmap? old, SKImageInfo format)
        {
            old?.Dispose();
            return new SKBitmap(format);
        }
    }
}
