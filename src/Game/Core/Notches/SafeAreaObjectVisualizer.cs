using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Notches;

/// <summary>Outlines the safe area over the game, for as long as its object lives.</summary>
internal sealed class SafeAreaObjectVisualizer : Component
{
    private const float LineThickness = 8;

    protected override void OnStart()
    {
        var outline = new Shape(Color.Clear) { OutlineColor = DebugColor.Magenta, OutlineWidth = LineThickness }.Stretched();
        outline.Object.AnchorTo(Screen.SafeArea);
        this.Add(Canvases.Create(Depth.DebugOverlay).Holding(outline));
    }
}
