namespace Novaquill.Game.Core.Notches;

/// <summary>On a canvas: keeps a rectangle inside the safe area. By default that is its child named "SafeArea".</summary>
internal sealed class SafeAreaRectResizer(SceneObject? safeAreaTransform = null) : Component
{
    private SceneObject? _target = safeAreaTransform;
    private Rect _lastSafeArea;

    public void ApplySafeArea()
    {
        _lastSafeArea = Screen.SafeArea;
        _target?.AnchorTo(_lastSafeArea);
    }

    protected override void OnCreate()
    {
        _target ??= Object.Children.FirstOrDefault(child => child.Name == "SafeArea");
        ApplySafeArea();
    }

    protected override void OnUpdate()
    {
        if (Screen.SafeArea != _lastSafeArea) ApplySafeArea();
    }
}

/// <summary>Anchors its object to the safe area once, when it starts.</summary>
internal sealed class SafeAreaUIHandler : Component
{
    protected override void OnStart() => Object.AnchorTo(Screen.SafeArea);
}
