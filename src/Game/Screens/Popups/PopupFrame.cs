using Novaquill.Game.Core.Notches;
using Novaquill.Game.Screens.Fitting;

namespace Novaquill.Game.Screens.Popups;

/// <summary>A popup's make-up: a canvas that is off while it is closed, a group that fades and a layer that slides.</summary>
internal sealed record PopupFrame(Canvas Canvas, CanvasGroup Group, SceneObject RectToMove)
{
    // A tablet's pixels are larger, so a popup drawn smaller on it still looks larger than on a phone.
    private const float TabletScale = 0.85f;

    /// <summary>A frame whose sliding layer fills the screen and holds the content, usually one card.</summary>
    public static PopupFrame Around(params ReadOnlySpan<ISceneNode> content)
    {
        var canvas = Canvases.Create(Depth.Popups);
        canvas.Attach(new GameCanvasMatchWidthOrHeight(canvas));
        var layer = Stacks.Layer("RectToMove", content).With(new ChangeScaleBasedOnTablet(TabletScale));
        var safeArea = canvas.Add(PopupPlacement.Around(layer, content[0].Object));
        canvas.Attach(new SafeAreaRectResizer(safeArea));
        return new PopupFrame(canvas, canvas.Attach(new CanvasGroup()), layer);
    }
}
