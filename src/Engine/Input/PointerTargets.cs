namespace Novaquill.Engine.Input;

/// <summary>The pointer at one moment, in screen pixels: where it is, how far it just moved, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that stops the pointer. The event then goes to the nearest target on or above its object.</summary>
public interface IHitArea
{
    bool Hits(Vector2 localPoint);
}

/// <summary>Hears a press on it, every motion sample while it is held, and the release, wherever that happens.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerMove(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release that both fall on it, unless a drag took the pointer away in between.</summary>
public interface IClickTarget
{
    /// <summary>Whether a click would do anything now. A target that refuses still swallows it.</summary>
    bool TakesClicks => true;

    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves further than a click's slack.</summary>
public interface IDragTarget
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel, in notches; away from the player is positive.</summary>
public interface IScrollTarget
{
    void OnScroll(float notches);
}
