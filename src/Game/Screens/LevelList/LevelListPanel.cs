using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>The level list, which lies over home and has a heading of its own in the top bar's place.</summary>
internal sealed class LevelListPanel(SceneObject container, LevelSelectLayoutResolver list, VoidEventChannelSO goToGame)
    : BasePanel(container)
{
    private bool _isOpen;
    private bool _isHoldingInput;

    /// <summary>
    /// Home stays beneath the list and would take a second tap while the list slides over it, opening a screen that finds
    /// the top bar where the list put it. So input waits until the list is open, as it does for every other way off home.
    /// </summary>
    public void Open()
    {
        AudioManager.Required.PlayButtonSound();
        _isOpen = true;
        HoldInput(true);
        TopHudController.Required.PushUpTopHud();
        ShowPanel(callback: () => HoldInput(false));
        list.ShowProgress();
    }

    public void ReturnHome()
    {
        AudioManager.Required.PlayButtonSound();
        TopHudController.Required.LowerTopHud();
        Close();
    }

    protected override void OnEnable() => goToGame.OnEventRaised += Close;

    protected override void OnDisable() => goToGame.OnEventRaised -= Close;

    private void Close()
    {
        // A close during the opening stops the slide, whose end would have let go.
        HoldInput(false);
        if (_isOpen) HidePanel();
        _isOpen = false;
    }

    private void HoldInput(bool isHeld)
    {
        if (isHeld == _isHoldingInput) return;

        _isHoldingInput = isHeld;
        if (isHeld) RaycastBlocker.Required.Activate();
        else RaycastBlocker.Required.Deactivate();
    }
}
