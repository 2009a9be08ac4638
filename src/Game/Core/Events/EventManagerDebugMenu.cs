/*
 * Offers buttons that raise four game events on the shared hub, so a press reaches the listeners
 * subscribed there just as any other emit does.
 */
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Core.Events;

/// <summary>Raises the hub's game events by hand.</summary>
internal sealed class EventManagerDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Event Manager";

    protected override void OnStart()
    {
        var events = EventManager.Instance;
        AddButton("Game Round Started", events.EmitGameRoundStarted);
        AddButton("Game Round Finished", events.EmitGameRoundFinished);
        AddButton("End Game", events.EmitGameEnded);
        AddButton("Can Distract User", events.EmitOnCanDistractUser);
    }
}
