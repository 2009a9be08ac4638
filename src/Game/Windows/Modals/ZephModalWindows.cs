namespace Novaquill.Game.Windows.Modals;

/// <summary>A window that needs no set-up of its own.</summary>
internal sealed class BaseFullScreenModal(WindowParts parts) : AbstractShowable(parts)
{
    protected override void Setup() { }
}

/// <summary>A window with a row of answer buttons, which is hidden while there are none.</summary>
internal abstract class ZephModalWindowBase(WindowParts parts) : AbstractShowable(parts)
{
    public required SceneObject Panel { get; init; }
    public required SceneObject ButtonsParent { get; init; }

    protected List<Button> OfferedButtons { get; } = [];

    protected abstract void CreateChildren();

    protected sealed override void Setup() => CreateChildren();

    protected override void OnBeforeShow() => ButtonsParent.Active = OfferedButtons.Count > 0;
}

internal enum ZephModalWindowPopupType { Top, Center, Bottom }

/// <summary>A window whose panel takes a fixed share of its parent, near the top, in the middle or near the bottom.</summary>
internal class ZephModalWindowPopup(WindowParts parts) : ZephModalWindowBase(parts)
{
    public ZephModalWindowPopupType PopupType { get; init; } = ZephModalWindowPopupType.Center;
    public Image? Picture { get; init; }

    protected override void CreateChildren() => UpdateView(Object.Parent?.Size ?? Screen.Size);

    private void UpdateView(Vector2 room)
    {
        var (anchor, rise) = PopupType switch
        {
            ZephModalWindowPopupType.Top => (Anchor.Top, -0.1f),
            ZephModalWindowPopupType.Center => (Anchor.Center, 0),
            ZephModalWindowPopupType.Bottom => (Anchor.Bottom, 0.1f),
            _ => throw new ArgumentOutOfRangeException(nameof(PopupType), PopupType, null),
        };
        Panel.At(anchor, y: rise * room.Y).Sized(0.8f * room.X, 0.35f * room.Y);
    }
}
