/*
 * Puts a label on a canvas of its own when created, then replaces its text each frame with what
 * the given function returns. That function runs every frame, so it should be cheap.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Gameplay.Testing;

/// <summary>A live text over the game, under the debug menu.</summary>
internal sealed class DebugReadout(Func<string> read, float top) : Component
{
    private readonly Label _text = DebugLook.Text().Tinted(LogColors.Warning).Aligned(Anchor.TopLeft);

    protected override void OnCreate()
    {
        _text.Shadow = new Shadow(Color.Black, Blur: 0, Drop: 2);
        Object.Add(Canvases.Create(Depth.Toast)).Add(_text.Across(Anchor.Top, 150, y: -top, margin: Sizes.Margin));
    }

    protected override void OnUpdate() => _text.Text = read();
}
