namespace Novaquill.Game.Look;

/// <summary>
/// Fades each edge of a scrolling text into its card while more of it lies beyond, so that a line cut there reads as the
/// start of more rather than as a clipped one.
/// </summary>
internal sealed class ScrollFade : Component
{
    private const float Depth = 110;

    private readonly ScrollView _view;
    private readonly Shape _top;
    private readonly Shape _bottom;

    public ScrollFade(ScrollView view, Color surface)
    {
        _view = view;
        _top = Edge(surface, new Gradient(Color.White, Color.White.WithAlpha(0))).Across(Anchor.Top, Depth);
        _bottom = Edge(surface, new Gradient(Color.White.WithAlpha(0), Color.White)).Across(Anchor.Bottom, Depth);
        view.Holding(_top, _bottom);
    }

    protected override void OnLateUpdate()
    {
        _top.Object.Active = _view.Offset > 1;
        _bottom.Object.Active = _view.MaxOffset - _view.Offset > 1;
    }

    private static Shape Edge(Color surface, Gradient gradient) => new Shape(surface) { Gradient = gradient }.Named("Fade");
}
