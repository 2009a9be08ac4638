using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>The level list, which lies over home and has a heading of its own in the top bar's place.</summary>
internal sealed class LevelListPanel(SceneObject container, LevelSelectLayoutResolver list, VoidEventChannelSO goToGame)
    : BasePanel(container)
{
    private bool _isOpen;

    public void Open()
    {
        AudioManager.Required.PlayButtonSound();
        _isOpen = true;
        TopHudController.Required.PushUpTopHud();
        ShowPanel();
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
        if (_isOpen) HidePanel();
        _isOpen = false;
    }
}
