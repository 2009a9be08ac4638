namespace Novaquill.Engine.Drawing;

/// <summary>Tells what a picture of the screen would show, without drawing it.</summary>
public static class ScreenContents
{
    /// <summary>The graphics whose middle is on screen, back to front, from the last full-screen opaque picture on.</summary>
    public static IReadOnlyList<Graphic> Graphics()
    {
        List<Graphic> shown = [];
        foreach (var canvas in Canvas.InDrawingOrder()) Collect(canvas.Object, Screen.Bounds, shown);
        return shown;
    }

    private static void Collect(SceneObject node, Rect window, List<Graphic> shown)
    {
        if (!node.IsShown || node.ScreenScale is { X: 0 } or { Y: 0 }) return;

        var rect = node.ScreenRect;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true, Alpha: > 0 } graphic || !window.Contains(rect.Center)) continue;

            if (graphic is Image { Alpha: >= 1 } image && node.GroupAlpha >= 1 && FillsScreen(rect, window) && IsOpaque(image))
                shown.Clear();
            shown.Add(graphic);
        }

        if (node.Mask is { IsRunning: true }) window = Common(window, rect);
        foreach (var child in node.Children)
            if (child.Canvas is not { OverridesSorting: true }) Collect(child, window, shown);
    }

    // A picture whose file is missing hides nothing: drawing it reports the file, and draws nothing.
    private static bool IsOpaque(Image image)
    {
        try
        {
            return image.Sprite is { IsOpaque: true };
        }
        catch (ContentException)
        {
            return false;
        }
    }

    private static bool FillsScreen(Rect rect, Rect window) => Common(rect.Grown(1), window) == Screen.Bounds;

    private static Rect Common(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
