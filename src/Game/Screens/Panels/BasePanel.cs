using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Notches;

namespace Novaquill.Game.Screens.Panels;

/// <summary>A screen whose container opens and closes with an animation, and takes no input while it moves.</summary>
internal abstract partial class BasePanel(SceneObject container) : Component
{
    /// <summary>As a duration: <see cref="DefaultOpenCloseDuration"/>.</summary>
    public const float DefaultDuration = -1;

    public const float DefaultOpenCloseDuration = 0.35f;

    private const float ScaleForTablet = 0.6f;

    private Vector2 _containerStartPos;
    private Vector2 _containerStartScale = Vector2.One;
    private Tween? _slide;

    /// <summary>Raised when the opening starts, not when it ends.</summary>
    public event Action? OnShowPanel;

    public event Action? OnHidePanel;

    public enum AnimationType { None, Fade, SlideUp, SlideFromLeft, SlideFromRight, SlideFromTop, Scale }

    /// <summary>For opening and closing alike.</summary>
    public AnimationType OpenAnimation { get; init; } = AnimationType.SlideUp;

    public bool AccommodateForSafeArea { get; init; }

    /// <summary>Keeps half as much again clear of the top notch.</summary>
    public bool OneAndAHalfSafeArea { get; init; }

    /// <summary>Closing switches the canvas off.</summary>
    public bool DisableParentCanvas { get; init; }

    /// <summary>Closing deactivates the container.</summary>
    public bool DisableContainerClose { get; init; } = true;

    /// <summary>The canvas starts switched off.</summary>
    public bool StartDisabled { get; init; }

    /// <summary>Slides go by the canvas's size in local space, instead of by the screen's in world space.</summary>
    public bool LocalMove { get; init; }

    public bool ScaleDownForTablet { get; init; }

    public bool MatchHeightInsteadOfWidth { get; init; }

    public Ease OpenEase { get; init; } = Ease.OutSine;

    public Ease CloseEase { get; init; } = Ease.InCubic;

    public Canvas ParentCanvas => Object.FindAbove<Canvas>() ?? throw new InvalidOperationException($"{Object} is on no canvas.");

    protected SceneObject Container => container;

    protected CanvasGroup CanvasGroup => Object.GetOrAttach<CanvasGroup>();

    /// <param name="duration">Seconds. At 0 it is open by the next tween update.</param>
    /// <param name="showBackground">Matters only to a <see cref="PanelWithBackgroundOverlay"/>.</param>
    public virtual void ShowPanel(float duration = DefaultDuration, bool showBackground = true, Action? callback = null)
    {
        BeginTransition();
        ParentCanvas.Enabled = true;
        Open(Resolve(duration), () =>
        {
            Guard.RunEach(callback);
            CanvasGroup.Interactable = true;
        });
        OnShowPanel?.Invoke();
    }

    public virtual void HidePanel(Action? callback = null, float duration = DefaultDuration)
    {
        BeginTransition();
        Close(Resolve(duration), callback);
        OnHidePanel?.Invoke();
    }

    protected static float Resolve(float duration) => duration < 0 ? DefaultOpenCloseDuration : duration;

    protected override void OnCreate()
    {
        if (AccommodateForSafeArea) FitSafeArea();
        if (ScaleDownForTablet && Native.IsTablet) container.Scaled(ScaleForTablet);
        if (MatchHeightInsteadOfWidth) ParentCanvas.Root.Match = Native.IsTablet ? 1 : 0;

        ParentCanvas.Enabled = !StartDisabled;
        if (OpenAnimation == AnimationType.Fade) (CanvasGroup.Alpha, CanvasGroup.BlocksInput) = (0, false);
    }

    protected override void OnStart() => (_containerStartPos, _containerStartScale) = (container.LocalPosition, container.Scale);

    private void BeginTransition()
    {
        if (_slide is not null)
        {
            _slide.Kill();
            container.LocalPosition = _containerStartPos;
        }

        CanvasGroup.Interactable = false;
    }

    private void FitSafeArea()
    {
        var area = Screen.SafeArea;
        var extraInset = OneAndAHalfSafeArea ? (Screen.Height - area.Max.Y) / 2 : 0;
        container.AnchorTo(area with { Height = area.Height - extraInset });
    }
}
