using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>Flips a panel, which starts hidden, each time that a channel is raised.</summary>
internal sealed class EndGamePanelDisplay(SceneObject panel, VoidEventChannelSO channel) : Component
{
    public void TogglePanelDisplay() => panel.Active = !panel.Active;

    protected override void OnCreate() => channel.OnEventRaised += TogglePanelDisplay;

    protected override void OnStart() => panel.Active = false;

    protected override void OnDestroy() => channel.OnEventRaised -= TogglePanelDisplay;
}
