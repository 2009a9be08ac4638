namespace Novaquill.Game.Core.Layouts;

/// <summary>Turns a press on its object into a plain event.</summary>
internal sealed class PointerDownHandler : Component, IPressTarget
{
    public event Action? PointerDowned;

    public void OnPointerDown(PointerEvent pointer) => PointerDowned?.Invoke();

    public void OnPointerUp(PointerEvent pointer) { }
}
