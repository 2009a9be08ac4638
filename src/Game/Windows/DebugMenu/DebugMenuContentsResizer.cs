using Novaquill.Game.Core.Notches;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>Keeps its object clear of a notch at the top or the bottom.</summary>
internal sealed class DebugMenuContentsResizer : Component
{
    protected override void OnStart() => Object.SetOffsets(
        Object.OffsetMin with { Y = DeviceNotchUtility.BottomNotchHeight },
        Object.OffsetMax with { Y = -DeviceNotchUtility.TopNotchHeight });
}
