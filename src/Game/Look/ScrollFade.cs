namespace Novaquill.Game.Look;

/// <summary>
/// Fades each edge of a scrolling text into its card while more of it lies beyond, so that a line cut there reads as the
/// start of more rather than as a clipped one. A fade is no deeper than what lies beyond it, so a line that is all but
/// whole is not dimmed.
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
        Reach(_top, _view.Offset);
        Reach(_bottom, _view.MaxOffset - _view.Offset);
    }

    private static void Reach(Shape fade, float beyond)
    {
        var depth = MathF.Round(Math.Clamp(beyond, 0, Depth));
        fade.Object.Active = depth > 1;
        if (fade.Object.SizeDelta.Y != depth) fade.Object.SizeDelta = fade.Object.SizeDelta with { Y = depth };
    }

    private static Shape Edge(Color surface, Gradient gradient) => new Shape(surface) { Gradient = gradient }.Named("Fade");
}
