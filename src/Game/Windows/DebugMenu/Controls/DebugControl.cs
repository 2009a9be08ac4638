namespace Novaquill.Game.Windows.DebugMenu.Controls;

/// <summary>One row of a debug page.</summary>
internal abstract class DebugControl : Component
{
    /// <summary>Makes this row a plate with a name on its left and an indicator on its right.</summary>
    protected Label ShowNamed(string name, ISceneNode indicator)
    {
        var label = DebugLook.Text(name).Shrinking().Stretched(24, 4, 180, 4);
        this.Sized(0, DebugLook.RowHeight).With(DebugLook.Plate(DebugLook.Surface))
            .Holding(label, indicator.At(Anchor.Right, -24));
        return label;
    }
}
