using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Calendar.Month;

/// <summary>Offers a past day for coins when there is no video to pay for it.</summary>
internal sealed class VideoNotAvailablePanel(CanvasGroup group, LabeledButton unlock, Button cancel) : Component
{
    public LabeledButton UnlockButton => unlock;

    public void Open()
    {
        group.SetActive(true).Alpha = 0;
        group.FadeTo(1, 0.5f);
        TopHudController.Required.Cover(this);
    }

    public void Close()
    {
        group.Inactive();
        TopHudController.Required.Uncover(this);
    }

    protected override void OnStart()
    {
        unlock.Bind(AudioManager.Required.PlayButtonSound);
        cancel.Bind(AudioManager.Required.PlayButtonSound).Bind(Close);
    }
}
