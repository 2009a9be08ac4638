using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Screens.Decorations;

/// <summary>Opens a label's links. Only the links take the pointer, so the hand cursor shows where they are.</summary>
internal sealed class SimpleOpenHyperlinks(Label label) : Component, IHitArea, IClickTarget
{
    public bool Hits(Vector2 localPoint) => label.LinkAt(Object.ToScreen(localPoint)) is not null;

    public void OnClick(PointerEvent pointer)
    {
        if (label.LinkAt(pointer.Position) is { } link) Native.OpenUrl(link);
    }
}
