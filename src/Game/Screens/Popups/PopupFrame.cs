namespace Novaquill.Game.Screens.Popups;

/// <summary>A popup's make-up: a canvas that is off while it is closed, a group that fades and a layer that slides.</summary>
internal sealed record PopupFrame(Canvas Canvas, CanvasGroup Group, SceneObject RectToMove)
{
    /// <summary>A frame whose sliding layer fills the screen and holds the content, usually one card.</summary>
    public static PopupFrame Around(params ReadOnlySpan<ISceneNode> content)
    {
        var canvas = Canvases.Create(Depth.Popups);
        return new PopupFrame(canvas, canvas.Attach(new CanvasGroup()), canvas.Add(Stacks.Layer("RectToMove", content)));
    }
}
