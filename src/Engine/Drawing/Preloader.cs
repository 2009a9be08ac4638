using System.Collections.Concurrent;
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// Reads and bakes shipped pictures on another thread, ahead of the frame that would stall on them. It changes nothing that is
/// seen: a frame that comes first does the work itself.
/// </summary>
public static class Preloader
{
    private static Task _queue = Task.CompletedTask;

    // Apart from the drawings that are read at the start, so that a screen about to open need not wait for them all.
    private static Task _bakes = Task.CompletedTask;

    private static readonly ConcurrentDictionary<Lazy<SKImage>, bool> Queued = [];

    // Bakes that failed: the frame that needs one then meets the fault itself, and reports it, instead of waiting for ever.
    private static readonly ConcurrentDictionary<Lazy<SKImage>, bool> Failed = [];

    /// <summary>Parses the SVG files in folders of the content.</summary>
    public static void ReadDrawings(params string[] folders)
    {
        foreach (var folder in folders.Where(folder => Directory.Exists(ContentFolder.PathOf(folder))))
        {
            foreach (var path in Directory.EnumerateFiles(ContentFolder.PathOf(folder), "*.svg"))
            {
                var sprite = Sprite.Load($"{folder}/{Path.GetFileName(path)}");
                Enqueue(() => _ = sprite.NativeSize);
            }
        }
    }

    /// <summary>Bakes the images of a branch that is about to be shown, as they will look with the branch unscaled.</summary>
    public static void Bake(ISceneNode branch)
    {
        if (Renderer.WindowScale is null) return;

        foreach (var image in branch.Object.FindAll<Image>(includeInactive: true)) Guard.Run(() => image.Preload(branch.Object));
    }

    /// <summary>Bakes a shipped picture at a size on the screen. Where no window is being drawn, it does nothing.</summary>
    public static void Bake(Sprite? sprite, Vector2 size, Color tint)
    {
        if (sprite is null || Renderer.WindowScale is not { } scale) return;

        var pixels = Vector2.Round(size * scale);
        BakeAhead(sprite, (int)pixels.X, (int)pixels.Y, tint.WithAlpha(1));
    }

    /// <summary>Starts baking a picture at a size in pixels, unless it has to be baked on the main thread.</summary>
    /// <returns>Whether it is being baked elsewhere, so that the frame should not wait for it.</returns>
    internal static bool BakeAhead(Sprite sprite, int width, int height, Color tint)
    {
        if (!sprite.PaintsOnAnyThread) return false;

        var picture = SpriteCache.Reserve(sprite, width, height, tint);
        if (picture.IsValueCreated || Failed.ContainsKey(picture)) return false;

        if (Queued.TryAdd(picture, true)) _bakes = Then(_bakes, () => Bake(picture));
        return true;
    }

    private static void Bake(Lazy<SKImage> picture)
    {
        try
        {
            _ = picture.Value;
        }
        catch (Exception)
        {
            Failed[picture] = true;
        }
        finally
        {
            Queued.TryRemove(picture, out _);
        }
    }

    internal static void Enqueue(Action work) => _queue = Then(_queue, work);

    private static Task Then(Task queue, Action work) => queue.ContinueWith(_ => Try(work), TaskScheduler.Default);

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException)
        {
            // The frame that needs the picture meets the same fault, and reports it.
        }
    }
}
