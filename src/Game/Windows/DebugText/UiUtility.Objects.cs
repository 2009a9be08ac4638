namespace Novaquill.Game.Windows.DebugText;

internal static partial class UiUtility
{
    /// <summary>The object that was last given the focus, unless it has been destroyed since.</summary>
    public static SceneObject? SelectedObject { get => field.IsAbsent() ? null : field; private set; }

    /// <summary>Whether the child lies anywhere below the parent.</summary>
    public static bool IsChild(SceneObject? parent, SceneObject? child) => child != parent && IsParent(child, parent);

    /// <summary>Whether the parent is the child itself or lies anywhere above it.</summary>
    public static bool IsParent(SceneObject? child, SceneObject? parent) =>
        !child.IsAbsent() && !parent.IsAbsent() && child.IsInside(parent);

    public static void Focus(SceneObject target) => SelectedObject = target;

    public static bool IsFocused(SceneObject target) => IsParent(SelectedObject, target);

    public static bool IsSelected(Component control) => control.Object == SelectedObject;

    public static void Unselect(Component control)
    {
        if (IsSelected(control)) SelectedObject = null;
    }

    public static void SetSelection(Component control, bool isSelected)
    {
        if (isSelected) Focus(control.Object);
        else Unselect(control);
    }

    /// <summary>Moves a rectangle that hangs from its top left corner back inside the screen's right and bottom edges.</summary>
    public static void ClampToScreen(SceneObject target, float horizontalScale)
    {
        var (position, size) = (target.AnchoredPosition, target.Size);
        var rightmost = Screen.Width / horizontalScale - size.X;
        target.AnchoredPosition = new Vector2(Math.Min(position.X, rightmost), Math.Max(position.Y, size.Y));
    }

    public static void SetAndResize(this Image image, Sprite? sprite)
    {
        if (image.Sprite == sprite) return;

        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
