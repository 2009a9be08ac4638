namespace Novaquill.Game.Core.Notches;

/// <summary>
/// On a canvas: keeps a rectangle inside the safe area. By default that is its child named "SafeArea". The first of the live
/// resizers watches the safe area for all of them, and refits them all when it changes.
/// </summary>
internal sealed class SafeAreaRectResizer(SceneObject? safeAreaTransform = null) : Component
{
    private static readonly List<SafeAreaRectResizer> Resizers = [];
    private static Rect _lastSafeArea;

    private SceneObject? _target = safeAreaTransform;

    /// <summary>The one that watches for the others; the next in line takes over when it goes.</summary>
    public bool IsWatching => Resizers.Count > 0 && Resizers[0] == this;

    public void ApplySafeArea()
    {
        // Its canvas covers the whole screen, so the canvas's pixel rectangle is the screen's.
        _target?.AnchorTo(Screen.SafeArea);
    }

    protected override void OnCreate()
    {
        if (!Resizers.Contains(this)) Resizers.Add(this);
        _target ??= Object.Children.FirstOrDefault(child => child.Name == "SafeArea");
        if (Resizers.Count == 1) _lastSafeArea = Screen.SafeArea;
        ApplySafeArea();
    }

    // The game's screen neither turns nor changes its size, whatever the window does: only the safe area can change.
    protected override void OnUpdate()
    {
        if (!IsWatching || Screen.SafeArea == _lastSafeArea) return;

        _lastSafeArea = Screen.SafeArea;
        foreach (var resizer in Resizers.ToArray()) resizer.ApplySafeArea();
    }

    protected override void OnDestroy() => Resizers.Remove(this);
}

/// <summary>Anchors its object to the safe area once, when it starts.</summary>
internal sealed class SafeAreaUIHandler : Component
{
    protected override void OnStart() => Object.AnchorTo(Screen.SafeArea);
}
