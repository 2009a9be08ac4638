namespace Novaquill.Game.Screens.Fitting;

/// <summary>Fits the areas of one canvas to the device.</summary>
internal abstract class UILayoutResolver(Canvas parentCanvas) : Component
{
    protected Canvas ParentCanvas => parentCanvas;

    protected float ParentCanvasHeight => parentCanvas.Size.Y;

    protected float ParentCanvasWidth => parentCanvas.Size.X;

    public abstract void Resolve();

    protected void AfterResolve() => Layout.RebuildNow(parentCanvas);
}
