namespace Novaquill.Engine.Controls;

/// <summary>Shows one of several pages at a time; a swipe turns to the next. A page with no size fills the view.</summary>
public sealed class PageSnapper(params IReadOnlyList<ISceneNode> pages) : Component, IHitArea, IDragTarget, IScrollTarget
{
    /// <summary>The share of the width that a swipe must cover to turn the page.</summary>
    private const float TurningShare = 0.12f;
    private const float Spring = 12;

    private readonly SceneObject _strip = new("Pages");
    private float? _dragStart;

    /// <summary>Raised as soon as another page is chosen, while it is still sliding in.</summary>
    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public int PageCount => pages.Count;

    private float Width => Object.Size.X;

    private float Offset
    {
        get => -_strip.AnchoredPosition.X;
        set => _strip.AnchoredPosition = new Vector2(-value, 0);
    }

    /// <summary>Slides to a page, or to the nearest that there is.</summary>
    public void GoTo(int page)
    {
        page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (page == Page) return;

        Page = page;
        if (!IsRunning) Snap();
        Guard.RunEach(PageChanged, page);
    }

    public void JumpTo(int page)
    {
        GoTo(page);
        Snap();
    }

    public bool Hits(Vector2 localPoint) => Object.Rect.Contains(localPoint);

    void IScrollTarget.OnScroll(float notches)
    {
        // One flick of a wheel is many notches, and should turn one page.
        if (Object.IsInteractable && Offset == Page * Width) GoTo(Page - Math.Sign(notches));
    }

    void IDragTarget.OnDragStart(PointerEvent pointer) => _dragStart = IsRunning && Object.IsInteractable ? Offset : null;

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (_dragStart is not { } start) return;

        var pulled = start + Swiped(pointer);
        var within = Math.Clamp(pulled, 0, Math.Max(0, PageCount - 1) * Width);
        Offset = within + Elastic.Give(pulled - within, Width);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (_dragStart is null) return;

        _dragStart = null;
        var swiped = Swiped(pointer);
        if (Math.Abs(swiped) > Width * TurningShare) GoTo(Page + Math.Sign(swiped));
    }

    protected internal override void OnAttached()
    {
        Object.GetOrAttach<Mask>();
        Object.Add(_strip).Stretched();
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i].Object;
            if (page.SizeDelta == Vector2.Zero) page.Stretched();
            var place = new SceneObject($"Page {i}") { AnchorMin = new Vector2(i, 0), AnchorMax = new Vector2(i + 1, 1) };
            _strip.Add(place.Holding(page));
        }
    }

    protected override void OnDisable() => Snap();

    protected internal override void OnResized() => Snap();

    protected internal override void OnLateUpdate()
    {
        if (_dragStart is null) Offset = Elastic.Settle(Offset, Page * Width, Spring);
    }

    private float Swiped(PointerEvent pointer) => (pointer.PressPosition.X - pointer.Position.X) / Object.ScreenScale.X;

    private void Snap()
    {
        _dragStart = null;
        Offset = Page * Width;
    }
}
