using Novaquill.Game.Windows.Modals;

namespace Novaquill.Game.Windows.Settings;

/// <summary>A window that stacks sub-panels over its own content.</summary>
internal interface ISubPanelParent
{
    SettingsTopBar SettingsTopBar { get; }

    /// <param name="instance">Where the caller keeps the sub-panel, which is made from the template the first time.</param>
    void AddSubPanel(Func<SceneObject> template, ref SettingsSubPanel? instance);

    void RemoveSubPanel(SettingsSubPanel subPanel);
}

/// <summary>A page that slides over the settings' rows. It owns the top bar and the back key while it is the topmost.</summary>
internal abstract class SettingsSubPanel : AbstractShowable
{
    private ISubPanelParent? _subPanelParent;

    protected SettingsSubPanel(ISceneNode content) : base(new WindowParts(content, dimmed: false))
    {
        (ShowTransitionAnimation, EaseInAnimType) = (TransitionAnimation.SwipeLeft, Ease.OutCubic);
        (HideTransitionAnimation, EaseOutAnimType) = (TransitionAnimation.SwipeRight, Ease.OutCubic);
    }

    /// <summary>None leaves the top bar's title as it is.</summary>
    protected virtual string? TitleKey => null;

    public void SetupSubPanel(ISubPanelParent parent) => (_subPanelParent, ShareCommonBlocker) = (parent, false);

    protected virtual void TakeControlOfSecondaryButton(DelegateButtonControl setButton) => setButton("", null);

    protected override void OnBeforeShow()
    {
        if (_subPanelParent?.SettingsTopBar is not { } topBar) return;

        topBar.SetTitle(TitleKey);
        topBar.SetBtnBack(OnBackButtonPressed);
        TakeControlOfSecondaryButton(topBar.SetSecondaryButton);
    }

    protected override void OnBeforeHide() => _subPanelParent?.RemoveSubPanel(this);
}

/// <summary>A sub-panel with nothing on it.</summary>
internal sealed class DummySettingsSubPanel() : SettingsSubPanel(SettingsLayout.Page())
{
    protected override string TitleKey => "Dummy";

    protected override void Setup() { }
}
