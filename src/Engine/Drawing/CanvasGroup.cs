namespace Novaquill.Engine.Drawing;

/// <summary>Passes opacity, interactability and input blocking down to everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            // A branch that has faded out no longer asks for pictures, so ask while it is still visible.
            if (value <= 0) Redraw();
            Change(ref field, Math.Clamp(value, 0, 1));
        }
    } = 1;

    /// <summary>When false, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;
}
