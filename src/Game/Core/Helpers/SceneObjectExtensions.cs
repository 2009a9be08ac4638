namespace Novaquill.Game.Core.Helpers;

/// <summary>Small conveniences for finding and placing scene objects.</summary>
internal static class SceneObjectExtensions
{
    /// <summary>Takes the other's anchors, anchored position and size.</summary>
    public static void CopyFrom(this SceneObject target, SceneObject other)
    {
        target.AnchorMin = other.AnchorMin;
        target.AnchorMax = other.AnchorMax;
        target.AnchoredPosition = other.AnchoredPosition;
        target.SizeDelta = other.SizeDelta;
    }

    public static float GetParentCanvasScaleFactor(this SceneObject target) => target.FindAbove<Canvas>()?.ScaleFactor ?? 1;

    /// <summary>The object itself or the first of its active descendants with that name.</summary>
    public static SceneObject? FindChildByName(this SceneObject? parent, string? name) =>
        parent.IsAbsent() || string.IsNullOrEmpty(name) ? null : parent.Find(name);

    public static SceneObject? FindSceneObjectByName(string? name) => Stage.Root.FindChildByName(name);
}
