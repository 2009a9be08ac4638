namespace Novaquill.Engine.Layouts;

/// <summary>Keeps its object as wide, or as high, as its layout or content would like. It grows about its pivot.</summary>
public sealed class FitToContent : LayoutComponent
{
    public bool Width { get; set => Rearrange(ref field, value); }

    public bool Height { get; set => Rearrange(ref field, value); }

    internal static bool Fits(SceneObject node, Axis axis) =>
        node.Get<FitToContent>() is { Enabled: true } fit && axis.Pick(fit.Width, fit.Height);
}
