/*
 * Debug menu page that prints the notch data and switches an outline of the safe area on and off.
 */
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Core.Notches;

/// <summary>The screen's insets, and an outline of the area inside them.</summary>
internal sealed class SafeAreaPage : DebugMenuPage
{
    private SafeAreaObjectVisualizer? _objectVisualizer;

    public override string GetPageTitle() => "Safe Area";

    protected override void OnStart()
    {
        AddLongText("Notch Utility", () => DeviceNotchUtility.DebugString);
        AddButton("Toggle Safe Area", ToggleOutline);
    }

    private void ToggleOutline()
    {
        // The field is not cleared on destroy, so switching on again relies on IsAbsent counting a
        // destroyed visualizer as absent.
        if (_objectVisualizer.IsAbsent()) _objectVisualizer = Stage.Current.Add(new SafeAreaObjectVisualizer());
        else _objectVisualizer.Object.Destroy();
    }
}
