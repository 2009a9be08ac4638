namespace Novaquill.Engine.Drawing;

/// <summary>
/// What shows a root canvas, from back to front. The two cameras' canvases live in world space, overlays in pixels.
/// </summary>
public enum CanvasSpace { MainCamera, AboveUiCamera, Overlay }

public enum SortingLayer { Default, Tutorial }

/// <summary>
/// Shows the objects below it. A root canvas covers the screen and sets the units; a nested one can be sorted apart from its
/// parent. A disabled canvas neither draws nor takes hits, but the components below it keep running.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];
    private static int _createdCount;

    private int _number;

    /// <summary>Read from the root canvas only.</summary>
    public CanvasSpace Space { get; set => Resort(ref field, value); }

    public SortingLayer Layer { get; set => Resort(ref field, value); }

    /// <summary>Within a space and a layer, higher orders lie on top; equal ones lie in the order of their creation.</summary>
    public int Order { get; set => Resort(ref field, value); }

    /// <summary>Sorts a nested canvas by its own layer and order instead of its place in the tree.</summary>
    public bool OverridesSorting { get; set => Resort(ref field, value); }

    /// <summary>The size that the screen has in a root canvas's units.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>Which side of <see cref="ReferenceSize"/> fits the screen: 0 the width, 1 the height.</summary>
    public float Match
    {
        get;
        set
        {
            if (Change(ref field, value) && IsRunning) Object.RefreshSize();
        }
    }

    public Canvas Root => Object.Parent?.FindAbove<Canvas>()?.Root ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Root;
            var ratio = Screen.Size / root.ReferenceSize;
            return MathF.Pow(ratio.X, 1 - root.Match) * MathF.Pow(ratio.Y, root.Match);
        }
    }

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size => Screen.Size / ScaleFactor;

    internal bool IsSortedAlone => OverridesSorting || Object.IsRootCanvas;

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size * Object.Pivot);

    /// <summary>The renderer's count of changes when something on this canvas last changed.</summary>
    internal long LastChange { get; set; }

    /// <summary>The running canvases that are sorted by themselves, back to front. The list is reused.</summary>
    internal static List<Canvas> InDrawingOrder()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
            if (canvas.IsSortedAlone) Sorted.Add(canvas);

        Sorted.Sort(static (a, b) => a.SortKey().CompareTo(b.SortKey()));
        return Sorted;
    }

    protected override void OnCreate()
    {
        _number = _createdCount++;
        Object.RefreshSize();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private (int, int, int, int) SortKey() => ((int)Root.Space, (int)Layer, Order, _number);

    private void Resort<T>(ref T field, T value)
    {
        if (IsRunning && !EqualityComparer<T>.Default.Equals(field, value)) Redraw();
        Change(ref field, value);
    }
}
