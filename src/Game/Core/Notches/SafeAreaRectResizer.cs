namespace Novaquill.Game.Core.Notches;

/// <summary>
/// On a full-screen canvas: keeps a rectangle inside the safe area. By default that is its child named "SafeArea", which
/// holds the screen's content; its backgrounds stay outside it, full-bleed. One of the live resizers watches the screen for
/// all of them and refits them all when the safe area changes: the first in line that is running, so a resizer on an
/// inactive object never leaves the others unwatched. Each also catches up by itself when it runs again.
/// </summary>
internal sealed class SafeAreaRectResizer(SceneObject? safeAreaTransform = null) : Component
{
    private static readonly List<SafeAreaRectResizer> Resizers = [];
    private static bool _screenChangeVarsInitialized;
    private static Rect _lastSafeArea;

    private SceneObject? _target = safeAreaTransform;
    private Rect? _applied;

    /// <summary>The one that watches for the others; the next running one in line takes over when it goes or stops.</summary>
    public bool IsWatching => Watcher == this;

    private static SafeAreaRectResizer? Watcher => Resizers.FirstOrDefault(resizer => resizer.IsRunning);

    public void ApplySafeArea()
    {
        _applied = Screen.SafeArea;

        // Its canvas covers the whole screen, so the canvas's pixel rectangle is the screen's.
        _target?.AnchorTo(Screen.SafeArea);
    }

    protected override void OnCreate()
    {
        if (!Resizers.Contains(this)) Resizers.Add(this);
        _target ??= Object.Children.FirstOrDefault(child => child.Name == "SafeArea");
        if (!_screenChangeVarsInitialized) (_lastSafeArea, _screenChangeVarsInitialized) = (Screen.SafeArea, true);
        ApplySafeArea();
    }

    // A change made while it was not running reached it only if a running resizer refitted it.
    protected override void OnEnable()
    {
        if (_applied != Screen.SafeArea) ApplySafeArea();
    }

    // The game's screen neither turns nor changes its size, whatever the window does: only the safe area can change.
    protected override void OnUpdate()
    {
        if (!IsWatching || Screen.SafeArea == _lastSafeArea) return;

        _lastSafeArea = Screen.SafeArea;
        Resizers.RemoveAll(resizer => !resizer.IsAlive);
        foreach (var resizer in Resizers.ToArray()) resizer.ApplySafeArea();
    }

    protected override void OnDestroy() => Resizers.Remove(this);
}

/// <summary>
/// Anchors its object to the safe area once, when it starts. For a full-screen panel that shares its canvas with others,
/// where the canvas's own resizer cannot fit each panel's content; the panel's backgrounds stay outside it.
/// </summary>
internal sealed class SafeAreaUIHandler : Component
{
    protected override void OnStart() => Object.AnchorTo(Screen.SafeArea);
}
