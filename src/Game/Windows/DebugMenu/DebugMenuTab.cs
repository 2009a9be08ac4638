/*
 * Builds a button whose face is the page's icon, or its title when there is no icon to load.
 * SetSelected then keeps the button's look and the page's active state in step.
 */
namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>A page's entry in the list of tabs.</summary>
internal sealed class DebugMenuTab : Button
{
    private readonly Shape _plate = DebugLook.Plate(DebugLook.Key);

    public DebugMenuTab(DebugMenuPage page)
    {
        Page = page;
        // A path that is null, empty or not in the content folder gives no icon, and the title
        // becomes the face.
        var icon = page.GetIcon() is { Length: > 0 } path && ContentFolder.Exists(path) ? Sprite.Load(path) : null;
        ISceneNode face = icon is null
            ? new Label(page.GetPageTitle()) { FontSize = 32, Wrap = true }.Shrinking()
            : new Image(icon);
        this.Named("DebugTab").With(_plate).Holding(face.Stretched(10));
    }

    public DebugMenuPage Page { get; }

    public void SetSelected(bool isSelected)
    {
        Page.SetActive(isSelected);
        _plate.Color = isSelected ? DebugLook.Accent : DebugLook.Key;
        (_plate.OutlineColor, _plate.OutlineWidth) = (Color.White, isSelected ? 3 : 0);
    }
}
