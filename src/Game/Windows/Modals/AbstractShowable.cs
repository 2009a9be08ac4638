using Novaquill.Game.Core.BackKey;

namespace Novaquill.Game.Windows.Modals;

internal enum VisibilityState { AnimatingShow, Shown, AnimatingHide, Hidden }

/// <summary>A window that animates in and out, and that the back key, its close button and its blocker close.</summary>
internal abstract partial class AbstractShowable : Component, IBackButtonListener
{
    private static readonly List<AbstractShowable> SharingWindows = [];

    private bool _initialized;

    protected AbstractShowable(WindowParts parts)
    {
        Parts = parts;
        this.Named(GetType().Name).Stretched().Holding(parts.ContentsParent.Inactive());
    }

    public static event Action? OnActiveWindowsChanged;

    public event Action? OnBeforeShowEvent;
    public event Action? OnShownEvent;
    public event Action? OnBeforeHideEvent;
    public event Action? OnHiddenEvent;

    /// <summary>The open windows that share the blocker, oldest first.</summary>
    public static IReadOnlyList<AbstractShowable> ActiveWindows => SharingWindows;

    public VisibilityState VisibilityState { get; private set; } = VisibilityState.Hidden;
    public bool IsOpen => VisibilityState is VisibilityState.AnimatingShow or VisibilityState.Shown;

    public bool ShowOnStart { get; init; }
    public bool DestroyOnClose { get; set; }
    public bool ShowCloseButton { get; init; } = true;
    public bool CloseOnBlockerClick { get; init; } = true;

    /// <summary>Its blocker gives way to that of a window opened over it, so that the screen is dimmed only once.</summary>
    public bool ShareCommonBlocker { get; set; }

    protected WindowParts Parts { get; }

    public void Show()
    {
        Initialize();
        Object.BringToFront();
        if (IsOpen) return;

        Parts.CloseButton?.SetActive(ShowCloseButton);
        OnAboutToShow();
        AddSelfToActiveWindows();
        AnimateShow();
    }

    public void Hide()
    {
        if (!IsOpen) return;

        // Set before the hooks run, so that one which closes the window again finds it closing.
        VisibilityState = VisibilityState.AnimatingHide;
        _animationTween?.Kill();
        RemoveSelfFromActiveWindows();
        OnAboutToHide();
        if (VisibilityState == VisibilityState.AnimatingHide) AnimateHide();
    }

    public void SetTitle(string title) => Parts.Title?.Text = title;

    public virtual void OnBackButtonPressed() => OnCloseClicked();

    /// <summary>Takes the back key and runs the hooks that come before showing.</summary>
    public void OnAboutToShow()
    {
        BackButtonController.Required.Register(this);
        OnBeforeShow();
        OnBeforeShowEvent?.Invoke();
    }

    protected sealed override void OnCreate() => OnCreated();

    protected override void OnStart()
    {
        Initialize();
        if (ShowOnStart) Show();
    }

    protected sealed override void OnDestroy()
    {
        if (App.IsQuitting) return;

        RemoveSelfFromActiveWindows();
        if (VisibilityState == VisibilityState.Shown)
        {
            AnnounceHiding();
            OnAnimateHideCompleted();
        }

        OnBeforeDestroy();
    }

    protected virtual void OnCreated()
    {
        Parts.CloseButton?.SetListener(OnCloseClicked);
        if (CloseOnBlockerClick) Parts.Blocker?.SetListener(OnBlockerClicked);
    }

    protected virtual void OnBlockerClicked() => OnCloseClicked();

    protected virtual void OnCloseClicked() => Hide();

    /// <summary>Builds the content, once: at the first frame or the first showing, whichever comes first.</summary>
    protected abstract void Setup();

    protected virtual void OnBeforeShow() { }

    protected virtual void OnShown() { }

    protected virtual void OnBeforeHide() { }

    protected virtual void OnHidden() { }

    protected virtual void DestroyObject() => Object.Destroy();

    protected virtual void OnBeforeDestroy() { }

    private void Initialize()
    {
        if (_initialized) return;

        Setup();
        _initialized = true;
    }

    /// <summary>Gives up the back key and runs the hooks that come before hiding.</summary>
    private void OnAboutToHide()
    {
        BackButtonController.Instance?.Unregister(this);
        AnnounceHiding();
    }

    private void AnnounceHiding()
    {
        OnBeforeHide();
        OnBeforeHideEvent?.Invoke();
    }

    private void AddSelfToActiveWindows()
    {
        if (!ShareCommonBlocker || SharingWindows.Contains(this)) return;

        SharingWindows.Add(this);
        OnActiveWindowsChanged?.Invoke();
    }

    private void RemoveSelfFromActiveWindows()
    {
        if (SharingWindows.Remove(this)) OnActiveWindowsChanged?.Invoke();
    }
}
