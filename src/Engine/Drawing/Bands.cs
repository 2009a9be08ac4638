using System.Runtime.InteropServices;
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// Draws a large damage on several cores. The graphics are recorded once, in order, on the main thread, where they bake and
/// report as they always do; the recording is then played into horizontal bands of the window at once, each band writing
/// only its own rows of pixels. There are a few bands a core, taken in turn by whichever core is free, so that the one that
/// holds the dearest picture does not keep the others waiting.
/// </summary>
internal static partial class Bands
{
    // Below this, waking the other cores costs more than they save.
    private const long LeastPixels = 256 * 256;
    private const int LeastRows = 32;
    private const int BandsACore = 3;

    private static readonly SKPictureRecorder Recorder = new();
    private static readonly SemaphoreSlim Start = new(0);
    private static readonly CountdownEvent Finished = new(0);

    // One surface a core over the window's pixels, so that no two threads share a canvas.
    private static SKSurface[] _targets = [];
    private static SKSurface? _window;
    private static int _workers;

    private static nint _picture;
    private static SKRectI _bounds;
    private static int _count;
    private static int _nextBand;
    private static int _nextTarget;

    /// <summary>The most cores that draw a picture at once, leaving one for the rest of the program.</summary>
    public static int Most { get; set; } = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>Draws the areas in bands, or returns false if they are better drawn on this thread alone.</summary>
    public static bool TryDraw(SKSurface window, IReadOnlyList<SKRectI> areas, Action<SKCanvas> draw)
    {
        var (bounds, pixels) = (SKRectI.Empty, 0L);
        for (var i = 0; i < areas.Count; i++)
            (bounds, pixels) = (bounds.IsEmpty ? areas[i] : SKRectI.Union(bounds, areas[i]), pixels + Pixels(areas[i]));

        var count = Math.Min(Most * BandsACore, bounds.Height / LeastRows);
        var cores = Math.Min(Most, count);
        if (cores < 2 || pixels < LeastPixels || !Wrap(window, cores)) return false;

        draw(Recorder.BeginRecording(bounds, useRTree: true));
        (_picture, _bounds, _count, _nextBand, _nextTarget) = (Native.EndRecording(Recorder.Handle), bounds, count, 0, 0);
        HireWorkers(cores - 1);
        Finished.Reset(cores - 1);
        Start.Release(cores - 1);
        try
        {
            PlayBands();
        }
        finally
        {
            // The others may still be reading the recording.
            Finished.Wait();
            Native.Release(_picture);
        }

        return true;
    }

    private static bool Wrap(SKSurface window, int count)
    {
        if (ReferenceEquals(window, _window) && _targets.Length >= count) return true;

        foreach (var target in _targets) target.Dispose();
        (_targets, _window) = ([], null);

        using var pixels = window.PeekPixels();
        if (pixels is null) return false;

        _targets = new SKSurface[count];
        for (var i = 0; i < count; i++) _targets[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        _window = window;
        return true;
    }

    private static void HireWorkers(int needed)
    {
        for (; _workers < needed; _workers++) new Thread(Work) { IsBackground = true, Name = $"Band {_workers + 1}" }.Start();
    }

    private static void Work()
    {
        while (true)
        {
            Start.Wait();
            try
            {
                PlayBands();
            }
            finally
            {
                Finished.Signal();
            }
        }
    }

    private static void PlayBands()
    {
        var canvas = _targets[Interlocked.Increment(ref _nextTarget) - 1].Canvas;
        for (var band = Interlocked.Increment(ref _nextBand) - 1; band < _count; band = Interlocked.Increment(ref _nextBand) - 1)
            Play(canvas, band);
    }

    private static void Play(SKCanvas canvas, int band)
    {
        var top = _bounds.Top + _bounds.Height * band / _count;
        var bottom = _bounds.Top + _bounds.Height * (band + 1) / _count;
        var saved = canvas.Save();
        canvas.ClipRect(new SKRectI(_bounds.Left, top, _bounds.Right, bottom));
        Native.DrawPicture(canvas.Handle, _picture, 0, 0);
        canvas.RestoreToCount(saved);
    }

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;

    // The library's own wrapper for a recording is a fresh object in every frame, and a drawn frame allocates nothing.
    private static partial class Native
    {
        private const string Library = "libSkiaSharp";

        [LibraryImport(Library, EntryPoint = "sk_picture_recorder_end_recording")]
        public static partial nint EndRecording(nint recorder);

        [LibraryImport(Library, EntryPoint = "sk_canvas_draw_picture")]
        public static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

        [LibraryImport(Library, EntryPoint = "sk_picture_unref")]
        public static partial void Release(nint picture);
    }
}
